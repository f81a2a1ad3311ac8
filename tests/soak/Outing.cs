using System.Text.RegularExpressions;

namespace orvane.tests.soak;

/// <summary>Something that a player sets out from the lobby to do. Chance alone would seldom get far, so each favours some buttons.</summary>
/// <param name="Scene">How the name of its scene begins.</param>
/// <param name="Way">The names of the buttons that lead there, or that the errand in the lobby is about.</param>
/// <param name="Play">The names of the buttons that play the game there.</param>
internal sealed record Outing(string Scene, Regex Way, Regex Play)
{
    public const string Match = "TOURNAMENT";

    private const string Spinning = "Spin|Stop|Freespin|JackpotCoin.*";

    private static readonly Outing[] All =
    [
        .. GameCatalog.Slots.Select(scene => Game(scene, Spinning)),
        Game(SceneCode.Sicbo, @"Face\d|Total\d+|Small|Big|Triple"),
        Game(SceneCode.Baucua, "Deer|Gourd|Rooster|Fish|Crab|Shrimp"),
        Game(SceneCode.MiniSlot, "Spin"),
        Game(SceneCode.Wheel, "Spin"),
        Game(SceneCode.LuckyBall, "Close"),
        .. Enumerable.Repeat(To(SceneCode.Fishing, @"PlayNewFishing|Channel\d", ".*BTN|.*Skill.*|.*Special.*"), 3),
        To(Match, @"Duel|RulesDone|ChooseTicket|Ticket\d|Collect|ReEnter", Spinning),
        To(Match, @"Tournament|RulesDone|ChooseTicket|Ticket\d|Collect|ReEnter|NextRound", Spinning),
        Errand(".*Gift.*|LinkAccount|SignIn.*|Accept|.*Password.*|Save|Find|Search.*|View|Amount|Send|TakeBack|AlertClose"),
        Errand("Mail|Collect.*|.*Bonus.*|Letters|Ranking|Rank"),
        Errand("Store|OpenShop|Buy.*|Pay|AlertConfirm|Coupon|Code|Redeem"),
        Errand("Video|Watch|AlertClose|Chat|ChatField|Say"),
    ];

    public bool IsErrand => Scene == SceneCode.Lobby;

    /// <summary>A match stops taking spins, and the lucky ball has nothing to stake on.</summary>
    public bool AlwaysHasARound => Scene is not (Match or SceneCode.LuckyBall);

    /// <summary>In seconds: enough for several rounds, or for a match to end.</summary>
    public double LongestStay => Scene switch
    {
        Match => 300,
        SceneCode.Sicbo or SceneCode.Baucua => 80,
        SceneCode.Fishing or SceneCode.Lobby => 70,
        SceneCode.LuckyBall => 5,
        _ => 50,
    };

    /// <summary>Every outing, in an order of the seed's own.</summary>
    public static Outing[] Plan(Random random)
    {
        var plan = All.ToArray();
        random.Shuffle(plan);
        return plan;
    }

    public static Regex Names(string pattern) => new($"^({pattern})$");

    private static Outing Game(string scene, string play) => To(scene, $"Play{scene}", play);

    private static Outing Errand(string buttons) => To(SceneCode.Lobby, buttons, buttons);

    private static Outing To(string scene, string way, string play) => new(scene, Names(way), Names(play));
}
