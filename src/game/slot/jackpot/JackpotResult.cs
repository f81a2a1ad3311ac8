namespace orvane;

/// <summary>How the server has decided a turn at the jackpot board.</summary>
public sealed class JackpotResult
{
    /// <summary>The jackpot, in bets per line.</summary>
    public long reward;

    public int winIndex;

    /// <summary>The picks after which the bonus ends without a win.</summary>
    public int jackpotCnt;

    /// <summary>The tier that each pick shows.</summary>
    public List<int> indexList = [];

    public bool isWin;
}
