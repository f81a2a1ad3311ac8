/*
 * Builds a ledger with one of each kind of payment, then damages it and checks that LedgerAudit
 * reports exactly that damage. The constructor plays the whole history through the normal
 * requests, and each test gets a fresh copy of it. Tests reach the database and the wallet only
 * through the server's Run. Row lookups expect a single match, so the history must keep one row
 * for each reason they ask for.
 */
using Dapper;
using orvane.server;

namespace orvane.tests.server;

/// <summary>The check that the soak makes of the ledger after every seed, against a server that books something twice.</summary>
public sealed class LedgerAuditTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly WireClient _ann;
    private readonly WireClient _bob;

    /// <summary>
    /// A won round whose reply is asked for twice, a gift that is taken, a level that is reached, and a fishing seat that hands back
    /// two bullets in flight when its connection is lost.
    /// </summary>
    public LedgerAuditTests()
    {
        (_ann, _bob) = (_server.NewMember("Ann"), _server.NewGuest());
        // The PIN has to exist before the gift that quotes it, and the gift's seq can be read only
        // once it is sent.
        _ann.Ok("/setPin", new { pinNumber = "sesame" });
        _ann.Ok("/giftSendGift", new { gem = 10, content = "", targetUuid = _bob.Uuid, pinNumber = "sesame" });
        var seq = (int)_ann.Ok("/giftSendHistoryList", new { pageNum = 0 })["sendHistory"]![0]!["seq"]!;
        _bob.Ok("/takeGiftBox", new { seq });

        _server.Dice("baucua").Load(1, 1, 1);
        // A fixed request id makes the second, identical bet a repeat of the first. Its reply must
        // match to the letter, and it must book nothing more.
        _bob.RequestId = "17";
        var round = _bob.Ok("/game/tableGame/baucua", new { bet = new[] { 100_000, 0, 0, 0, 0, 0 } });
        Assert.Equal(round.ToJsonString(), _bob.Ok("/game/tableGame/baucua", new { bet = new[] { 100_000, 0, 0, 0, 0, 0 } }).ToJsonString());

        var level = _bob.Account.Level + 1;
        // The level's whole starting XP is added on top of what the account already holds, so the
        // level is reached whatever the round gave.
        _server.Run(core => core.Levels.AddXp(_bob.PlayerId, core.Levels.StartOf(level)));
        _bob.Ok("/levelUp", new { level });

        _bob.Socket.Send(PacketId.OnReqJoinRandomRoom, 3, 4);
        // The seat must be confirmed before the shots are sent.
        Assert.Single(_bob.Socket.Receive(PacketId.OnReqJoinRandomRoom));
        _bob.Socket.Send(PacketId.OnReqShoot, 0, 0, 1000);
        _bob.Socket.Send(PacketId.OnReqShoot, 0, 0, 1001);
        _bob.HangUp();
    }

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData(LedgerReason.Win)]
    [InlineData("letter")]
    [InlineData(LedgerReason.LevelUp)]
    [InlineData("handBack")]
    public void APaymentBookedTwiceIsFoundThoughTheBalanceAddsUp(string reason)
    {
        Assert.Empty(Audit().Faults);

        // QuerySingle throws unless Bob has exactly one row for this reason. The tuple is filled
        // by column order, not by name.
        var row = _server.Run(core => core.Db.QuerySingle<(Currency Currency, long Amount, string Game, string Cause)>(
            "SELECT currency, amount, game, cause FROM ledger WHERE playerId = @PlayerId AND reason = @reason", new { _bob.PlayerId, reason }));
        // Credit moves the balance along with the new row, so the sums still agree and only the
        // repeated cause can give it away.
        _server.Run(core => core.Wallet.Credit(_bob.PlayerId, row.Currency, row.Amount, reason, row.Game, row.Cause));

        var (faults, _) = Audit();
        Assert.Contains(row.Cause, Assert.Single(faults));
    }

    [Fact]
    public void ABalanceThatIsNotTheSumOfItsRowsIsFound()
    {
        // This goes round the wallet: the balance rises by one gem with no row to account for it.
        _server.Run(core => core.Db.Execute("UPDATE accounts SET gems = gems + 1 WHERE id = @PlayerId", new { _ann.PlayerId }));
        // The space after the id keeps player 1 from matching player 10.
        Assert.Contains($"Player {_ann.PlayerId} ", Assert.Single(Audit().Faults));
    }

    [Fact]
    public void ARequestAnsweredAgainAfterARestartIsCountedApart()
    {
        var (stake, cause) = _server.Run(core => core.Db.QuerySingle<(long, string)>(
            "SELECT -amount, cause FROM ledger WHERE playerId = @PlayerId AND reason = 'bet'", new { _bob.PlayerId }));
        // The mark is taken before the second debit, so the original bet lies on one side of it
        // and the repeat on the other.
        var restart = _server.Run(LedgerAudit.LastRow);
        _server.Run(core => core.For(cause, () => core.Wallet.Debit(_bob.PlayerId, Currency.Coin, stake, LedgerReason.Bet, "baucua")));

        // Without the mark the same repeat is a fault; with it, it is counted as one retry and no
        // fault.
        Assert.Single(Audit().Faults);
        var (faults, retried) = _server.Run(core => LedgerAudit.Check(core, [restart]));
        Assert.Equal((0, 1), (faults.Count, retried));
    }

    private (List<string> Faults, int RetriedAcrossRestarts) Audit() => _server.Run(core => LedgerAudit.Check(core, []));
}
