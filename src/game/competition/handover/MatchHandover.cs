using System.Globalization;

namespace orvane;

/// <summary>The way from the lobby into a match scene, and what that scene is told about its match.</summary>
public static class MatchHandover
{
    private const string TypeKey = "competitionType";
    private const string RoomKey = "competitionRoomSeq";
    private const string SeqKey = "competitionSeq";
    private const string OpponentKey = "competitionOpponentSeq";
    private const string RoundKey = "competitionTmRound";
    private const string FoldKey = "competitionFold";

    /// <summary>The machines that have a match scene.</summary>
    public static readonly IReadOnlyList<string> SlotCodes = ["SLOT001", "SLOT002", "SLOT003", "SLOT005", "SLOT006"];

    public static string SceneOf(string slotCode) => "TOURNAMENT_" + slotCode;

    public static bool IsMatchScene(string sceneName) => SlotCodes.Any(slotCode => SceneOf(slotCode) == sceneName);

    public static string BundleOf(string slotCode) => "tournament_slot_" + slotCode[4..];

    /// <summary>The match that a reply invites to; null when it is a refusal or names no match scene.</summary>
    public static ProtocolCompetitionMatchInfoVO? Read(string reply) =>
        Replies.ReadComplete<ProtocolCompetitionMatchInfoVO>(reply) is { } match && SlotCodes.Contains(match.slotCode) ? match : null;

    /// <summary>Closes the curtain, then changes to the match's scene.</summary>
    public static void Enter(string type, ProtocolCompetitionMatchInfoVO match, int round, Action onCurtainClosed)
    {
        var isBout = type == CompetitionType.BOUT;
        var parameters = new Dictionary<string, string>
        {
            [TypeKey] = type,
            [RoomKey] = $"{match.roomSeq}",
            [SeqKey] = $"{(isBout ? match.boutSeq : match.tmSeq)}",
            [OpponentKey] = $"{(isBout ? match.opponentBoutSeq : match.opponentTmSeq)}",
        };
        if (!isBout)
        {
            parameters[RoundKey] = $"{round}";
        }

        if (match.fold > 0)
        {
            parameters[FoldKey] = $"{match.fold}";
        }

        TransitionCurtainController.Instance.Close(() =>
        {
            onCurtainClosed();
            ChangeSceneController.Instance.Load(SceneOf(match.slotCode), BundleOf(match.slotCode), 0f, parameters);
        });
    }

    /// <summary>
    /// Call this while the match scene is being built: the parameters are replaced as soon as the player sets out to leave.
    /// </summary>
    public static MatchAddress Received()
    {
        var type = Scenes.GetParam(TypeKey);
        var round = type == CompetitionType.BOUT ? 0 : Number(RoundKey);
        var fold = Scenes.parameters?.ContainsKey(FoldKey) == true ? Number(FoldKey) : 1;
        return new MatchAddress(type, Number(RoomKey), Number(SeqKey), Number(OpponentKey), round, fold);
    }

    private static int Number(string key) => int.Parse(Scenes.GetParam(key), CultureInfo.InvariantCulture);
}
