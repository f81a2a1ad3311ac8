using dravik.fishing;

namespace orvane.server;

/// <summary>
/// The odds of one seat. A bullet that hits is worth a fixed share of its bet, and that worth is staked on the fish: it dies with the
/// chance stake / prize. Special attacks stake worth that was put aside for them, and what they leave over strengthens later hits. So
/// the return is the same whatever the player aims at, and whatever a client claims to have hit.
/// </summary>
public sealed class Gunner(FishingRules rules, Sea sea, Random chance)
{
    private const int CharmTypes = 3;
    private const int MostBulletsInFlight = 512;

    private readonly OrderedDictionary<int, (long Bet, bool Charges)> _bullets = [];
    private readonly List<GrantedAttack> _attacks = [];
    private int _gauge;
    private double _gaugeFund;
    private double _leftOver;

    /// <summary>A killed fish carried an attack, which the seat may now report hits for.</summary>
    public event Action<GrantedAttack>? AttackReleased;

    public CannonType Cannon { get; private set; } = CannonType.Normal_Cannon;

    public bool IsCharged => _gauge >= RoomTerms.FullGauge;

    public bool IsInFlight(int bullet) => _bullets.ContainsKey(bullet);

    public void Mount(CannonType cannon)
    {
        Cannon = cannon;
        _leftOver += EmptyGauge();
    }

    public void Fire(int bullet, long bet)
    {
        var charges = Cannon.SpecialAttack() != null && !IsCharged;
        _gauge += charges ? 1 : 0;
        _bullets[bullet] = (bet, charges);
        if (_bullets.Count > MostBulletsInFlight)
        {
            _bullets.RemoveAt(0);
        }
    }

    /// <summary>Spends a bullet on a fish. Gives null when the fish survives, or when either of them is not there.</summary>
    public Kill? Hit(int bullet, int fishNumber)
    {
        if (!_bullets.Remove(bullet, out var shot) || sea.Find(fishNumber) is not { } fish)
        {
            return null;
        }

        var worth = shot.Bet * rules.ReturnRate;
        var saved = shot.Charges ? worth * rules.GaugeShare : 0;
        var boost = Math.Min(_leftOver, shot.Bet);
        _gaugeFund += saved;
        _leftOver -= boost;
        return Stake(worth - saved + boost, fish, shot.Bet);
    }

    /// <summary>
    /// Gives up, as coins, all that the seat holds for the player: the gauge's share, what its attacks have yet to pay, what earlier
    /// stakes left over and the worth of the bullets still in flight. Its player is leaving, and none of it may stay with the house.
    /// </summary>
    public long Release()
    {
        var owed = EmptyGauge() + _leftOver + _attacks.Sum(attack => attack.Fund) + _bullets.Values.Sum(shot => shot.Bet * rules.ReturnRate);
        _leftOver = 0;
        _attacks.Clear();
        _bullets.Clear();
        return (long)Math.Round(owed);
    }

    /// <summary>Turns a full gauge into the cannon's special attack.</summary>
    public void Discharge(long bet)
    {
        if (IsCharged && Cannon.SpecialAttack() is { } code)
        {
            _attacks.Add(new GrantedAttack(code, bet, EmptyGauge()));
        }
    }

    /// <summary>Spends one report of a granted attack, evenly on the living fish that it names.</summary>
    public List<Kill> AreaHit(AreaHitCode code, IEnumerable<int> fishNumbers)
    {
        if (_attacks.Find(granted => granted.Code == code) is not { } attack)
        {
            return [];
        }

        var reached = fishNumbers.Distinct().Select(sea.Find).OfType<Fish>().Where(fish => attack.Types?.Contains(fish.Type) ?? true).ToList();
        var share = reached.Count == 0 ? 0 : attack.Fund / attack.ReportsLeft;
        attack.Fund -= share;
        if (--attack.ReportsLeft == 0)
        {
            End(attack);
        }

        return [.. reached.Select(fish => Stake(share / reached.Count, fish, attack.Bet)).OfType<Kill>()];
    }

    public void Advance(double seconds)
    {
        for (var i = 0; i < _attacks.Count;)
        {
            var attack = _attacks[i];
            attack.SecondsLeft -= seconds;
            if (attack.SecondsLeft <= 0)
            {
                End(attack);
            }
            else
            {
                i++;
            }
        }
    }

    private static AreaHitCode CodeOf(NewFishItem item) => item switch
    {
        NewFishItem.FishItem_Bomb => AreaHitCode.Bomb,
        NewFishItem.FishItem_Tornado => AreaHitCode.Tornado,
        NewFishItem.FishItem_Hazard => AreaHitCode.Hazard,
        _ => AreaHitCode.Charm,
    };

    private Kill? Stake(double stake, Fish fish, long bet)
    {
        var coins = fish.Species.Multiplier * bet;
        var attackFund = rules.AttackWorth.GetValueOrDefault(fish.Species.Item) * bet;
        var prize = coins + attackFund;
        _leftOver += Math.Max(0, stake - prize);
        if (chance.NextDouble() * prize >= stake)
        {
            return null;
        }

        sea.Remove(fish);
        if (attackFund > 0)
        {
            var code = CodeOf(fish.Species.Item);
            var attack = new GrantedAttack(code, bet, attackFund) { Types = code == AreaHitCode.Charm ? sea.CommonestTypes(CharmTypes) : null };
            _attacks.Add(attack);
            AttackReleased?.Invoke(attack);
        }

        return new Kill(fish, coins);
    }

    private double EmptyGauge()
    {
        var fund = _gaugeFund;
        _gauge = 0;
        _gaugeFund = 0;
        return fund;
    }

    private void End(GrantedAttack attack)
    {
        _attacks.Remove(attack);
        _leftOver += attack.Fund;
    }
}
