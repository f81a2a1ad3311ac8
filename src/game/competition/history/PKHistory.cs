/*
 * Adapts the shared history row to a duel: it keeps _boutSeq for the prize and re-entry requests,
 * and shows a finished duel by its win, lose or draw mark.
 */
namespace orvane;

/// <summary>One duel of the history page.</summary>
public sealed class PKHistory : MatchHistoryRow
{
    private int _boutSeq;

    protected override string Type => CompetitionType.BOUT;

    /// <summary>
    /// This is 60 seconds, so with 61 left the button still appears, with a countdown from 31.
    /// </summary>
    protected override int ReEntryMargin => 2 * LastEntrySeconds;

    public override void LoadHistory(ProtocolCompetitionHistoryVO row)
    {
        _boutSeq = row.boutSeq;
        base.LoadHistory(row);
    }

    protected override void ShowOutcome(string win, bool isTaken)
    {
        _winObj.SetActive(win == CompetitionTerms.Win);
        _loseObj.SetActive(win == CompetitionTerms.Lose);
        _drawObj.SetActive(win == CompetitionTerms.Draw);
        // A draw also shows a prize, unlike a loss.
        _rewardObj.SetActive(win is CompetitionTerms.Win or CompetitionTerms.Draw);
        _collectButton.SetActive(!isTaken);
    }

    protected override Routine RequestPrize(HttpRequestHandler.OnTerminated onReply) =>
        HttpRequestHandler.Instance.RequestBoutTakePrize(_boutSeq, onReply);

    protected override Routine RequestReEntry(HttpRequestHandler.OnTerminated onReply) =>
        HttpRequestHandler.Instance.RequestBoutReEntry(_boutSeq, onReply);
}
