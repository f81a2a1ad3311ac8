/*
 * Takes the leaderboard popup from a tab or arrow click to filled rows. The click settles the
 * period and whether the current or previous one is wanted, RequestTournamentInfo clears the board
 * and asks the server, and the reply fills the ranking, the player's own row and the countdown.
 * OnStart must have built the tab lookup before a tab is selected, and a tab must be selected
 * before an arrow is used.
 */
namespace orvane;

/// <summary>The popup with the day, week and month leaderboards, each for the current or the previous period.</summary>
public sealed class LeaderBoardController : Component
{
    public const int Depth = 199;

    private const float FadeSeconds = 0.5f;

    public readonly List<TabButton> _tabs = [];
    public SceneObject _display = null!;
    public readonly List<LeaderboardProfile> _rankUsers = [];
    public LeaderboardProfile _myRank = null!;
    public ABSTimeCountController _timer = null!;

    private Dictionary<string, TabButton> _tabDic = [];
    private string _currentTab = "";
    private int _requestsSent;

    public void OnClickOpen()
    {
        OnClickDaily();
        _display.Grow();
        DimedBGController.Instance.On(Object.Name, Depth, FadeSeconds);
    }

    public void OnClickClose()
    {
        _display.Shrink();
        DimedBGController.Instance.Off(Object.Name, FadeSeconds);
    }

    public void OnClickDaily() => Select(CompetitionTerms.Day);

    public void OnClickWeekly() => Select(CompetitionTerms.Week);

    public void OnClickMonthly() => Select(CompetitionTerms.Month);

    public void OnClickLeftArrow()
    {
        _tabDic[_currentTab].OnClickLeftArrow();
        RequestTournamentInfo(CompetitionTerms.Previous, _currentTab);
    }

    public void OnClickRightArrow()
    {
        _tabDic[_currentTab].OnClickRightArrow();
        RequestTournamentInfo(CompetitionTerms.Current, _currentTab);
    }

    public void RequestTournamentInfo(string status, string period)
    {
        ClearAll();
        // If the day tab sends request 1 and the week tab request 2, a late reply to 1 no longer
        // matches the counter and is dropped.
        var request = ++_requestsSent;
        HttpRequestHandler.Instance.RequestLeaderBoardInfo(status, period, (reply, _) =>
        {
            // A slow reply must not fill the board of a tab that was chosen after it.
            if (IsDestroyed || request != _requestsSent || Replies.ReadComplete<ProtocolLeaderBoardVO>(reply) is not { } board)
            {
                return;
            }

            UpdateRankUsers(board.topRanking);
            UpdateMyProfile(board.myRanking);
            _timer.Object.SetActive(status == CompetitionTerms.Current);
            if (_timer.Object.ActiveSelf && WireTerms.TryReadTime(board.endTime, out var end)
                && WireTerms.TryReadTime(board.timestamp, out var now))
            {
                // Counts from the server's timestamp, so a wrong device clock doesn't shift the
                // countdown.
                _timer.StartTimer(end, now);
            }
        });
    }

    public void ClearAll()
    {
        InActiveRankUsers();
        UpdateMyProfile(null);
    }

    public void InActiveRankUsers() => UpdateRankUsers(null);

    public void UpdateRankUsers(List<ProtocolTournamentProfileVO>? rankUserList)
    {
        foreach (var (index, row) in _rankUsers.Index())
        {
            // Rows past the end of the list get null, as do all rows for a null list. With 3
            // entries, the row at index 3 is the first to get it.
            row.LoadProfile(rankUserList?.ElementAtOrDefault(index));
        }
    }

    public void UpdateMyProfile(ProtocolTournamentProfileVO? myInfo) => _myRank.LoadProfile(myInfo);

    protected override void OnStart()
    {
        // Periods must differ between tabs, as a duplicate key throws.
        _tabDic = _tabs.ToDictionary(tab => tab.Period);
        _tabs.ForEach(tab => tab.OffButton());
    }

    private void Select(string period)
    {
        // The first selection has no earlier tab to turn off, so this lookup tolerates a missing
        // key.
        _tabDic.GetValueOrDefault(_currentTab)?.OffButton();
        _currentTab = period;
        _tabDic[period].OnButton();
        RequestTournamentInfo(CompetitionTerms.Current, period);
    }
}
