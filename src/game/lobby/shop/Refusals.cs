namespace orvane;

/// <summary>Tells the player why the server said no.</summary>
public static class Refusals
{
    /// <summary>Alerts the text that goes with the reply's result code; a code that is not listed shows nothing.</summary>
    public static void Alert(string reply, params ReadOnlySpan<(string Code, int TextId)> texts)
    {
        var replied = Replies.CodeOf(reply);
        foreach (var (code, textId) in texts)
        {
            if (code == replied)
            {
                ErrorMsgController.Instance.Alert(textId);
            }
        }
    }
}
