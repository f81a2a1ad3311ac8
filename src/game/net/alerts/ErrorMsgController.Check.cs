namespace orvane;

// The central reply check.
public sealed partial class ErrorMsgController
{
    /// <summary>Deals with the result codes that no caller should see. True when it has, and the caller is to hear nothing.</summary>
    public bool CheckError(string? jsonString, string? errorMsg)
    {
        if (Replies.CodeOf(jsonString) is not { } code || IsForCaller(code))
        {
            return false;
        }

        var serverText = JsonUtil.ToDictionary(jsonString!).TextOr("errorMsg", "");
        switch (code)
        {
            case ResultCode.OVERLAP_LOGIN:
                SignedInElsewhere();
                break;
            case ResultCode.TOKEN_ERROR:
                // A token that is forged or has run out is a sign-in to be made again, not a server that is away.
                DisconnectError(Lang.Get(Text.LoginExpired));
                break;
            case ResultCode.SESSION_ERROR:
                World.Quit();
                break;
            default:
                Alert(serverText);
                break;
        }

        IsError = true;
        return true;
    }

    private static bool IsForCaller(string code) => code switch
    {
        ResultCode.COMPLETE or ResultCode.NONAME_ERROR or ResultCode.SERVER_ERROR => true,
        ResultCode.OVERLAP_LOGIN => HttpRequestHandler.Instance.IsNewLogin,
        _ => int.TryParse(code, out var number) && number is >= 1 and <= 99,
    };
}
