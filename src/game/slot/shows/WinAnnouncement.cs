namespace orvane;

/// <summary>Reports a win to the board that the ticker reads.</summary>
internal static class WinAnnouncement
{
    public const string GlobalCode = "SLOT";

    public static void Send(string eventCode, string gameCode, string gameName, long amount) =>
        HttpRequestHandler.Instance.RequestUpdateDisplayBoardData(
            GlobalCode, eventCode, gameCode, gameName, amount, UserInventory.Instance.UserVO.uname, (_, _) => { });
}
