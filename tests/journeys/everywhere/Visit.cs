/*
 * Gives every game the same steps, so that one test can run through them all: To picks the kind of
 * visit, Enter goes in from the lobby, StartRound stops once the outcome is fixed and FinishRound
 * waits for the game to rest. The nested classes fill in what differs, mostly by fixing the
 * server's dice or deal before the player presses. Each visit owns one Journey, with its own
 * server and player, and disposing the visit disposes it.
 */
namespace orvane.tests.journeys;

/// <summary>A player's visit to any one of the games, in the steps that they all have in common.</summary>
public abstract class Visit : IDisposable
{
    /// <summary>
    /// Journey is set by its initializer before this body runs, so the player can be drawn from it
    /// here.
    /// </summary>
    protected Visit(string scene)
    {
        Scene = scene;
        Player = Journey.InLobby().SetLevel(SlotTable.Level);
    }

    public static IEnumerable<string> Games =>
    [
        .. SlotStages.All.Select(stage => stage.SceneCode),
        SceneCode.Sicbo,
        SceneCode.Baucua,
        SceneCode.MiniSlot,
        SceneCode.Wheel,
        SceneCode.Fishing,
    ];

    public static IEnumerable<string> Matches => MatchHandover.SlotCodes.Select(MatchHandover.SceneOf);

    public Journey Journey { get; } = new();
    public Player Player { get; }
    public string Scene { get; }

    /// <summary>The back key asks before it leaves a round.</summary>
    public virtual bool AsksMidRound => false;

    /// <summary>It asks between rounds as well.</summary>
    public virtual bool AsksWhenIdle => false;

    /// <summary>
    /// A match is looked for before the last case, which takes any other name for a slot. A wrong
    /// name therefore shows only when Enter finds no button for it.
    /// </summary>
    public static Visit To(string scene) => scene switch
    {
        SceneCode.Sicbo => new DiceVisit(scene, "Big"),
        SceneCode.Baucua => new DiceVisit(scene, "Crab"),
        SceneCode.MiniSlot or SceneCode.Wheel => new GemCenterVisit(scene),
        SceneCode.Fishing => new FishingVisit(),
        _ when Matches.Contains(scene) => new MatchVisit(scene),
        _ => new SlotVisit(scene),
    };

    /// <summary>Goes there from the lobby, by its buttons.</summary>
    public virtual void Enter()
    {
        Player.Press($"Play{Scene}");
        Player.WaitForScene(Scene);
    }

    /// <summary>Plays until the server has decided a win that the screen has yet to show.</summary>
    public abstract void StartRound();

    /// <summary>Waits until nothing is in play.</summary>
    public abstract void FinishRound();

    public virtual void OpenShop() => Player.Press("OpenShop");

    public void Dispose() => Journey.Dispose();

    private class SlotVisit : Visit
    {
        private readonly WishfulDealer _dealer;

        public SlotVisit(string scene)
            : base(scene) => _dealer = WishfulDealer.Seat(Journey.Server.Core);

        public override bool AsksMidRound => true;

        public override void StartRound()
        {
            _dealer.Want(Wish.LineWin);
            // Counted before the press, so that a quick deal cannot be missed. The count rises
            // when the server has dealt, while the reels have yet to show it.
            var dealt = _dealer.Dealt.Count;
            Player.Press("Spin");
            Player.WaitUntil(() => _dealer.Dealt.Count > dealt);
        }

        public override void FinishRound() => Player.WaitUntil(Player.IsMachineAtRest);
    }

    private sealed class MatchVisit(string scene) : SlotVisit(scene)
    {
        private bool _hasBegun;

        /// <summary>A match with spins left goes on without the player.</summary>
        public override bool AsksWhenIdle => true;

        /// <summary>Buys a duel ticket the first time, and after that returns to the same duel.</summary>
        public override void Enter()
        {
            // The duel's stage is drawn by the server, so the draw is loaded with this scene's
            // place in Matches: 0 for the first, 1 for the second. Later visits must find the same
            // duel again, through the history if the dock can be pressed and otherwise by the
            // ReEnter button already on screen.
            if (!_hasBegun)
            {
                Journey.Server.Dice("matchStages").Load(Matches.ToList().IndexOf(Scene));
                Player.OpenTickets("Duel").Press("Ticket0");
            }
            else
            {
                (Player.CanPress("Dock/Duel") ? Player.OpenHistory("Duel") : Player).Press("ReEnter");
            }

            _hasBegun = true;
            Player.WaitForMatch();
            Assert.Equal(Scene, Player.Scene);
        }
    }

    private sealed class DiceVisit(string scene, string area) : Visit(scene)
    {
        public override void StartRound()
        {
            // Loaded before the betting opens, so that this throw is the one used. In sic bo 2, 6
            // and 5 make 13, which lies in the range of 11 to 17 that wins on Big.
            Journey.Server.Dice(Scene.ToLowerInvariant()).Load(2, 6, 5);
            Player.WaitForPhase(ABSTableGameModule.Status.BettingTime);
            Player.Press(area);
            Player.WaitForPhase(ABSTableGameModule.Status.ResultDisplay);
            Player.Step(2);
        }

        public override void FinishRound() => Player.WaitForPhase(ABSTableGameModule.Status.BettingTime);
    }

    private sealed class GemCenterVisit(string scene) : Visit(scene)
    {
        public override bool AsksMidRound => true;

        public override void StartRound()
        {
            Journey.LoadMiniSlot("gem", "gem", "gem");
            // The server's gem balance falling below this value is the sign that it has taken the
            // spin.
            var gems = Player.Account.Gems;
            Player.Press("Spin");
            Player.WaitUntil(() => Player.Account.Gems < gems);
        }

        /// <summary>
        /// Both are needed: the round must be over and the button must take presses again.
        /// </summary>
        public override void FinishRound() => Player.WaitUntil(() => !Player.Find<IRoundInPlay>().IsRoundInPlay && Player.CanPress("Spin"));
    }

    private sealed class FishingVisit() : Visit(SceneCode.Fishing)
    {
        public override bool AsksMidRound => true;

        public override bool AsksWhenIdle => true;

        public override void Enter()
        {
            Player.ChooseChannel(0);
            Player.WaitForScene(Scene);
        }

        public override void StartRound()
        {
            // The turtle is brought in first, as that can take a while; the loaded 0 then lets a
            // shot kill it. The fire is held for four seconds on the spot where the turtle was.
            var fish = Journey.Lure(Player, Angling.Turtle);
            Journey.Server.Dice("fishing.odds").LoadFractions(0);
            Player.Hold(fish.Object.DesignPosition, 4);
        }

        public override void FinishRound() => Player.WaitUntilCalm();

        /// <summary>
        /// In this room the player's own cannon opens the shop.
        /// </summary>
        public override void OpenShop() => Player.Press("MyCannon");
    }
}
