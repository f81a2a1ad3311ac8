/*
 * Pictures the dice tables, the mini slot, the wheel and the lucky ball before, during and after a
 * round, and the tutorials of a first visit. Results are loaded on the server side before the
 * round is played, so the pictures show a known outcome. Dice rounds are followed by the phase of
 * the table, while the mini slot and the wheel are followed by the player's coins.
 */
using orvane.tests.journeys;
using static orvane.ABSTableGameModule;

namespace orvane.tests.tour;

public sealed class TableGameTour
{
    [Theory]
    [InlineData(SceneCode.Sicbo, SystemLanguage.English, "Big", "Total13", "Face4", 4.6)]
    [InlineData(SceneCode.Sicbo, SystemLanguage.ChineseTraditional, "Big", "Total13", "Face4", 4.6)]
    [InlineData(SceneCode.Baucua, SystemLanguage.English, "Crab", "Gourd", "Deer", 4.2)]
    [InlineData(SceneCode.Baucua, SystemLanguage.Vietnamese, "Crab", "Gourd", "Deer", 4.2)]
    public void DiceTable(string scene, SystemLanguage language, string first, string second, string third, double secondsToResult)
    {
        using var journey = new Journey();
        var player = journey.AtTable(scene, language);
        // The dice are loaded before any bet. On the Sicbo table 2, 6 and 5 add up to 13, so Big
        // and Total13 win while Face4 loses, and the result shows both kinds.
        journey.Server.Dice(scene.ToLowerInvariant()).Load(2, 6, 5);
        // The order decides the stakes: three bets on the first field with the starting chip, one
        // more there and two on the second with Chip2, then one on the third with Chip3.
        player.PressAll(first, first, first, "Chip2", first, second, second, "Chip3", third);
        player.Wait(1);
        player.Shot();
        player.WaitForPhase(Status.ResultDisplay);
        player.Wait(2.2);
        player.Shot("rolling");
        // secondsToResult counts from the start of the result phase, of which 2.2 seconds have
        // passed. With 4.6 this waits another 2.4 seconds, and with 4.2 another 2.0. It must not
        // be less than 2.2.
        player.Wait(secondsToResult - 2.2);
        player.Shot("result");
        player.WaitForPhase(Status.Reward);
        player.Wait(2.9);
        player.Shot("payout");
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Korean)]
    public void MiniSlot(SystemLanguage language)
    {
        using var journey = new Journey();
        var player = journey.InScene(SceneCode.MiniSlot, language);
        player.PressAll("BetUp", "BetUp");
        player.Shot();
        journey.LoadMiniSlot("seven", "seven", "seven");
        // The balance is noted before the spin, so the wait below ends only when the win has
        // lifted the coins above it, stake included.
        var coins = player.Coins;
        player.PressAll("ClosePayouts", "Spin");
        player.WaitUntil(() => player.Coins > coins);
        player.Wait(0.4);
        player.Shot("result");
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Vietnamese)]
    public void Wheel(SystemLanguage language)
    {
        using var journey = new Journey();
        var player = journey.InScene(SceneCode.Wheel, language);
        player.Press("ChipUp");
        player.Wait(1);
        player.Shot();
        // The wheel's result is loaded before Spin, and the payout again marks the end of the
        // turn.
        journey.LoadWheel(9);
        var coins = player.Coins;
        player.Press("Spin");
        player.WaitUntil(() => player.Coins > coins);
        player.Wait(1.5);
        player.Shot("result");
    }

    /// <summary>
    /// The scenes whose tutorial is pictured, each in two languages.
    /// </summary>
    public static TheoryData<string, SystemLanguage> Tables =>
        Tour.InTwoLanguages([SceneCode.Sicbo, SceneCode.MiniSlot, SceneCode.Baucua, SceneCode.Wheel]);

    [Theory]
    [MemberData(nameof(Tables))]
    public void FirstVisit(string scene, SystemLanguage language)
    {
        using var journey = new Journey();
        var player = journey.InLobby(language).SetTutorialsSeen(false).GoTo(scene);
        player.Wait(1);
        // The tap moves past the first page, so the picture shows what follows it.
        player.Tap(Vector2.Zero);
        player.Wait(1);
        player.Shot("tutorial");
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void LuckyBall(SystemLanguage language)
    {
        using var journey = new Journey();
        var player = journey.InScene(SceneCode.LuckyBall, language);
        player.Wait(1);
        player.Shot();
        player.Press("Result");
        player.Shot("result");
    }
}
