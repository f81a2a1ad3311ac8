namespace orvane;

/// <summary>Fills the two history lists with the rows that the server keeps.</summary>
public sealed class CompetitionHistoryController : Component
{
    private const float FirstRowY = 75;

    public PKHistory _boutPrefab = null!;
    public TournamentHistory _tmPrefab = null!;
    public float _offset = -70;

    /// <summary>What a page shows in place of an empty list.</summary>
    public SceneObject _boutEmptyObj = null!;
    public SceneObject _tmEmptyObj = null!;

    private readonly List<MatchHistoryRow> _boutHistoryList = [];
    private readonly List<MatchHistoryRow> _tmHistoryList = [];

    public void LoadBoutHistory() =>
        Load(_boutPrefab, _boutHistoryList, _boutEmptyObj, HttpRequestHandler.Instance.RequestBoutGetResultList);

    public void LoadTmHistory() => Load(_tmPrefab, _tmHistoryList, _tmEmptyObj, HttpRequestHandler.Instance.RequestTmGetResultList);

    protected override void OnCreate() => Object.At(0, 0).Scaled(0);

    private void Load(
        MatchHistoryRow prefab, List<MatchHistoryRow> rows, SceneObject empty, Func<HttpRequestHandler.OnTerminated, Routine> request)
    {
        rows.DestroyAll();
        empty.SetActive(false);
        request((reply, _) =>
        {
            if (IsDestroyed)
            {
                return;
            }

            // The page may have been opened twice before the first reply came.
            rows.DestroyAll();
            foreach (var record in Replies.ListAt<ProtocolCompetitionHistoryVO>(reply, "results"))
            {
                var row = prefab.CopyAt(0, (_offset * rows.Count) + FirstRowY);
                row.LoadHistory(record);
                row.OutOfDate += () => Load(prefab, rows, empty, request);
                rows.Add(row);
            }

            empty.SetActive(rows.Count == 0);
        });
    }
}
