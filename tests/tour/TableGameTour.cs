using static orvane.ABSTableGameModule;

namespace orvane.tests.tour;

public sealed class TableGameTour
{
    [Theory]
    [InlineData(SceneCode.Sicbo, SystemLanguage.English, "Big", "Total13", "Face4", 4.6)]
    [InlineData(SceneCode.Baucua, SystemLanguage.Vietnamese, "Crab", "Gourd", "Deer", 4.2)]
    public void DiceTable(string scene, SystemLanguage language, string first, string second, string third, double secondsToResult)
    {
        using var journey = new Journey();
        var player = journey.AtTable(scene, language);
        journey.Server.Dice(scene.ToLowerInvariant()).Load(2, 6, 5);
        player.PressAll(first, first, first, "Chip2", first, second, second, "Chip3", third);
        player.Wait(1);
        player.Shot($"{scene}-betting");
        player.WaitForPhase(Status.ResultDisplay);
        player.Wait(2.2);
        player.Shot($"{scene}-rolling");
        player.Wait(secondsToResult - 2.2);
        player.Shot($"{scene}-result");
        player.WaitForPhase(Status.Reward);
        player.Wait(2.9);
        player.Shot($"{scene}-payout");
    }

    [Fact]
    public void MiniSlot()
    {
        using var journey = new Journey();
        var player = journey.InScene(SceneCode.MiniSlot);
        player.PressAll("BetUp", "BetUp");
        player.Shot("MiniSlot-betting");
        journey.LoadMiniSlot("seven", "seven", "seven");
        long coins = player.Coins;
        player.PressAll("ClosePayouts", "Spin");
        player.WaitUntil(() => player.Coins > coins);
        player.Wait(0.4);
        player.Shot("MiniSlot-result");
    }

    [Fact]
    public void Wheel()
    {
        using var journey = new Journey();
        var player = journey.InScene(SceneCode.Wheel);
        player.Press("ChipUp");
        player.Wait(1);
        player.Shot("Wheel-betting");
        journey.LoadWheel(9);
        long coins = player.Coins;
        player.Press("Spin");
        player.WaitUntil(() => player.Coins > coins);
        player.Wait(1.5);
        player.Shot("Wheel-result");
    }

    [Theory]
    [InlineData(SceneCode.Sicbo, SystemLanguage.Vietnamese)]
    [InlineData(SceneCode.Baucua, SystemLanguage.English)]
    [InlineData(SceneCode.MiniSlot, SystemLanguage.Korean)]
    [InlineData(SceneCode.Wheel, SystemLanguage.Vietnamese)]
    public void FirstVisit(string scene, SystemLanguage language)
    {
        using var journey = new Journey();
        var player = journey.InLobby(language).SetTutorialsSeen(false).GoTo(scene);
        player.Wait(1);
        player.Tap(Vector2.Zero);
        player.Wait(1);
        player.Shot($"{scene}-tutorial");
    }

    [Fact]
    public void LuckyBall()
    {
        using var journey = new Journey();
        var player = journey.InScene(SceneCode.LuckyBall);
        player.Wait(1);
        player.Shot("LuckyBall");
        player.Press("Result");
        player.Shot("LuckyBall-result");
    }
}
