/*
 * Shows one server record as a row and handles its two requests, collecting the prize and
 * re-entering the match. LoadHistory runs first and fills the shared parts; the subclass decides
 * what a finished match shows, and supplies the match type, the re-entry margin and the requests.
 * A refusal raises OutOfDate, on which the history list loads itself again and replaces its rows.
 */
namespace orvane;

/// <summary>What a duel's row and a knockout entry's row have in common: the two players, the re-entry and the prize.</summary>
public abstract class MatchHistoryRow : Component
{
    /// <summary>A match with less time left than this is not worth loading.</summary>
    protected const int LastEntrySeconds = 30;

    public Picture _myPicture = null!;
    public Label _myName = null!;
    public UINumberLabel _myTotalWinAmount = null!;
    public Picture _opponentPicture = null!;
    public Label _opponentName = null!;
    public UINumberLabel _opponentTotalWinAmount = null!;
    public UINumberLabel _prizeLabel = null!;
    public SceneObject _winObj = null!;
    public SceneObject _loseObj = null!;
    public SceneObject _drawObj = null!;
    public SceneObject _rewardObj = null!;
    public SceneObject _onGoingObj = null!;
    public SceneObject _collectButton = null!;
    public SceneObject _reEntryButton = null!;
    public HistoryReEntryTimer _timer = null!;
    public GetEffect _coinEffect = null!;

    /// <summary>The server has turned down something that this row offered.</summary>
    public event Action? OutOfDate;

    /// <summary>A knockout row's round; 0 for a duel.</summary>
    public int Round { get; private set; }

    protected abstract string Type { get; }

    /// <summary>Re-entry is offered only with more seconds left than this.</summary>
    protected abstract int ReEntryMargin { get; }

    /// <summary>
    /// The re-entry button is turned on here but not off, so the row is expected to be new, with
    /// its parts still hidden.
    /// </summary>
    public virtual void LoadHistory(ProtocolCompetitionHistoryVO row)
    {
        ShowSide(row.myInfo, _myPicture, _myName, _myTotalWinAmount);
        ShowSide(row.opponentInfo, _opponentPicture, _opponentName, _opponentTotalWinAmount);
        // Set before ShowOutcome, where a knockout row compares it with the final round. It is 0
        // when myInfo is missing.
        Round = row.myInfo?.round ?? 0;
        _prizeLabel.Amount = row.prize;
        _onGoingObj.SetActive(row.status is CompetitionTerms.ReEntryOpen or CompetitionTerms.AwaitingOpponent);
        if (row.status == CompetitionTerms.ReEntryOpen && row.remainTime > ReEntryMargin)
        {
            _reEntryButton.SetActive(true);
            // The countdown ends 30 seconds before the match time does. With 100 seconds left it
            // starts at 70, and the button goes when it runs out.
            _timer.StartTimer(row.remainTime - LastEntrySeconds);
        }
        else if (row.status == CompetitionTerms.Finished)
        {
            ShowOutcome(row.win, isTaken: row.takeYn == WireTerms.Yes);
        }
    }

    public void OnClickCollect()
    {
        // Read now, as the reply may come after the row is gone. Hiding the button before the
        // request stops a second click from sending another.
        var prize = _prizeLabel.Amount;
        _collectButton.SetActive(false);
        RequestPrize((reply, _) =>
        {
            if (!Replies.IsComplete(reply))
            {
                // The prize may have been paid by an attempt whose reply was lost.
                ServerBalances.Refresh();
                Refused(Text.MatchPrizeFailed);
                return;
            }

            // The coins are credited even if the row is gone; only the coin effect needs a live,
            // active row, as it starts from the button's place.
            UserInventory.Instance.IncreaseItem(ItemType.COIN, prize);
            if (!IsDestroyed && Object.IsActive)
            {
                var flight = _coinEffect.Object.Copy(_coinEffect.Object.Parent);
                flight.Position = _collectButton.Position;
                flight.Get<GetEffect>().Show(prize, isDestroy: true);
            }
        });
    }

    public void OnClickReEntry()
    {
        var button = _reEntryButton.Get<Button>();
        button.IsEnabled = false;
        Run(ReEnter());

        IEnumerator<Wait> ReEnter()
        {
            string? reply = null;
            // Without a reply the button is given back with no message. A reply that holds no
            // match also alerts the player and reloads the list.
            yield return RequestReEntry((text, _) => reply = text);
            if (reply != null && MatchHandover.Read(reply) is { } match)
            {
                MatchHandover.Enter(Type, match, Round, () => button.IsEnabled = true);
                yield break;
            }

            button.IsEnabled = true;
            if (reply != null)
            {
                Refused(Text.MatchUnavailable);
            }
        }
    }

    protected abstract void ShowOutcome(string win, bool isTaken);

    protected abstract Routine RequestPrize(HttpRequestHandler.OnTerminated onReply);

    protected abstract Routine RequestReEntry(HttpRequestHandler.OnTerminated onReply);

    private static void ShowSide(ProtocolCompetitionUserInfoVO? player, Picture picture, Label name, UINumberLabel total)
    {
        name.Text = player?.name ?? "";
        total.Amount = player?.playWinnings ?? 0;
        WebTextureCache.Instance.SetTexture(picture, player?.picture);
    }

    private void Refused(int textId)
    {
        if (!IsDestroyed)
        {
            ErrorMsgController.Instance.Alert(textId);
            // Comes last, because the list's handler destroys this row.
            OutOfDate?.Invoke();
        }
    }
}
