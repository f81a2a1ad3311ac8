/*
 * Takes a search for an opponent from the ticket to the match. Find records the ticket and shows
 * the loading window, the first reply settles whether the server began the search, and OnFindReply
 * enters the match, gives up or asks again a second later. The back key, a pause, a scene change
 * and 30 seconds of waiting send a cancel request, which the server may refuse. A visible loading
 * window means that a search is running and IsLoading that a match was found; replies check these
 * because they can arrive late.
 */
namespace orvane;

// The search for an opponent.
public sealed partial class CompetitionController
{
    /// <summary>
    /// Marks a knockout that is entered afresh. Another number continues that knockout and makes
    /// the ticket free.
    /// </summary>
    private const int NewEntry = -1;
    private const float ReFindSeconds = 1;
    private const float PatienceSeconds = 30;

    public SceneObject _loadingObj = null!;

    /// <summary>A match has been found, so there is nothing left to cancel.</summary>
    public bool IsLoading;

    private CompetitionTicket _currentTicket = new();
    private string _findTime = "";
    private int _tmSeq = NewEntry;
    private bool _isTicketFree;
    private bool _hasBegun;
    private DateTimeOffset _startTime;

    private static HttpRequestHandler Http => HttpRequestHandler.Instance;

    private bool IsSearching => _loadingObj.ActiveSelf;

    public void StartGame(CompetitionTicket ticket)
    {
        // New entries are checked against the coin balance here. Later rounds and replays go
        // straight to Find, where their sequence number makes them free.
        if (UserInventory.Instance.GetItemAmount(ItemType.COIN) < ticket.CoinAmount)
        {
            ErrorMsgController.Instance.bArenaSurvival = true;
            ErrorMsgController.Instance.Alert(ErrorMsg.NO_MONEY);
            return;
        }

        Find(ticket, NewEntry);
    }

    public void StartNextRoundGame(TournamentHistory history) =>
        Find(new CompetitionTicket(CompetitionType.TM, history.Round + 1), history.TmSeq);

    public void StartReGame(TournamentHistory history) => Find(new CompetitionTicket(CompetitionType.TM, history.Round), history.TmSeq);

    public void StartLoading()
    {
        DimedBGController.Instance.On(Object.Name, WindowMotion.Seconds);
        _loadingObj.SetActive(true);
        _startTime = Time.UtcNow;
    }

    public void EndLoading()
    {
        // Drops the pending retry, which would otherwise go on searching after the window has
        // closed.
        CancelCalls();
        DimedBGController.Instance.Off(Object.Name, WindowMotion.Seconds);
        _loadingObj.SetActive(false);
        _isTicketFree = false;
        IsLoading = false;
    }

    public void RequestReFindOpponent()
    {
        // The reply is judged by the ticket it was sent for, even if _currentTicket has changed by
        // then.
        var ticket = _currentTicket;
        HttpRequestHandler.OnTerminated onReply = (reply, _) => OnFindReply(ticket, reply);
        _ = ticket.IsBout
            ? Http.RequestBoutReFindOpponent(ticket.Number, _findTime, onReply)
            : Http.RequestTmReFindOpponent(_isTicketFree, ticket.Number, _tmSeq, _findTime, onReply);
    }

    /// <param name="isAlert">Tell the player that nobody was found.</param>
    public void RequestFinishFindOpponent(bool isAlert)
    {
        CancelCalls();
        if (IsLoading)
        {
            return;
        }

        HttpRequestHandler.OnTerminated onReply = (reply, _) => OnCancelReply(reply, isAlert);
        _ = _currentTicket.IsBout
            ? Http.RequestBoutFinishFindOpponent(_currentTicket.Number, onReply)
            : Http.RequestTmFinishFindOpponent(_isTicketFree, _currentTicket.Number, NewEntry, onReply);
    }

