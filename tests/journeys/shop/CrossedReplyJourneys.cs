/*
 * Lets the replies to mail, an exchange and a balance recount arrive late, refused or garbled,
 * then compares the client's balances with the server's. The constructor sends the lobby player a
 * letter of 7 gems for the mail cases to collect. The helpers press through the dialogs and check
 * nothing, so each test has to wait past its longest delay before it compares.
 */
using orvane.server;

namespace orvane.tests.journeys;

/// <summary>Replies that overtake each other still leave the balances as the server's.</summary>
public sealed class CrossedReplyJourneys : IDisposable
{
    private const string ExchangePath = "/game/gemCenter/buycoin";

    private readonly Journey _journey = new();
    private readonly Player _player;

    public CrossedReplyJourneys()
    {
        _player = _journey.InLobby();
        _journey.SendLetter(_player, LetterKind.Event, Currency.Gem, 7);
    }

    public void Dispose() => _journey.Dispose();

    /// <summary>
    /// With 8 and 0 the exchange overtakes the mail; with 4 and 8 the mail's reply lands first,
    /// while the exchange is still pending.
    /// </summary>
    [Theory]
    [InlineData("CollectAll", 8, 0)]
    [InlineData("Letter/Collect", 8, 0)]
    [InlineData("CollectAll", 4, 8)]
    public void MailAndAnExchange(string collect, double mailDelay, double exchangeDelay)
    {
        _player.Http.Delay("/take", mailDelay);
        _player.Http.Delay(ExchangePath, exchangeDelay);
        CollectMail(collect);
        Exchange();

        _player.Wait(10);
        Assert.Single(_player.Http.SentTo(ExchangePath));
        _player.AssertBalancesMatch();
    }

    [Fact]
    public void ARecountThatFailsOrIsOvertakenIsMadeAgain()
    {
        _player.GoTo("SLOT001");
        _player.Http.Garble(SlotTable.SpinPath);
        _player.Http.Refuse("/getAssetList");
        _player.Http.Delay("/getAssetList", 8);
        _player.Press("Spin");
        _player.Press("AlertClose");
        // A second request shows that the failed recount was asked for again before the exchange
        // starts.
        _player.WaitUntil(() => _player.Http.SentTo("/getAssetList").Count == 2);
        Exchange();

        _player.Wait(15);
        _player.AssertBalancesMatch();
    }

    private void CollectMail(string button)
    {
        _player.Press("Dock/Mail");
        _player.Wait(0.5);
        _player.Press(button);
        _player.Press("GiftAndMail/Close");
    }

    private void Exchange()
    {
        _player.Press("BuyGems");
        _player.Press("Offer102/Buy");
        _player.Press("AlertConfirm");
    }
}
