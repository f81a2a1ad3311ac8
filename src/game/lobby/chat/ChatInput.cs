/// <summary>Sends what the player types into the chat, with the banned words masked.</summary>
public sealed class ChatInput : Component
{
    /// <summary>The list that the lines end up in; without one, nothing is sent.</summary>
    public SceneObject? textList;
    public InputField mInput = null!;

    public void OnSubmit()
    {
        var text = Markup.Strip(mInput.Value);
        if (textList == null || text.Length == 0 || !CTRVSocketManager.Instance.IsConnected())
        {
            return;
        }

        CTRVSocketManager.Instance.OnClickSendChat(string.Concat(text.Split(' ').Select(word => Masked(word) + ' ')));
        mInput.Value = "";
        mInput.Blur();
    }

    private static string Masked(string word) =>
        UIAtlasManager.Instance.dicbanwordtInfo.ContainsKey(word) ? new string('*', word.Length) : word;
}
