namespace orvane.server;

/// <summary>A decided pick bonus, named as on the wire.</summary>
/// <param name="Reward">The prize in bets per line, which the client holds back from the spin's win until the picks are made.</param>
/// <param name="WinIndex">The tier won, or -1.</param>
/// <param name="IndexList">The tier that each pick reveals.</param>
public sealed record JackpotBoard(int Reward, int WinIndex, IReadOnlyList<int> IndexList)
{
    public int JackpotCnt => IndexList.Count;

    public bool IsWin => WinIndex >= 0;
}
