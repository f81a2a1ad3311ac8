/*
 * Turns a seat's firing into coins, experience and news for the room. Shoot debits the bet and
 * hands the bullet to the seat's Gunner; Hit and AreaHit later ask that Gunner for kills, which
 * Pay credits, giving the total that is sent with them. Sweep and Barrage spend a full charge
 * through Discharge and announce the attack, but credit nothing themselves.
 */
using dravik.fishing;

namespace orvane.server;

// Shots, hits, special attacks and what they earn.
public sealed partial class FishingRoom
{
    private const string ShotReason = "shot";
    private const string WrongCannon = "1";
    private const string NotCharged = "2";
    /// <summary>
    /// Lets shots come a tenth closer together than the interval: 0.2 s would be checked as 0.18 s.
    /// </summary>
    private const double RateTolerance = 0.9;
    private const int ShellSpacing = 360;
    private const int ShellScatter = 150;

    /// <summary>
    /// Each shot pushes the moment back, even one that is dropped. Shots at 0, 0.3 and 0.6 s bring
    /// the total with the first tick from 1.2 s on.
    /// </summary>
    private static readonly TimeSpan SettleDelay = TimeSpan.FromSeconds(0.6);

    public void Shoot(Seat seat, double angle, int bullet)
    {
        // A client takes the bet off at once, and a kill's total may cross a shot on the wire. Once it stops firing it is put right.
        seat.SettlesAt = _server.Now + SettleDelay;
        var interval = _server.Now < seat.RapidShotEnds + ItemGrace ? RoomTerms.RapidShotInterval : RoomTerms.ShotInterval;
        // The debit comes last, so a bullet number still in flight or a shot too soon costs
        // nothing. A dropped shot gets no answer; the settling set above corrects the client's
        // coins.
        if (seat.Gunner.IsInFlight(bullet)
            || !seat.Shots.TryTake(_server.Now, interval * RateTolerance)
            || !_server.Wallet.TryDebit(seat.PlayerId, Currency.Coin, seat.Bet, ShotReason, Game))
        {
            return;
        }

        // Compared with the charge after firing, so that only the shot that fills it sends the
        // notice.
        var wasCharged = seat.Gunner.IsCharged;
        seat.Gunner.Fire(bullet, seat.Bet);
        var others = Seats.Where(other => other != seat).Select(other => other.Connection);
        _server.Sockets.Send(others, PacketId.OnReqShoot, seat.Slot, angle % 360, bullet);
        if (seat.Gunner.IsCharged && !wasCharged)
        {
            seat.Connection.Send(PacketId.OnResSPFullCharge);
        }
    }

    /// <summary>A bullet earns its experience once it is spent: one still in flight when the seat is freed comes back unplayed.</summary>
    public void Hit(Seat seat, int fishNumber, int bullet)
    {
        // Read before the hit, which spends the bullet. A bet of zero earns no experience.
        var bet = seat.Gunner.BetOf(bullet);
        var kill = seat.Gunner.Hit(bullet, fishNumber);
        if (bet > 0)
        {
            GrantExperience(seat, bet);
        }

        if (kill != null)
        {
            TellAll(PacketId.OnResHit, seat.Slot, fishNumber, kill.Coins, Pay(seat, [kill]));
        }
    }

    public void AreaHit(Seat seat, AreaHitCode code, IEnumerable<int> fishNumbers)
    {
        if (seat.Gunner.AreaHit(code, fishNumbers) is { Count: > 0 } kills)
        {
            var pairs = kills.SelectMany(kill => new object[] { kill.Fish.Number, kill.Coins });
            // Pay runs while the values are gathered, so the credit precedes the news. Fish 7 for
            // 50 coins and fish 9 for 80, with a new total of 1130, give: slot, 1130, 2, 7, 50, 9,
            // 80.
            TellAll(PacketId.OnResAreaHit, [seat.Slot, Pay(seat, kills), kills.Count, .. pairs]);
        }
    }

