/*
 * Walks through the names that the machines, the dice tables and the fishing board compose, and
 * checks that each leads to a picture or a sound. Sounds are loaded by name; pictures are gathered
 * in a set and counted, so one that is never reached makes the count too low.
 */
using dravik.fishing;

namespace orvane.tests.journeys;

/// <summary>
/// Pictures and sounds whose names are put together at run time, and that ordinary play seldom reaches. A missing one logs an error.
/// </summary>
public sealed class ComposedNameJourneys
{
    public static TheoryData<string> Machines => [.. SlotStages.All.Select(stage => stage.SceneCode), .. Visit.Matches];

    [Theory]
    [MemberData(nameof(Machines))]
    public void EverySoundOfAMachineComesWithItsOwnBundles(string scene)
    {
        using var visit = Visit.To(scene);
        visit.Enter();
        // Current is read after the scene was entered, so the names are that machine's. OfType
        // keeps only the plain strings, and the list of Scatters is therefore added by hand.
        var values = typeof(StageSounds).GetProperties().Where(property => !property.GetMethod!.IsStatic)
            .Select(property => property.GetValue(StageSounds.Current));

        Assert.All(values.OfType<string>().Concat(StageSounds.Current.Scatters), name => Assert.NotNull(Clip.Load($"Sound/Effects/{name}")));
        Assert.NotNull(Clip.Load($"Sound/BGM/{StageSounds.FreespinMusic}"));
    }

    [Theory]
    [InlineData(SceneCode.Sicbo)]
    [InlineData(SceneCode.Baucua)]
    public void EveryFaceOfADieIsShownAndRecorded(string scene)
    {
        using var journey = new Journey();
        var player = journey.AtTable(scene);
        // Two throws of three dice show all six faces once, so the last six small dice must all
        // differ.
        foreach (var faces in new long[][] { [1, 2, 3], [4, 5, 6] })
        {
            journey.Server.Dice(scene.ToLowerInvariant()).Load(faces);
            player.FinishRound();
            player.Wait(2);
        }

        Assert.Equal(6, player.SmallDice("History").TakeLast(6).Distinct().Count());
    }

    [Fact]
    public void EveryBaucuaFigureLiesInThreeWays()
    {
        using var journey = new Journey();
        var die = journey.AtTable(SceneCode.Baucua).Find<BaucuaGameModule>()._dices[0];
        HashSet<string> pictures = [];
        // Each figure gets 50 of the 300 rolls, enough for its three pictures to turn up.
        for (var roll = 0; roll < 300; roll++)
        {
            die.ResultDiceDisPlay(roll % 6);
            pictures.Add(die._sprite.SpriteName);
        }

        Assert.Equal(6 * 3, pictures.Count);
    }

    [Fact]
    public void EveryMilestoneAndGoldenFishHasItsBanner()
    {
        using var journey = new Journey();
        var board = journey.SitDown(1)[0].Board();
        HashSet<string> pictures = [];
        // Kills are added one at a time so that no milestone is stepped over.
        while (board.KillCount < 6000)
        {
            board.AddKills(1);
            pictures.Add(board.myKillCountImg.SpriteName);
        }

        Assert.Equal(12, pictures.Count);
        pictures.Clear();
        // Counts through the enum's values, so the golden fish must stay next to each other in it.
        for (var kind = NewFishItem.Fish_GoldenManta; kind <= NewFishItem.Fish_GoldenWhale; kind++)
        {
            board._GoldMonster.SetInfo((int)kind, 1);
            pictures.Add(board._GoldMonster.fishImg.SpriteName);
        }

        Assert.Equal(7, pictures.Count);
    }
}
