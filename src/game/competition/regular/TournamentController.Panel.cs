/*
 * Drives the tournament's side panel: its slide in and out, the tab that takes its place, and the
 * ranking, prizes and totals on it. SetState handles a change of round: it stores the state, opens
 * or closes the panel and swaps the strips for waiting, running and finished. Show takes a record
 * and spreads it over the Update methods. CreateRankUsers brings the rows up to PlaceCount, and a
 * ranking fills only the rows that exist by then.
 */
namespace orvane;

// What the panel shows, and how it slides.
public sealed partial class TournamentController
{
    public const int PlaceCount = 10;
    public const float OpenX = -540;
    public const float ClosedX = -1034;
    public const float TabX = -528;
    public const float HiddenTabX = -745;
    public const float ParkedX = -150;

    public Label _numberOfTotalUser = null!;
    public readonly List<UINumberLabel> _rewards = [];
    public UINumberLabel _totalReward = null!;
    public SceneObject _waiting = null!;
    public SceneObject _ing = null!;

    /// <summary>What the tab says between the end of a round and the next reply.</summary>
    public SceneObject _over = null!;
    public ScrollView? _scrollView;
    public SceneObject _icon = null!;
    public SceneObject _display = null!;
    public SceneObject _prizeDisplay = null!;

    /// <summary>What stands in for an empty ranking during a round, and between rounds.</summary>
    public SceneObject _emptyHint = null!;
    public SceneObject _breakHint = null!;
    public readonly List<RegularTMProfile> _rankUsers = [];
    public readonly List<VacantPlace> _vacantPlaces = [];
    public RegularTMProfile _myProfile = null!;
    public float _offset = -84.5f;
    public bool IsOpen;

    public void SetState(TournamentState state)
    {
        _state = state;
        // A record still held from the former state is dropped, so it cannot be shown in the new
        // one.
        _ordinaryTournamentVO = null;
        if (state == TournamentState.Result)
        {
            OnClickClose();
            // A slide still running would go on moving the strip, so it is stopped before the
            // strip is put at its parked place.
            _ing.KillTweens();
            _ing.LocalX = ParkedX;
            _over.SlideIn(0);
        }
        else if (state == TournamentState.ing)
        {
            Swap(shown: _ing, parked: _waiting);
            OnClickOpen();
        }
        else if (state == TournamentState.Waiting)
        {
            Swap(shown: _waiting, parked: _ing);
            OnClickClose();
        }
    }

    public void OnClickOpen()
    {
        IsOpen = true;
        RequestTournamentInfo();
        _prizeDisplay.SetActive(false);
        _display.SlideIn(OpenX);
        _scrollView?.ResetPosition();
        _icon.SlideOut(HiddenTabX);
    }

    public void OnClickClose()
    {
        IsOpen = false;
        _icon.SlideIn(TabX);
        _display.SlideOut(ClosedX);
    }

    public void OnClickPrize() => _prizeDisplay.SetActive(!_prizeDisplay.ActiveSelf);

    /// <summary>Copies the scene's last row until every place has one.</summary>
    public void CreateRankUsers()
    {
        // Needs at least one row to copy from. Each copy is ranked by the count after it is added,
        // so with one row to begin with the first copy gets 2.
        var last = _rankUsers[^1].Object;
        while (_rankUsers.Count < PlaceCount)
        {
            _rankUsers.Add(last.Copy(last.Parent).Get<RegularTMProfile>());
            _rankUsers[^1].Ranking = _rankUsers.Count;
        }

        foreach (var (index, row) in _rankUsers.Index())
        {
            row.TotalWinAmount = 0;
            // Rows hang downwards in equal steps: with the offset of -84.5, index 3 lands at
            // -253.5.
            row.Object.At(0, _offset * index);
        }

        InActiveRankUsers();
    }

    public void InActiveRankUsers()
    {
        _rankUsers.ForEach(row => row.Object.SetActive(false));
        _vacantPlaces.ForEach(place => place.Object.SetActive(false));
        // The hints depend on _state, so SetState has to store the new state before Swap comes
        // here. In the Result state both are off.
        _emptyHint.SetActive(_state == TournamentState.ing);
        _breakHint.SetActive(_state == TournamentState.Waiting);
    }

    public void UpdateTotalUser(int totalUser) => _numberOfTotalUser.Text = totalUser == 0 ? "-" : $"{totalUser}";

    public void UpdatePrizePool(long totalPrizePool, List<long> prizePool)
    {
        _totalReward.ChangeAmount(totalPrizePool);
        foreach (var (index, label) in _rewards.Index())
        {
            // With a total of 0 the list is not read at all. A label past the list's end gets 0:
            // prizes of 500 and 300 leave the third label at 0.
            label.ChangeAmount(totalPrizePool == 0 ? 0 : prizePool.ElementAtOrDefault(index));
            // The vacant place at the same index repeats the prize, so there must be at least as
            // many vacant places as reward labels.
            _vacantPlaces[index]._prize.Amount = label.Amount;
        }
    }

    public void UpdateRankUsers(List<ProtocolTournamentProfileVO>? rankUserList)
    {
        if (rankUserList is null or [])
        {
            InActiveRankUsers();
            return;
        }

        _emptyHint.SetActive(false);
        _breakHint.SetActive(false);
        // Zip ends with the shorter side: three players fill the first three rows, and players
        // beyond the last row are left out.
        foreach (var (row, player) in _rankUsers.Zip(rankUserList))
        {
            row.Object.SetActive(true);
            row.LoadProfile(player);
        }

        foreach (var (row, place) in _rankUsers.Zip(_vacantPlaces))
        {
            // A place shows as vacant just where its row is hidden, so this has to follow the loop
            // that switches rows on.
            place.Object.SetActive(!row.Object.ActiveSelf);
        }
    }

    public void UpdateMyProfile(ProtocolTournamentProfileVO? myInfo) => _myProfile.LoadProfile(myInfo);

    private void Swap(SceneObject shown, SceneObject parked)
    {
        shown.SlideIn(0);
        parked.SlideOut(ParkedX);
        _over.SlideOut(ParkedX);
        InActiveRankUsers();
    }

    private void Show(ProtocolOrdinaryTournamentVO record)
    {
        _ordinaryTournamentVO = null;
        UpdateTotalUser(record.totalUser);
        UpdatePrizePool(record.totalPrizePool, record.prizePool);
        UpdateRankUsers(record.topRanking);
        UpdateMyProfile(record.myRanking);
    }
}