    public void Sweep(Seat seat, double angle)
    {
        Discharge(seat, PacketId.OnReqSPAttack, seat.Gunner.Cannon is CannonType.LTower or CannonType.FTower);
        TellAll(PacketId.OnResSPAttack, seat.Slot, angle % 360);
    }

    public void ChangeAngle(Seat seat, double angle)
    {
        seat.Connection.Send(PacketId.OnReqChangeAngle, Done);
        Relay(seat, PacketId.OnResChangeAngle, angle % 360);
    }

    public void Barrage(Seat seat)
    {
        Discharge(seat, PacketId.OnReqCannonAttack, seat.Gunner.Cannon == CannonType.Barrage_Cannon);
        // Lanes start at -1, so three shells would centre on -360, 0 and 360, each up to 150 off
        // both ways. ToList fixes the points: a lazy sequence would roll new ones for each viewer.
        var points = Enumerable.Range(-1, RoomTerms.BarrageShells)
            .SelectMany(lane => new[] { lane * ShellSpacing + Scatter(), Scatter() }).ToList();
        foreach (var viewer in Seats)
        {
            // Seats on the far side get both coordinates negated, which is the same spot seen
            // after a half turn.
            var turn = RoomTerms.IsFarSide(viewer.Slot) ? -1 : 1;
            viewer.Connection.Send(PacketId.OnResCannonAttack, [seat.Slot, .. points.Select(coordinate => (object)(coordinate * turn))]);
        }

        int Scatter() => _chance.Next(-ShellScatter, ShellScatter + 1);
    }

    private static void Discharge(Seat seat, PacketId request, bool hasTheCannon)
    {
        // Throwing here keeps the callers from announcing an attack. The wrong cannon is reported
        // ahead of a missing charge.
        if (!hasTheCannon || !seat.Gunner.IsCharged)
        {
            throw new Refusal(hasTheCannon ? NotCharged : WrongCannon, "That attack is not ready.");
        }

        seat.Gunner.Discharge(seat.Bet);
        seat.Connection.Send(request, Done);
    }

    /// <summary>Gives the seat's new coin total.</summary>
    private long Pay(Seat seat, List<Kill> kills)
    {
        // The list must not be empty, since its first fish names the whole payment, however many
        // fish it covers.
        seat.Kills += kills.Count;
        kills.ForEach(kill => GrantFishItem(seat, kill.Fish.Species.Item));
        // One payment posts one catch at most, for the first boss in the list.
        if (kills.Find(kill => kill.Fish.Type == FishSpecies.BossType) is { } boss)
        {
            _server.Feature<Announcements>().PostFishingCatch(_server.Accounts.Get(seat.PlayerId).Name, boss.Coins);
        }

        // A fish dies once, so it names the payment.
        var cause = $"fish {_opened}.{Number}.{kills[0].Fish.Number}";
        return _server.Wallet.Credit(seat.PlayerId, Currency.Coin, kills.Sum(kill => kill.Coins), LedgerReason.Win, Game, cause);
    }

    /// <summary>
    /// Small bets add up through the remainder kept in XpParts. With 10 shots per play, 7 parts
    /// left over and 8 new ones make 15: one point is granted and 5 parts stay.
    /// </summary>
    private void GrantExperience(Seat seat, long bet)
    {
        (var points, seat.XpParts) = Math.DivRem(seat.XpParts + _server.Levels.XpForStake(bet), _rules.ShotsPerPlay);
        if (points == 0)
        {
            return;
        }

        var xp = _server.Levels.AddXp(seat.PlayerId, points);
        // One grant may pass several levels, and each gets its own packet.
        while (_server.Levels.TryLevelUp(seat.PlayerId) is { } reached)
        {
            seat.Connection.Send(
                PacketId.OnResLvUp, reached.Level, xp, reached.NextLevelXp, _server.Levels.StartOf(reached.Level), reached.Reward);
        }
    }
}