    protected override void OnUpdate()
    {
        if (!IsSearching)
        {
            return;
        }

        // A re-entry is taking the player away, and the server would go on looking.
        if (ChangeSceneController.IsChange)
        {
            // The request goes out before EndLoading, which clears the free flag that the request
            // has to send.
            RequestFinishFindOpponent(isAlert: false);
            EndLoading();
            return;
        }

        ChangeSceneController.Instance.HoldOffBackKey();
        if (World.Input.BackWentDown)
        {
            RequestFinishFindOpponent(isAlert: false);
        }

        if ((Time.UtcNow - _startTime).TotalSeconds > PatienceSeconds)
        {
            // Restarting the clock keeps these cancels 30 seconds apart when the server refuses
            // one; otherwise each further frame would send another.
            _startTime = Time.UtcNow;
            RequestFinishFindOpponent(isAlert: true);
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused && IsSearching)
        {
            RequestFinishFindOpponent(isAlert: false);
        }
    }

    private void Find(CompetitionTicket ticket, int tmSeq)
    {
        if (IsClosing)
        {
            return;
        }

        (_currentTicket, _tmSeq, _isTicketFree) = (ticket, tmSeq, tmSeq != NewEntry);
        State = ticket.IsBout ? LobbyState.HistoryPk : LobbyState.HistoryTournament;
        _hasBegun = false;
        // The window has to be up before the request goes out, since a reply without a match is
        // retried only while it shows.
        StartLoading();
        _ = ticket.IsBout
            ? Http.RequestBoutFindOpponent(ticket.Number, OnReply)
            : Http.RequestTmFindOpponent(_isTicketFree, ticket.Number, tmSeq, OnReply);

        void OnReply(string reply, string? error)
        {
            _findTime = JsonUtil.TryToDictionary(reply, out var fields) ? fields.TextOr("timestamp", "") : "";
            // A search has begun if the reply has a timestamp, no result code, or COMPLETE. After
            // another code without a timestamp, a match found later takes no coins off the balance
            // shown.
            _hasBegun = _findTime != "" || Replies.CodeOf(reply) is null or ResultCode.COMPLETE;
            OnFindReply(ticket, reply);
        }
    }

    private void OnFindReply(CompetitionTicket ticket, string reply)
    {
        if (IsDestroyed || IsLoading || ChangeSceneController.IsChange)
        {
            // A match that is found too late to be entered has still cost its fee.
            if (Replies.IsComplete(reply))
            {
                ServerBalances.Refresh();
            }

            return;
        }

        // Removes a retry that is still waiting, so that this reply does not leave two chains of
        // requests running.
        CancelCalls();
        if (MatchHandover.Read(reply) is { } match)
        {
            IsLoading = true;

            // If the server never began this search, the match is that of an earlier one, which has been paid for.
            UserInventory.Instance.DecreaseItem(ItemType.COIN, _hasBegun ? ticket.CoinAmount : 0);
            ServerBalances.Refresh();
            SoundManager.Instance.PlayEffect("SFX_Tournament_Found");
            MatchHandover.Enter(ticket.Type, match, ticket.Number, EndLoading);
        }
        else if (Replies.IsComplete(reply))
        {
            // A complete reply that holds no readable match ends the search, as asking again is
            // meant for incomplete ones.
            EndLoading();
            ServerBalances.Refresh();
            ErrorMsgController.Instance.Alert(Text.MatchUnavailable);
        }
        else if (IsSearching)
        {
            After(ReFindSeconds, RequestReFindOpponent);
        }
    }

    private void OnCancelReply(string reply, bool isAlert)
    {
        if (IsDestroyed || IsLoading || !IsSearching)
        {
            // Too late to cancel, so the fee may have been taken.
            if (!Replies.IsComplete(reply))
            {
                ServerBalances.Refresh();
            }

            return;
        }

        if (!Replies.IsComplete(reply))
        {
            // The cancel dropped the pending retry, so after a refusal the search has to be asked
            // for again here, or the window would wait without a request.
            RequestReFindOpponent();
            return;
        }

        EndLoading();
        if (isAlert)
        {
            ErrorMsgController.Instance.Alert(ErrorMsg.COMPETITION_NO_MATCH);
        }
    }
}
