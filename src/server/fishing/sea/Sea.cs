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
    private double _swimTime;
    private double _nextSchoolAt;
    private double _nextBossAt = rules.FirstBossSeconds;
    private int _nextNumber = 1;
    private int _firstSeenByAll;

    public event Action<SpawnOrder>? Spawned;

    public IReadOnlyCollection<Fish> Alive => _alive.Values;

    /// <summary>The stock is measured by what the latest arrival sees, who has the fewest fish.</summary>
    private IEnumerable<Fish> SeenByAll => Alive.Where(fish => fish.Number >= _firstSeenByAll);

    public Fish? Find(int number) => _alive.GetValueOrDefault(number);

    public void Remove(Fish fish) => _alive.Remove(fish.Number);

    public void Advance(double swimSeconds, int players = 1)
    {
        _swimTime += swimSeconds;
        foreach (var fish in Alive.Where(fish => fish.LeavesAt < _swimTime).ToList())
        {
            Remove(fish);
        }

        if (_swimTime >= _nextBossAt)
        {
            _nextBossAt = _swimTime + rules.BossSeconds;
            Release(FishSpecies.BossType, 1);
        }

        if (_swimTime >= _nextSchoolAt && SeenByAll.Count() < rules.Crowd + (players - 1) * rules.CrowdPerPlayer)
        {
            _nextSchoolAt = _swimTime + rules.SpawnSeconds / players;
            ReleaseSchool();
        }
    }

    /// <summary>A newcomer sees only the fish that set out after the join, so several schools set out at once.</summary>
    public void Welcome()
    {
        _firstSeenByAll = _nextNumber;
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
            _alive[_nextNumber] = new Fish(_nextNumber, type, _swimTime + distance / species.Speed + GraceSeconds);
            _nextNumber++;
        }

        Spawned?.Invoke(new SpawnOrder(first, isBoss ? FishSpecies.BossOrderType : type, key, count));
        return first;
    }

    /// <summary>The types that a charm should name: the most numerous, filled up with the smallest.</summary>
    public int[] CommonestTypes(int count) =>
    [
        .. Enumerable.Range(0, FishSpecies.BossType).OrderByDescending(type => Alive.Count(fish => fish.Type == type)).Take(count),
    ];

    private void ReleaseSchool()
    {
        var allowsGolden = Alive.Count(fish => fish.Species.IsGolden) < MostGoldenFish;
        var choices = Enumerable.Range(0, FishSpecies.BossType)
            .Where(type => allowsGolden || !FishSpecies.All[type].IsGolden)
            .Select(type => (Type: type, Rule: rules.Schools[FishSpecies.All[type].Name]))
            .Where(choice => SeenByAll.Count(fish => fish.Type == choice.Type) < choice.Rule.Limit)
            .Where(choice => Alive.Count(fish => fish.Type == choice.Type) < choice.Rule.Limit * MostOverstock)
            .ToList();
        if (choices.Count > 0)
        {
            var (type, rule) = chance.Weighted(choices, choice => choice.Rule.Weight);
            Release(type, chance.Next(rule.Fewest, rule.Most + 1));
        }
    }
}
