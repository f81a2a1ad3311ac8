/*
 * Collects letters from an open mail page and compares the coins and gems on screen with the
 * server's. The constructor gives each test a lobby player with three letters: one that was there
 * already, a ranking prize in coins and a prize of 30 gems. Delayed or false replies then open the
 * gap in which a letter could be paid twice or lost.
 */
using orvane.server;

namespace orvane.tests.journeys;

/// <summary>Collecting letters, one by one and all at once.</summary>
public sealed class MailJourneys : IDisposable
{
    private readonly Journey _journey = new();
    private readonly Player _player;

    public MailJourneys()
    {
        _player = _journey.InLobby();
        _journey.SendLetter(_player, LetterKind.DailyRanking, Currency.Coin, 5_000_000_000);
        // A kind without a text of its own, which must appear under the general MailReward text.
        _journey.SendLetter(_player, (LetterKind)7, Currency.Gem, 30);
        _player.Press("Dock/Mail");
        _player.WaitUntil(() => _player.FindAll("Letter").Count == 3);
        _player.Wait(0.4);
    }

    public void Dispose() => _journey.Dispose();

    [Fact]
    public void ALetterIsCollectedOnceAndTheRestCloseRanks()
    {
        Assert.True(_player.SeesText(Text.LetterDailyRanking) && _player.SeesText(Text.MailReward));
        _player.Http.Delay("/takeGiftBox", 1);
        // The position is kept so that the second tap lands on the same spot. Newest letters come
        // first, so index 1 is the 5,000,000,000 coins.
        var button = _player.FindAll("Letter/Collect")[1].DesignPosition;
        _player.Tap(button);
        _player.Tap(button);
        _player.Press("CollectAll");
        _player.Wait(2);

        // The short path covers the single and the collect-all request, so the later presses sent
        // nothing.
        Assert.Single(_player.Http.SentTo("/take"));
        Assert.Equal([0, -PlayerRowView.Pitch], _player.FindAll("Letter").Select(letter => letter.LocalY));
        Assert.Equal("2", _player.TextOf("MailBadge"));
        Assert.Equal(5_060_000_000, _player.Coins);
        _player.AssertBalancesMatch();
    }

    [Fact]
    public void ReopeningTheMailboxDoesNotLetCollectAllPayALetterThatIsOnItsWay()
    {
        _player.Http.Delay("/takeGiftBox", 4);
        _player.Press("Letter/Collect");
        _player.Press("GiftAndMail/Gifts");
        _player.Press("GiftAndMail/Letters");
        _player.WaitUntil(() => _player.Sees("Letter"));
        _player.Press("CollectAll");
        _player.Wait(5);

        _player.AssertBalancesMatch();
    }

    [Theory]
    [InlineData("504")]
    [InlineData("400")]
    public void AFailedCollectAllCreditsNothingAndCanBeTriedAgain(string code)
    {
        // The balances in a refused reply must be ignored, however large.
        _player.Http.Answer("/takeAllGiftBox", new { resultCode = code, afterCoin = long.MaxValue, afterGem = 999, getCoin = 1, getGem = 1 });
        _player.Press("CollectAll");
        _player.Wait(1);
        _player.In(ErrorMsgController.Instance.Clear);
        _player.AssertBalancesMatch();

        _player.Press("CollectAll");
        _player.WaitUntil(() => _player.SeesText(Text.MailEmpty));
        // 60,000,000 coins at the start, 5,000,000,000 from the ranking and 1,000,000 from the
        // letter already there.
        Assert.Equal((5_061_000_000, 330), (_player.Coins, _player.Gems));
        Assert.False(_player.Sees("MailBadge/Badge"));
        _player.AssertBalancesMatch();
    }

    [Theory]
    [InlineData("Letter/Collect", "/takeGiftBox")]
    [InlineData("CollectAll", "/takeAllGiftBox")]
    public void WhatIsCollectedArrivesEvenAfterLeaving(string button, string path)
    {
        _player.Http.Delay(path, 6);
        _player.Press(button);
        _player.GoTo(SceneCode.Lobby).Wait(6);

        Assert.Equal(330, _player.Gems);
        _player.AssertBalancesMatch();
    }
}
