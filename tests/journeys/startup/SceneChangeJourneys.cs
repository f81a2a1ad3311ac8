/*
 * Checks how ChangeSceneController takes a player from scene to scene: one change at a time,
 * behind a curtain, with a way back to the lobby when something fails. The constructor registers a
 * bare stage whose property is fetched over /gameProperty, so a test can delay, refuse or spoil
 * that request or the bundle. Timed waits place the checks inside a running change. Faults are
 * cleared before the press that leads to a new attempt, or that attempt would fail as well.
 */
namespace orvane.tests.journeys;

/// <summary>Changes into a bare stand-in for a stage, which has nothing but its frame and one property.</summary>
public sealed class SceneChangeJourneys : IDisposable
{
    private const string Stage = "TOURNAMENT_SLOT001";
    private const string Bundle = "slot001";
    private const string Property = "slot001.betting";

    private readonly Journey _journey = new();
    private readonly Player _player;

    public SceneChangeJourneys()
    {
        _player = _journey.InLobby();
        _player.World.Scenes.Register(Stage, Bundle, () =>
            SceneFrame.Build().With(StagePropertiesProvider.Build((Property, new IntegerArrayExtractor()))));
    }

    private static ChangeSceneController Changes => ChangeSceneController.Instance;

    public void Dispose() => _journey.Dispose();

    [Fact]
    public void OneChangeRunsAtATimeAndTheCurtainWaitsForTheProperties()
    {
        _player.Http.Delay("/gameProperty", 5);

        Changes.Load(Stage, Bundle, new Dictionary<string, string> { ["competitionSeq"] = "7" });
        // This second call comes while the first change is running and must have no effect; the
        // player ends up in the stage, not here.
        Changes.Load(SceneCode.Fishing, "newfishing");
        _player.Wait(1);
        Assert.Equal(SceneCode.Lobby, _player.Scene);
        // The stage's music plays and effects are muted while the lobby is still the scene.
        Assert.Equal(("BGM_SLOT001", false), (SoundManager.Instance.BgmName, SoundManager.Instance.EnablePlayEffect));

        _player.Wait(4);
        // The scene has changed and effects are back, but the player does not count as being in it
        // while the properties are outstanding.
        Assert.Equal((Stage, false, true), (_player.Scene, _player.IsIn(Stage), SoundManager.Instance.EnablePlayEffect));

        _player.WaitForScene(Stage);
        Assert.Equal("7", Scenes.GetParam("competitionSeq"));
        Assert.NotEmpty(StagePropertiesProvider.Instance.GetProperties<int[]>(Property));
        // The property was extracted as an int array, so asking for it as another type must throw
        // and not return null.
        Assert.Throws<InvalidCastException>(() => StagePropertiesProvider.Instance.GetProperties<List<int>>(Property));
    }

    [Fact]
    public void TheBackKeyAsksFirstDuringARound()
    {
        _player.GoTo(Stage, Bundle);
        Changes.BeginRound();

        _player.PressKey(Key.Back);
        _player.WaitForAlert(Text.LeaveMatchQuestion);
        // The question alone must not start a change; only the confirmation does.
        Assert.False(ChangeSceneController.IsChange);
        _player.Press("AlertConfirm");

        _player.WaitForScene(SceneCode.Lobby);
    }

    [Fact]
    public void AFailedDownloadEndsTheChangeAndLeavesTheSceneAsItWas()
    {
        _player.Http.Files[Bundle + ".bundle"] = null;
        // Set beforehand to show that a change which fails leaves the parameters of the current
        // scene alone.
        Scenes.SetParam("competitionSeq", "7");
        Changes.Load(Stage, Bundle);

        _player.Dismiss(Text.DownloadFailed);
        _player.WaitForScene(SceneCode.Lobby);
        Assert.Equal(("BGM_Lobby", true), (SoundManager.Instance.BgmName, SoundManager.Instance.EnablePlayEffect));
        Assert.Equal("7", Scenes.GetParam("competitionSeq"));

        _player.Http.ClearFaults();
        _player.GoTo(Stage, Bundle);
    }

    [Fact]
    public void AFailedDownloadDoesNotUncoverAGameThatWasNeverSetUp()
    {
        _player.Http.Refuse("/gameProperty", times: HttpTap.Always);
        Changes.Load("SLOT001", "slot001");
        _player.WaitForAlert(Text.GameUnavailable);
        _player.Http.Files[""] = null;
        _player.Wait(1);
        // Confirming starts the way back to the lobby, whose download fails in turn. The player
        // then gets the download message, and closing it must still lead to the lobby.
        _player.Press("AlertConfirm");
        _player.WaitForAlert(Text.DownloadFailed);

        _player.Http.ClearFaults();
        _player.Press("AlertClose");
        _player.WaitForScene(SceneCode.Lobby);
    }

