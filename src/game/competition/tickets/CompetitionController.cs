/*
 * Opens the lobby's duel or knockout popup according to the lobby state held in UIAtlasManager, so
 * that state has to be set before this object is enabled. ShowFirstPage leads to the rules until
 * they have been seen and to the history afterwards; from there the popup slides to the tickets
 * and back. Prices and prizes are requested on creation and matched to tickets and labels by
 * position. Closing changes the state at once, which blocks new windows, and raises Closed when
 * the popup has shrunk.
 */
namespace orvane;

/// <summary>
/// The lobby's competition half: the rules, history and ticket pages of duels and knockouts, and the search for an opponent.
/// </summary>
public sealed partial class CompetitionController : Component
{
    public const float PageWidth = 1180;
    public const string DuelRulesSeen = "PvpInfo";
    public const string KnockoutRulesSeen = "TournamentInfo";

    public SceneObject _popupPKObj = null!;
    public SceneObject _popupPKMoveObj = null!;
    public SceneObject _popupTournamentObj = null!;
    public SceneObject _popupTournamentMoveObj = null!;
    public CompetitionHistoryController _competitionHistoryController = null!;
    public SceneObject _infoObj = null!;
    public SceneObject _pvpInfo = null!;
    public SceneObject _tournamentInfo = null!;
    public readonly List<UINumberLabel> _rewardLabelList = [];
    public readonly List<CompetitionTicket> _pkTicketList = [];
    public readonly List<CompetitionTicket> _tmTicketList = [];

    /// <summary>The popup has gone, so the main lobby may come back.</summary>
    public event Action? Closed;

    private static LobbyState State
    {
        get => UIAtlasManager.Instance.lobbyState;
        set => UIAtlasManager.Instance.lobbyState = value;
    }

    /// <summary>The window is shrinking away. Whatever it opened now would be hidden with it, and leave its dimmer behind.</summary>
    private static bool IsClosing => State == LobbyState.SelectmainLobby;

    public void OnClickOpenInfo()
    {
        if (IsClosing)
        {
            return;
        }

        var isDuel = State == LobbyState.HistoryPk;
        // Marked as seen on opening, so that ShowFirstPage moves on to the history when the rules
        // are closed instead of opening them again.
        EncryptedPlayerPrefs.SetInt(isDuel ? DuelRulesSeen : KnockoutRulesSeen, 1);
        _pvpInfo.SetActive(isDuel);
        _tournamentInfo.SetActive(!isDuel);
        DimedBGController.Instance.On(Object.Name, WindowMotion.Seconds);
        _infoObj.Scaled(0).Grow(delay: WindowMotion.Seconds);
    }

    public void OnClickCloseInfo()
    {
        _infoObj.Scaled(1).Shrink();
        ShowFirstPage();
        DimedBGController.Instance.Off(Object.Name, WindowMotion.Seconds);
    }

    public void OnClickHistoryPK()
    {
        _competitionHistoryController.LoadBoutHistory();
        // Brings the popup back to its history page, as it may have been left on the tickets.
        OnClickReturnPK();
        _popupPKObj.Grow(delay: WindowMotion.Seconds);
    }

    public void OnClickHistoryTournament()
    {
        _competitionHistoryController.LoadTmHistory();
        OnClickReturnTournament();
        _popupTournamentObj.Grow(delay: WindowMotion.Seconds);
    }

    public void OnClickSelectPK() => ShowTickets(_popupPKMoveObj, _pkTicketList);

    public void OnClickSelectTournament() => ShowTickets(_popupTournamentMoveObj, _tmTicketList);

    public void OnClickReturnPK() => Slide(_popupPKMoveObj, 0);

    public void OnClickReturnTournament() => Slide(_popupTournamentMoveObj, 0);

    public void OnClickClosePK() => Close(_popupPKObj);

    public void OnClickCloseTournament() => Close(_popupTournamentObj);

    public void CloseMain() => State = LobbyState.SelectmainLobby;

    public void LoadPriceTable() => HttpRequestHandler.Instance.RequestTmRewardPool((reply, _) =>
    {
        // Zip stops at the shorter list: three prizes for five labels set the first three and
        // leave the other two as they were. Once this object is destroyed, the empty list skips
        // the loop.
        foreach (var (label, prize) in _rewardLabelList.Zip(IsDestroyed ? [] : Replies.ListAt<long>(reply, "prizePools")))
        {
            label.Amount = prize;
        }
    });

    protected override void OnCreate() => LoadPrices();

    protected override void OnEnable() => ShowFirstPage();

    private static void Slide(SceneObject pages, float x)
    {
        // Stops a slide that is still under way, so that two tweens do not pull the same x towards
        // different ends.
        pages.KillTweens();
        pages.TweenLocalX(x, WindowMotion.Seconds).Eased(Ease.InSine);
    }

    private void ShowFirstPage()
    {
        // Both popups are put away first, because the state may have moved from one kind of match
        // to the other since the last time.
        _popupPKObj.Scaled(0).SetActive(false);
        _popupTournamentObj.Scaled(0).SetActive(false);
        if (State == LobbyState.HistoryPk && EncryptedPlayerPrefs.GetInt(DuelRulesSeen) != 0)
        {
            OnClickHistoryPK();
        }
        else if (State == LobbyState.HistoryTournament && EncryptedPlayerPrefs.GetInt(KnockoutRulesSeen) != 0)
        {
            OnClickHistoryTournament();
        }
        else if (State is LobbyState.HistoryPk or LobbyState.HistoryTournament)
        {
            OnClickOpenInfo();
        }
    }

    private void ShowTickets(SceneObject pages, List<CompetitionTicket> tickets)
    {
        // A price list that failed to come gets another try, rather than leaving the page empty for good.
        if (!tickets[0].Object.ActiveSelf)
        {
            // The first ticket speaks for the whole list, because prices are filled in from the
            // front. The list must hold at least one ticket.
            LoadPrices();
        }

        // The history page shows at x 0 and the tickets at -1180, one page width further on.
        Slide(pages, -PageWidth);
    }

    private void Close(SceneObject popup)
    {
        popup.Shrink().OnComplete(() => Closed?.Invoke());
        CloseMain();
    }

    private void LoadPrices()
    {
        LoadPriceTable();
        // A duel ticket takes its number from multiply and a knockout ticket from round; the
        // search later sends that number to the server.
        LoadTickets(CompetitionTerms.DuelPrices, CompetitionType.BOUT, _pkTicketList, price => price.multiply);
        LoadTickets(CompetitionTerms.KnockoutPrices, CompetitionType.TM, _tmTicketList, price => price.round);
    }

    /// <summary>A ticket is on show only once it has a price.</summary>
    private void LoadTickets(string key, string type, List<CompetitionTicket> tickets, Func<CompetitionTicketVO, int> numberOf) =>
        this.RequestProperty<List<CompetitionTicketVO>>(key, prices =>
        {
            foreach (var (ticket, price) in tickets.Zip(prices))
            {
                // The price is set before the ticket appears. Two prices for four tickets fill and
                // show the first two and do not touch the rest.
                ticket.ChangeConfig(type, numberOf(price), price.amount);
                ticket.Object.SetActive(true);
            }
        }, isUsable: prices => prices.Count > 0);
}
