using System.Text.Json.Nodes;
using orvane.server;

namespace orvane.tests.journeys;

/// <summary>Steps that the journeys of the table games and their tour share.</summary>
public static class TablePlay
{
    public static void WaitForPhase(this Player player, ABSTableGameModule.Status phase)
    {
        var table = player.Find<ABSTableGameModule>();
        player.WaitUntil(() => table.Phase == phase, seconds: 60);
    }

    /// <summary>Sits down at a dice table once it takes bets.</summary>
    public static Player AtTable(this Journey journey, string scene, SystemLanguage language = SystemLanguage.English)
    {
        var player = journey.InScene(scene, language);
        player.WaitForPhase(ABSTableGameModule.Status.BettingTime);
        return player;
    }

    /// <summary>Lets the round that is taking bets run until the next one does.</summary>
    public static void FinishRound(this Player player)
    {
        player.WaitForPhase(ABSTableGameModule.Status.Reward);
        player.WaitForPhase(ABSTableGameModule.Status.BettingTime);
    }

    /// <summary>The pictures of the small dice under an object, in tree order.</summary>
    public static List<string> SmallDice(this Player player, string name) =>
        [.. player.Find(name).GetAllInChildren<HistoryDice>().Select(die => die._sprite.SpriteName)];

    /// <summary>Spoils the next reply: a number refuses with that code, "garbled" cuts it short, anything else applies the edit.</summary>
    public static void Spoil(this Player player, string path, string fault, Action<JsonObject> edit)
    {
        if (char.IsDigit(fault[0]))
        {
            player.Http.Refuse(path, fault);
        }
        else if (fault == "garbled")
        {
            player.Http.Garble(path);
        }
        else
        {
            player.Http.Rewrite(path, edit);
        }
    }

    /// <summary>Answers the next dice table's three properties, in the order in which the tap sends them.</summary>
    public static void AnswerTableTerms(this Player player, string waitingTime) =>
        Array.ForEach(["[100000]", "100000", waitingTime], reply => player.Http.Answer("/gameProperty", reply));

    /// <summary>Enters a game that cannot be set up, and follows its alert out again.</summary>
    public static void BeTurnedAwayFrom(this Player player, string scene)
    {
        player.In(() => ChangeSceneController.Instance.Load(scene, scene.ToLowerInvariant(), null));
        player.WaitForAlert(Text.GameUnavailable);
        player.Press("AlertConfirm");
        player.WaitForScene(SceneCode.Lobby);
    }

    public static void LoadWheel(this Journey journey, int index) =>
        journey.Server.Dice("wheel").Load(journey.GemRules().Wheel.Segments.Take(index).Sum(segment => segment.Weight));

    public static void LoadMiniSlot(this Journey journey, params string[] board) => journey.Server.Dice("minislot").Load(
        board.Select(code => (long)journey.GemRules().MiniSlot.Weights.TakeWhile(entry => entry.Key != code).Sum(entry => entry.Value)));

    private static GemCenterRules GemRules(this Journey journey) => journey.Server.Core.Feature<GemCenterFeature>().Rules;
}