    [Fact]
    public void ARestartInTheFrameThatLoadsASceneNeverBuildsThatScene()
    {
        // The builder throws when it is run, so the test fails if the scene is built after all.
        // With no bundle there is no download to hold the load back.
        _player.World.Scenes.Register("Doomed", null, () => throw new InvalidOperationException("It has no socket to work with."));
        Changes.After(0.1f, () =>
        {
            // Both calls fall in one frame: the restart must win over the load requested just
            // before it.
            World.Current.Scenes.Load("Doomed");
            Changes.MoveSceneLoader();
        });
        _player.WaitUntil(() => _player.Scene == SceneCode.SceneLoader);
        _player.ArriveInLobby();
    }

    [Theory]
    [InlineData("tablegame.baucua.betting\"")]
    [InlineData("tablegame.baucua.betting.limit")]
    public void ADiceTableWithoutItsChipsOrItsLimitLeadsBackToTheLobby(string key)
    {
        // Spoils only the reply to the request that names the key. The closing quote in the first
        // case keeps it from matching the longer limit key, so each case loses one property.
        _player.Http.Sending += request =>
        {
            if (request.Body.Contains(key))
            {
                _player.Http.Garble(request.Path);
            }
        };
        Changes.Load(SceneCode.Baucua, "baucua");
        _player.WaitForAlert(Text.GameUnavailable);
        _player.Press("AlertConfirm");
        _player.WaitForScene(SceneCode.Lobby);
    }

    [Fact]
    public void AnUnreadablePropertyLeadsBackToTheLobby()
    {
        _player.Http.Answer("/gameProperty", "{}");
        Changes.Load(Stage, Bundle);

        _player.WaitForAlert(Text.GameUnavailable);
        // Leaves time for the stage to open behind the alert, which it must not do.
        _player.Wait(3);
        Assert.False(_player.IsIn(Stage));
        _player.Press("AlertConfirm");

        _player.WaitForScene(SceneCode.Lobby);
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(5)]
    public void ARestartFromAnywhereChangesToTheLobbyOnce(double secondsIntoTheChange)
    {
        Changes.Load(Stage, Bundle);
        _player.Wait(secondsIntoTheChange);

        // A looping effect does not end by itself, so its silence one step later shows that the
        // restart stopped it.
        SoundManager.Instance.PlayEffect(EffectSoundPlayer.ButtonClick, loop: true);
        Changes.MoveSceneLoader();
        _player.Step();
        Assert.False(SoundManager.Instance.IsEffectPlaing(EffectSoundPlayer.ButtonClick));
        _player.ArriveInLobby();
        var lobby = _player.World.Scenes.Active;
        _player.Wait(3);

        // Three more seconds would let a leftover change finish. The lobby that was active before
        // must still be the only open scene.
        Assert.Equal([lobby], _player.World.Scenes.Open);
        Assert.Single(_player.Outside.Analytics, sent => sent.Name == "kx_change_scene_Lobby");
        Assert.True(SoundManager.Instance.EnablePlayEffect);
        _player.AssertBalancesMatch();
    }

    [Fact]
    public void ATransitionClosesAndReopensUnlessThePlayerIsLeaving()
    {
        _player.GoTo(Stage, Bundle);
        var curtain = TransitionCurtainController.Instance;
        List<float> calledAt = [];
        void Note() => calledAt.Add(curtain._rightSceneChangeEffect.LocalX);

        // With game time stopped, the curtain and its delay must run on real time.
        Time.Scale = 0;
        curtain.PlayTransition(Note, Note, delay: 1);
        _player.Wait(3.4);
        // The first callback comes at position 0, where the curtain is shut, and the second when
        // it is fully open again.
        Assert.Equal([0], calledAt);
        _player.Wait(0.3);
        Assert.Equal([0, TransitionCurtainController.OpenX], calledAt);

        Changes.Load(SceneCode.Lobby, SceneCode.LobbyBundle);
        _player.Wait(0.5);
        // The player is already leaving, so this transition must not open the curtain. The wait
        // also ends if the curtain is destroyed, hence the small allowance on its last position.
        curtain.PlayTransition(Note, Note, delay: 3);
        _player.WaitUntil(() => curtain._rightSceneChangeEffect.LocalX == 0 || curtain.IsDestroyed);
        Assert.InRange(curtain._rightSceneChangeEffect.LocalX, 0, 20);
        Time.Scale = 1;
        _player.WaitForScene(SceneCode.Lobby);
    }

    [Fact]
    public void ACurtainThatIsClosedWhileItWaitsToOpenStaysClosed()
    {
        Changes.Load(Stage, Bundle);
        _player.WaitUntil(() => _player.Scene == Stage && StagePropertiesProvider.Instance.IsLoadingCompleted);
        _player.Wait(0.5);

        // Comes after loading is complete but before the curtain opens, so it has to cancel the
        // opening that is pending.
        TransitionCurtainController.Instance.Close();
        _player.Wait(3);

        Assert.Equal(0, TransitionCurtainController.Instance._leftSceneChangeEffect.LocalX);
    }
}
