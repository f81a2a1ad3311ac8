/*
 * Follows the time bonus and the daily bonus from the button to the balance, through refusals,
 * double presses, early closing and a restart. The tests act in the lobby and mostly finish by
 * comparing the client's balances with the server's. CollectBoth needs both buttons on view, so
 * the clock is moved and the counts are left to run out before it is called again.
 */
namespace orvane.tests.journeys;

public sealed class BonusJourneys
{
    [Fact]
    public void BothBonusesCanBeCollectedAgainWhenTheirCountsRunOut()
    {
        using var journey = new Journey();
        journey.Server.Clock.Advance(TimeSpan.FromHours(14));
        var player = journey.InLobby();
        var before = player.Coins;
        CollectBoth(player);
        Assert.False(player.Sees("CollectTimeBonus") || player.Sees("CollectDailyBonus"));

        // An hour less 30 seconds leaves the end of the count to happen on screen: TimeLeft is up
        // half a second after the popup opens and gone 3 seconds later.
        journey.Skip(TimeSpan.FromSeconds(3570));
        player.ReenterLobby().Press("DailyBonus");
        player.Wait(0.5);
        Assert.Equal((1, true), (player.FindAll("claimed").Count, player.Sees("TimeLeft")));
        player.Wait(3);
        Assert.False(player.Sees("TimeLeft"));
        player.Press("DailyRewards/Close");
        player.WaitUntil(() => player.Sees("CollectTimeBonus") && player.Sees("CollectDailyBonus"));
        CollectBoth(player);

        var rules = journey.Server.Core.Feature<orvane.server.BonusFeature>().Rules;
        // The time bonus pays the same twice, while the daily one moves on from DailyBonus[0] to
        // DailyBonus[1].
        Assert.Equal(before + 2 * rules.TimeBonus + rules.DailyBonus[0] + rules.DailyBonus[1], player.Coins);
        player.AssertBalancesMatch();
    }

    [Theory]
    [InlineData("CollectTimeBonus", "/timeBonus")]
    [InlineData("CollectDailyBonus", "/dailyBonus")]
    public void ARefusalPaysNothingASecondPressSendsNothingAndLeavingLosesNothing(string button, string path)
    {
        using var journey = new Journey();
        var player = journey.InLobby();
        var before = player.Coins;

        // The refusal still names a reward of 777, so a client that paid without looking at the
        // result code would fail the coin check.
        player.Http.Answer(path, new { resultCode = "504", reward = 777 });
        player.Press(button);
        player.Dismiss(Text.BonusRefused);
        player.Wait(2);
        Assert.Equal(before, player.Coins);

        // A reply one second late keeps the first request open while the second press is made and
        // while the lobby is left.
        player.Http.Delay(path, 1);
        player.Press(button);
        player.Press(button);
        player.InEmptyScene().Wait(3);
        // Two requests in all: the refused one, and one for the two quick presses.
        Assert.Equal(2, player.Http.Sent.Count(sent => sent.Path == path));
        Assert.True(player.Coins > before);
        player.AssertBalancesMatch();
    }

    [Fact]
    public void ClosingTheDailyPopupMidShowKeepsTheReward()
    {
        using var journey = new Journey();
        var player = journey.InLobby();
        var before = player.Coins;

        player.Press("CollectDailyBonus");
        player.Press("DailyRewards/Close");
        // Nothing has been credited when the popup closes, so the coins that come within the next
        // 2 seconds were paid without it.
        Assert.Equal(before, player.Coins);
        player.Wait(2);

        Assert.True(player.Coins > before);
        player.AssertBalancesMatch();
    }

    [Fact]
    public void CoinsOwedBeforeARestartAreNotAddedToTheFreshBalance()
    {
        using var journey = new Journey();
        var player = journey.InLobby();
        // The debt is taken on before the restart and paid after it. If it still counted, the
        // client would stand 500 above the balance it has just loaded.
        var owed = player.In(() => OwedCoins.Owe(500));

        ChangeSceneController.Instance.MoveSceneLoader();
        player.WaitUntil(() => player.Scene == SceneCode.SceneLoader);
        player.ArriveInLobby().In(owed.Pay);

        player.AssertBalancesMatch();
    }

    [Fact]
    public void TheSidePanelSlidesAwayAndBack()
    {
        using var journey = new Journey();
        var player = journey.InLobby();

        player.Press("HideBonuses");
        player.Wait(0.2);
        Assert.False(player.CanPress("CollectTimeBonus"));
        player.Press("ShowBonuses");
        player.Wait(0.2);

        Assert.True(player.CanPress("CollectTimeBonus"));
    }

    /// <summary>
    /// The daily bonus goes second because it opens a popup, which would lie over the other button.
    /// The 2 seconds let its show finish before it is closed.
    /// </summary>
    private static void CollectBoth(Player player)
    {
        player.Press("CollectTimeBonus");
        player.Press("CollectDailyBonus");
        player.Wait(2);
        player.Press("DailyRewards/Close");
    }
}
