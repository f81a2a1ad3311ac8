/*
 * Pictures what a player sees before and between scenes: the title screen while loading, the
 * panels that stop a launch, and the transition curtains. The first two tests shape the server's
 * answers before Launch and then watch how the client reacts. The last works on the curtain
 * controller directly from a ready lobby, so no real scene change is needed.
 */
namespace orvane.tests.tour;

public sealed class StartupTour
{
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Vietnamese)]
    public void TheTitleScreen(SystemLanguage language)
    {
        using var journey = new Journey();
        var player = journey.NewPlayer(language);
        // The guest login is held back for 2 seconds and the picture taken 1.5 seconds after
        // launch, so it falls while the login is still pending.
        player.Http.Delay("/login/initGuest", 2);
        player.Launch().Wait(1.5);
        player.Shot();

        player.WaitUntil(() => player.Find<SceneLoader>()._progressBar.FillAmount == 1);
        player.Shot("loaded");
    }

    [Theory]
    [InlineData("update", 1, SystemLanguage.English)]
    [InlineData("update", 1, SystemLanguage.Vietnamese)]
    [InlineData("maintenance", 2, SystemLanguage.English)]
    [InlineData("maintenance", 2, SystemLanguage.Korean)]
    public void ThePanels(string name, int serverState, SystemLanguage language)
    {
        using var journey = new Journey();
        var player = journey.NewPlayer(language);
        // The state in the version check picks the panel: 1 for update, 2 for maintenance. It is
        // set before Launch, because the check is made during startup.
        player.Http.Answer("/checkver", new { resultCode = "0", serverState });
        // The fan page button is the sign for both panels that they are up and can be used.
        player.Launch().WaitUntil(() => player.CanPress("FanPage"));
        player.Shot(name);
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Korean)]
    public void TheCurtains(SystemLanguage language)
    {
        using var journey = new Journey();
        var player = journey.InLobby(language);
        var curtain = TransitionCurtainController.Instance;
        curtain.Close();
        // The curtain needs time to close before its progress and notice are set for the pictures.
        player.Wait(1.1);
        curtain.ShowProgress(0.6f);
        curtain._noticeObj.SetActive(true);

        (string Bundle, string Family)[] artworks =
        [
            ("gemcenter_lobby", "lobby"), ("tournament_slot_003", "slot"), ("sicbo", "sicbo"),
            ("baucua", "baucua"), ("newfishing", "fishing"), ("gemcenter_minislot", "gemcenter"),
        ];
        foreach (var (bundle, family) in artworks)
        {
            curtain.Run(curtain.ChangeImage(bundle));
            curtain.ChangeText();
            // Exactly one family of artwork may be visible. After "sicbo", for instance, the list
            // must be just that name, so artwork left over from the bundle before would fail here.
            Assert.Equal([family], artworks.Select(artwork => artwork.Family).Where(name => player.Sees($"Curtain/{name}")));
            player.Shot($"curtain-{family}");
        }

        curtain.CloseFishing();
        player.Wait(2);
        player.Shot("curtain-fishing-sea");
        curtain.OpenFishing();
        // Waits for the opening to complete, so that the journey does not end in the middle of it.
        player.WaitUntil(() => curtain.IsLoadingCompleted);
    }
}
