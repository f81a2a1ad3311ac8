using dravik.fishing;

namespace orvane.server;

/// <summary>The fish of one room: which are alive, when each swims out of reach, and what sets out next.</summary>
public sealed class Sea(FishingRules rules, FishRoutes routes, Random chance)
{
    private const int LargeFishSize = 70;
    private const int MostGoldenFish = 2;

    /// <summary>However many players come and go, a kind has no more than this many times its limit under way.</summary>
    private const double MostOverstock = 1.5;

    /// <summary>A client sees a fish a little later than the server, and may still hit it for this long.</summary>
    private const double GraceSeconds = 4;

    private readonly Dictionary<int, Fish> _alive = [];

    // Counted as fish come and go, so that a tick costs the same however full the sea is.
    private readonly PriorityQueue<Fish, double> _leaving = new();
    private readonly int[] _aliveOfType = new int[FishSpecies.All.Count];
    private readonly int[] _seenByAllOfType = new int[FishSpecies.All.Count];
    private int _seenByAll;
    private double _swimTime;
    private double _nextSchoolAt;
    private double _nextBossAt = rules.FirstBossSeconds;
    private int _nextNumber = 1;
    private int _firstSeenByAll;

    public event Action<SpawnOrder>? Spawned;

    public IReadOnlyCollection<Fish> Alive => _alive.Values;

    public Fish? Find(int number) => _alive.GetValueOrDefault(number);

    public void Remove(Fish fish)
    {
        if (!_alive.Remove(fish.Number))
        {
            return;
        }

        _aliveOfType[fish.Type]--;
        if (fish.Number >= _firstSeenByAll)
        {
            _seenByAllOfType[fish.Type]--;
            _seenByAll--;
        }
    }

    /// <summary>Brings back a fish whose death was not stored, unless it has swum out of reach meanwhile.</summary>
    public void Restore(Fish fish)
    {
        if (fish.LeavesAt < _swimTime || !_alive.TryAdd(fish.Number, fish))
        {
            return;
        }

        _aliveOfType[fish.Type]++;
        if (fish.Number >= _firstSeenByAll)
        {
            _seenByAllOfType[fish.Type]++;
            _seenByAll++;
        }
    }

    public void Advance(double swimSeconds, int players = 1)
    {
        _swimTime += swimSeconds;
        while (_leaving.TryPeek(out var fish, out var leavesAt) && leavesAt < _swimTime)
        {
            _leaving.Dequeue();
            if (Find(fish.Number) == fish)
            {
                Remove(fish);
            }
        }

        if (_swimTime >= _nextBossAt)
        {
            _nextBossAt = _swimTime + rules.BossSeconds;
            Release(FishSpecies.BossType, 1);
        }

        // The stock is measured by what the latest arrival sees, who has the fewest fish.
        if (_swimTime >= _nextSchoolAt && _seenByAll < rules.Crowd + (players - 1) * rules.CrowdPerPlayer)
        {
            _nextSchoolAt = _swimTime + rules.SpawnSeconds / players;
            ReleaseSchool();
        }
    }

    /// <summary>A newcomer sees only the fish that set out after the join, so several schools set out at once.</summary>
    public void Welcome()
    {
        _firstSeenByAll = _nextNumber;
        Array.Clear(_seenByAllOfType);
        _seenByAll = 0;
        for (var i = 0; i < rules.WelcomeSchools; i++)
        {
            ReleaseSchool();
        }
    }

    /// <summary>Sends fish of one type on their way and gives the number of the first.</summary>
    public int Release(int type, int count)
    {
        var species = FishSpecies.All[type];
        var isBoss = type == FishSpecies.BossType;
        var (key, length) = isBoss ? (0, routes.BossLength) : routes.Pick(chance, species.Size >= LargeFishSize);
        var first = _nextNumber;
        for (var place = 1; place <= count; place++)
        {
            var distance = length + (isBoss ? 0 : place * species.Size * FishSpecies.SchoolSpacing);
            var fish = new Fish(_nextNumber, type, _swimTime + distance / species.Speed + GraceSeconds);
            _alive[fish.Number] = fish;
            _leaving.Enqueue(fish, fish.LeavesAt);
            _aliveOfType[type]++;
            _seenByAllOfType[type]++;
            _seenByAll++;
            _nextNumber++;
        }

        Spawned?.Invoke(new SpawnOrder(first, isBoss ? FishSpecies.BossOrderType : type, key, count));
        return first;
    }

    /// <summary>The types that a charm should name: the most numerous, filled up with the smallest.</summary>
    public int[] CommonestTypes(int count) =>
    [
        .. Enumerable.Range(0, FishSpecies.BossType).OrderByDescending(type => _aliveOfType[type]).Take(count),
    ];

    private void ReleaseSchool()
    {
        var allowsGolden = Enumerable.Range(0, FishSpecies.All.Count).Where(type => FishSpecies.All[type].IsGolden).Sum(type => _aliveOfType[type])
            < MostGoldenFish;
        var choices = Enumerable.Range(0, FishSpecies.BossType)
            .Where(type => allowsGolden || !FishSpecies.All[type].IsGolden)
            .Select(type => (Type: type, Rule: rules.Schools[FishSpecies.All[type].Name]))
            .Where(choice => _seenByAllOfType[choice.Type] < choice.Rule.Limit)
            .Where(choice => _aliveOfType[choice.Type] < choice.Rule.Limit * MostOverstock)
            .ToList();
        if (choices.Count > 0)
        {
            var (type, rule) = chance.Weighted(choices, choice => choice.Rule.Weight);
            Release(type, chance.Next(rule.Fewest, rule.Most + 1));
        }
    }
}
