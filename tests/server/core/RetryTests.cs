using Dapper;
using orvane.server;

namespace orvane.tests.server;

/// <summary>A client that hears nothing sends its request again, with the same id; it must hear what the first came to.</summary>
public sealed class RetryTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly WireClient _guest;
    private int _handled;
    private bool _isCommitFailing;

    /// <summary>"/charge" takes a gem and tells how many charges the server has handled, so that two handlings differ.</summary>
    public RetryTests()
    {
        _guest = _server.NewGuest();
        _server.SetBalance(_guest.PlayerId, Currency.Gem, 100);
        var core = _server.Core;
        UnstorableWrite.Prepare(core);
        core.Routes.Map("/charge", request =>
        {
            var left = core.Wallet.Debit(request.PlayerId, Currency.Gem, 1, LedgerReason.Bet);
            if (_isCommitFailing)
            {
                UnstorableWrite.Write(core);
            }

            return new { left, handled = ++_handled };
        });
        core.Routes.Map("/nothing", _ => null);

        // Handled once before, a charge takes so little time that a batch holds many.
        var other = _server.NewGuest();
        _server.SetBalance(other.PlayerId, Currency.Gem, 1);
        other.RequestId = "1";
        other.Ok("/charge");
        _handled = 0;
    }

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData(2)]
    [InlineData(20)]
    public void CopiesOfARequestUnderWayAreChargedOnceAndHearOneReply(int copies)
    {
        _guest.RequestId = "5";
        var replies = WhileHeld(() => Copies(copies));

        Assert.Single(replies.Distinct());
        Assert.Equal(99, _guest.Account.Gems);
        Assert.Equal(1, Charges());
        Assert.Equal(replies[0], _guest.Post("/charge").ToJsonString());
    }

    /// <summary>Copies hear the refusal or the failed commit too, never a success; nothing was stored, so a later copy is handled anew.</summary>
    [Theory]
    [InlineData("refused", Refusal.NotEnough)]
    [InlineData("not stored", ResultCode.SERVER_ERROR)]
    public void CopiesOfARequestThatFailsHearTheFailureAndALaterCopyIsHandledAgain(string how, string code)
    {
        _guest.RequestId = "5";
        if (how == "refused")
        {
            _server.SetBalance(_guest.PlayerId, Currency.Gem, 0);
        }
        else
        {
            _server.Log.Expect("/charge failed");
            _isCommitFailing = true;
        }

        var replies = WhileHeld(() => Copies(10));
        Assert.All(replies, reply => Assert.Contains($"\"resultCode\":\"{code}\"", reply));
        Assert.Equal(0, Charges());

        (_isCommitFailing, _handled) = (false, 0);
        _server.SetBalance(_guest.PlayerId, Currency.Gem, 100);
        Assert.Equal(1, (int)_guest.Ok("/charge")["handled"]!);
        Assert.Equal((99, 1), (_guest.Account.Gems, Charges()));
    }

    [Fact]
    public void ARetryAfterThousandsOfOtherRequestsHearsItsReplyUntilItIsTooLateToAsk()
    {
        _guest.RequestId = "5";
        var first = _guest.Ok("/charge").ToJsonString();
        var others = Enumerable.Range(0, 60).Select(_ => _server.NewGuest()).ToList();
        Parallel.ForEach(others, other =>
        {
            for (var request = 0; request < 50; request++)
            {
                other.RequestId = $"{request}";
                other.Ok("/nothing");
            }
        });

        Assert.Equal(first, _guest.Post("/charge").ToJsonString());
        Assert.Equal(1, Charges());

        // Replies older than a client could ask again are let go of as later ones are kept.
        _server.Clock.Advance(TimeSpan.FromMinutes(2) + TimeSpan.FromSeconds(1));
        others[0].RequestId = "later";
        others[0].Ok("/nothing");
        Assert.NotEqual(first, _guest.Post("/charge").ToJsonString());
        Assert.Equal(2, Charges());
    }

    private int Charges() => _server.Run(core => core.Db.ExecuteScalar<int>(
        "SELECT COUNT(*) FROM ledger WHERE playerId = @PlayerId AND reason = @Bet", new { _guest.PlayerId, LedgerReason.Bet }));

    /// <summary>Each copy on a thread of its own, so that none waits for the pool to grow.</summary>
    private List<Task<string>> Copies(int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        var reply = new TaskCompletionSource<string>();
        new Thread(() => reply.SetResult(_guest.Post("/charge").ToJsonString())).Start();
        return reply.Task;
    })];

    /// <summary>Sends while the work thread is busy, and lets it go once every copy has had time to arrive.</summary>
    private List<string> WhileHeld(Func<List<Task<string>>> send)
    {
        using var isRunning = new ManualResetEventSlim();
        using var held = new ManualResetEventSlim();
        var holder = _server.Core.RunAsync(Lane.Socket, () =>
        {
            isRunning.Set();
            return held.Wait(Blocking.Patience);
        });
        isRunning.Wait(Blocking.Patience);
        var sent = send();
        Blocking.On(() => Task.Delay(TimeSpan.FromSeconds(1)));
        held.Set();
        Blocking.On(() => holder);
        return [.. sent.Select(copy => Blocking.On(() => copy))];
    }
}
