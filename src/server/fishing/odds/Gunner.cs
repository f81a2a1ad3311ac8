using dravik.fishing;

namespace orvane.server;

/// <summary>
/// The odds of one seat. A bullet that hits is worth a fixed share of its bet, and that worth is staked on the fish: it dies with the
/// chance stake / prize. Special attacks stake worth that was put aside for them, and what they leave over strengthens later hits. So
/// the return is the same whatever the player aims at, and whatever a client claims to have hit.
/// </summary>
/// <param name="ifUndone">Takes the way back from each change, to be run, latest first, if the work that made it is not stored.</param>
public sealed class Gunner(FishingRules rules, Sea sea, Random chance, Action<Action>? ifUndone = null)
{
    private const int CharmTypes = 3;
    private const int MostBulletsInFlight = 512;

    private readonly Action<Action> _ifUndone = ifUndone ?? (_ => { });
    private readonly OrderedDictionary<int, (long Bet, bool Charges)> _bullets = [];
    private readonly List<GrantedAttack> _attacks = [];
    private int _gauge;
    private double _gaugeFund;
    private double _leftOver;
    private long _inFlight;

    /// <summary>A killed fish carried an attack, which the seat may now report hits for.</summary>
    public event Action<GrantedAttack>? AttackReleased;

    public CannonType Cannon { get; private set; } = CannonType.Normal_Cannon;

    public bool IsCharged => _gauge >= RoomTerms.FullGauge;

    /// <summary>
    /// All that the seat holds for the player, in coins: the gauge's share, what its attacks have yet to pay, what earlier stakes left
    /// over and the bets of the bullets still in flight, which were never played. None of it may stay with the house.
    /// </summary>
    public double Held => _gaugeFund + _leftOver + _inFlight + _attacks.Sum(attack => attack.Fund);

    public bool IsInFlight(int bullet) => _bullets.ContainsKey(bullet);

    /// <summary>The bet that a bullet in flight was fired with, or 0.</summary>
    public long BetOf(int bullet) => _bullets.TryGetValue(bullet, out var shot) ? shot.Bet : 0;

    public void Mount(CannonType cannon)
    {
        var (before, leftOver) = (Cannon, _leftOver);
        _ifUndone(() => (Cannon, _leftOver) = (before, leftOver));
        Cannon = cannon;
        _leftOver += EmptyGauge();
    }

    public void Fire(int bullet, long bet)
    {
        var (gauge, inFlight) = (_gauge, _inFlight);
        var charges = Cannon.SpecialAttack() != null && !IsCharged;
        _gauge += charges ? 1 : 0;
        _bullets[bullet] = (bet, charges);
        _inFlight += bet;
        KeyValuePair<int, (long Bet, bool Charges)>? lost = null;
        if (_bullets.Count > MostBulletsInFlight)
        {
            lost = _bullets.GetAt(0);
            _bullets.RemoveAt(0);
            _inFlight -= lost.Value.Value.Bet;
        }

        _ifUndone(() =>
        {
            _bullets.Remove(bullet);
            if (lost is { } oldest)
            {
                _bullets.Insert(0, oldest.Key, oldest.Value);
            }

            (_gauge, _inFlight) = (gauge, inFlight);
        });
    }

    /// <summary>Spends a bullet on a fish. Gives null when the fish survives, or when either of them is not there.</summary>
    public Kill? Hit(int bullet, int fishNumber)
    {
        var index = _bullets.IndexOf(bullet);
        if (index < 0)
        {
            return null;
        }

        var shot = _bullets.GetAt(index).Value;
        var (gaugeFund, leftOver, inFlight) = (_gaugeFund, _leftOver, _inFlight);
        _ifUndone(() =>
        {
            _bullets.Insert(Math.Min(index, _bullets.Count), bullet, shot);
            (_gaugeFund, _leftOver, _inFlight) = (gaugeFund, leftOver, inFlight);
        });
        _bullets.RemoveAt(index);
        _inFlight -= shot.Bet;
        if (sea.Find(fishNumber) is not { } fish)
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

    /// <summary>Turns a full gauge into the cannon's special attack.</summary>
    public void Discharge(long bet)
    {
        if (IsCharged && Cannon.SpecialAttack() is { } code)
        {
            Grant(new GrantedAttack(code, bet, EmptyGauge()));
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
        var (fund, reportsLeft) = (attack.Fund, attack.ReportsLeft);
        _ifUndone(() => (attack.Fund, attack.ReportsLeft) = (fund, reportsLeft));
        attack.Fund -= share;
        if (--attack.ReportsLeft == 0)
        {
            End(attack);
        }

        return [.. reached.Select(fish => Stake(share / reached.Count, fish, attack.Bet)).OfType<Kill>()];
    }

    /// <summary>Time runs on whether or not the work is stored; an attack that ends moves its fund, which is undone.</summary>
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
        var leftOver = _leftOver;
        _ifUndone(() => _leftOver = leftOver);
        _leftOver += Math.Max(0, stake - prize);
        if (chance.NextDouble() * prize >= stake)
        {
            return null;
        }

        sea.Remove(fish);
        _ifUndone(() => sea.Restore(fish));
        if (attackFund > 0)
        {
            var code = CodeOf(fish.Species.Item);
            var attack = new GrantedAttack(code, bet, attackFund) { Types = code == AreaHitCode.Charm ? sea.CommonestTypes(CharmTypes) : null };
            Grant(attack);
            AttackReleased?.Invoke(attack);
        }

        return new Kill(fish, coins);
    }

    private void Grant(GrantedAttack attack)
    {
        _attacks.Add(attack);
        _ifUndone(() => _attacks.Remove(attack));
    }

    private double EmptyGauge()
    {
        var (gauge, fund) = (_gauge, _gaugeFund);
        _ifUndone(() => (_gauge, _gaugeFund) = (gauge, fund));
        _gauge = 0;
        _gaugeFund = 0;
        return fund;
    }

    private void End(GrantedAttack attack)
    {
        var (index, leftOver) = (_attacks.IndexOf(attack), _leftOver);
        _ifUndone(() =>
        {
            _attacks.Insert(Math.Min(index, _attacks.Count), attack);
            _leftOver = leftOver;
        });
        _attacks.RemoveAt(index);
        _leftOver += attack.Fund;
    }
}
