/*
 * Moves the mark to the round played and then runs the shared result flow, with the prize taken as
 * the server sent it.
 */
namespace orvane;

/// <summary>A knockout round's result, with a mark on the round that was played.</summary>
public sealed class CompetitionTMResultDisplayer : MatchResultDisplayer
{
    public readonly List<float> _roundMarkPositionX = [];
    public SceneObject _roundMark = null!;

    public IEnumerator<Wait> SetResult(CompetitionUserProfile myProfile, CompetitionUserProfile oppoProfile)
    {
        // Rounds count from 1 and the list from 0: with five positions, round 7 is held to 5 and
        // reads index 4. An empty list makes Clamp throw.
        _roundMark.At(_roundMarkPositionX[Math.Clamp(Match.Round, 1, _roundMarkPositionX.Count) - 1], 0);
        return Ask(myProfile, oppoProfile, fold: 1);
    }

    protected override long PrizeOf(long mine, long theirs, long serverPrize) => serverPrize;

    protected override Routine RequestIsGameFinish(int seq, HttpRequestHandler.OnTerminated onReply) =>
        HttpRequestHandler.Instance.RequestTmIsGameFinish(seq, onReply);
}
