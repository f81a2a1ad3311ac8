/*
 * Registers one scene for each slot code, with a factory that puts the match together on that
 * stage's machine. Build creates the controllers first and links them through their fields, then
 * hands them to the views, which lay out the objects and fill fields such as the result
 * displayers.
 */
namespace orvane;

/// <summary>Builds a match scene: a stage's machine under the head-up display, with the start show and the result popups.</summary>
public static class MatchScene
{
    private static readonly Tutorial Introduction = new(
        "7",
        new TutorialPage(Text.MatchTutorialSpins, (-StageLayout.SideX, HudView.CardY, 196, 200)),
        new TutorialPage(Text.MatchTutorialGauge, (0, HudView.BarY, 1080, 62)));

    public static void Register(SceneStack scenes)
    {
        foreach (var slotCode in MatchHandover.SlotCodes)
        {
            scenes.Register(MatchHandover.SceneOf(slotCode), MatchHandover.BundleOf(slotCode), () => Build(SlotStages.Find(slotCode)));
        }
    }

    private static SceneObject Build(SlotStage stage)
    {
        var top = new CompetitionTopController();
        var start = new CompetitionStartController();
        // Play and game share this one top controller, so both go by the same count of spins left.
        var play = new CompetitionPlayController { _competitionTopController = top };
        var game = new CompetitionGameController
        {
            _dataDao = new CompetitionDataDao(),
            _competitionTopController = top,
            _competitionPlayController = play,
            _competitionStartController = start,
        };
        var scene = StageScene.ForMatch(stage, play);
        var tutorialLayer = TutorialView.Build(Introduction, out var tutorial);
        game._tutorial = tutorial;
        scene.Root.With(
            Ui.Group("Match").Having(game, game._dataDao),
            HudView.Build(top, scene.Machine),
            StartShowView.Build(start),
            ResultView.Duel(out top._pkResultDisplayer),
            ResultView.Knockout(out top._tmResultDisplayer),
            ProfileView.Build(),
            tutorialLayer);
        // The queue is given two conditions to go by: the start show being active, and the
        // tutorial being open.
        scene.Root.Having(new PopupQueue().Then(null, () => start.Object.ActiveSelf).Then(tutorialLayer, () => tutorial.IsOpen));
        // Goes in at the head of the list, so the game's PostProcess_, with its check for a last
        // commit, stands before the listeners already there.
        scene.Context._listenerOnAfterContextEnd.Insert(0, game.Object);
        return scene.Root;
    }
}
