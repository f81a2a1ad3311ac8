/*
 * Adapts the shared history row to a knockout entry, where a finished round can lead to the next
 * round, a replay or the prize. ShowOutcome picks from the result and the round, and TmSeq
 * identifies the entry in the requests.
 */
namespace orvane;

/// <summary>One knockout entry of the history page, as its latest round left it.</summary>
public sealed class TournamentHistory : MatchHistoryRow
{
    public const int FinalRound = 10;

    public Label _roundLabel = null!;
    public SceneObject _reGameButton = null!;
    public SceneObject _nextButton = null!;

    public int TmSeq { get; private set; }

    protected override string Type => CompetitionType.TM;

    protected override int ReEntryMargin => LastEntrySeconds;

    public override void LoadHistory(ProtocolCompetitionHistoryVO row)
    {
        TmSeq = row.tmSeq;
        base.LoadHistory(row);
        // Round is set by the base call, so the label has to follow it.
        _roundLabel.Text = $"{Round}";
    }

    protected override void ShowOutcome(string win, bool isTaken)
    {
        // A win in round 9 offers the next round, a win in round 10 the prize. A loss in any round
        // offers its prize too, unless it was already taken.
        var goesOn = win == CompetitionTerms.Win && Round < FinalRound;
        var isDecided = win is CompetitionTerms.Win or CompetitionTerms.Lose;
        _rewardObj.SetActive(isDecided);
        _nextButton.SetActive(goesOn);
        _collectButton.SetActive(isDecided && !goesOn && !isTaken);
        _drawObj.SetActive(win == CompetitionTerms.Draw);
        _reGameButton.SetActive(win == CompetitionTerms.Draw);
    }

    protected override Routine RequestPrize(HttpRequestHandler.OnTerminated onReply) =>
        HttpRequestHandler.Instance.RequestTmTakePrize(TmSeq, onReply);

    protected override Routine RequestReEntry(HttpRequestHandler.OnTerminated onReply) =>
        HttpRequestHandler.Instance.RequestTmReEntry(TmSeq, onReply);
}
