namespace orvane;

/// <summary>A duel's result: the winner takes both totals, and a draw leaves each player their own.</summary>
public sealed class CompetitionPKResultDisplayer : MatchResultDisplayer
{
    public IEnumerator<Wait> SetResult(CompetitionUserProfile myProfile, CompetitionUserProfile oppoProfile, int fold) =>
        Ask(myProfile, oppoProfile, fold);

    protected override long PrizeOf(long mine, long theirs, long serverPrize) => mine > theirs ? mine + theirs : mine;

    protected override Routine RequestIsGameFinish(int seq, HttpRequestHandler.OnTerminated onReply) =>
        HttpRequestHandler.Instance.RequestBoutIsGameFinish(seq, onReply);
}
