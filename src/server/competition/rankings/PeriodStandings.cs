namespace orvane.server;

/// <summary>Everybody who won in one period of a contest, in order: best first, and of two equal totals the one reached first.</summary>
internal sealed class PeriodStandings
{
    private readonly SortedSet<WinTotal> _order = new(Comparer<WinTotal>.Create(Compare));
    private readonly Dictionary<long, WinTotal> _byPlayer = [];

    public int Players => _byPlayer.Count;

    public long Won { get; private set; }

    public void Add(WinTotal win)
    {
        if (_byPlayer.Remove(win.PlayerId, out var before))
        {
            _order.Remove(before);
            win = before with { Won = before.Won + win.Won, LastWin = Math.Max(before.LastWin, win.LastWin) };
        }

        _order.Add(win);
        _byPlayer[win.PlayerId] = win;
        Won += win.Won - (before?.Won ?? 0);
    }

    public List<(long PlayerId, long Won)> Leaders(int count) => [.. _order.Take(count).Select(total => (total.PlayerId, total.Won))];

    /// <summary>A player's place, from 1, and total; place 0 before a first win.</summary>
    public (int Place, long Won) PlaceOf(long playerId) =>
        _byPlayer.TryGetValue(playerId, out var own) ? (_order.GetViewBetween(_order.Min!, own).Count, own.Won) : (0, 0);

    private static int Compare(WinTotal? one, WinTotal? other) =>
        (one, other) is ({ } a, { } b)
            ? (b.Won, a.LastWin, a.PlayerId).CompareTo((a.Won, b.LastWin, b.PlayerId))
            : 0;
}
