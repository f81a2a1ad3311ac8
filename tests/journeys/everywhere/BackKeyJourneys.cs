/*
 * Presses the back key over open windows and over the question it raises itself, and checks what
 * gives way at each press. A visit brings the player into a game; the lobby needs only a bare
 * journey, because Visit.To would take its name for a slot. Each test therefore holds either a
 * visit or a journey, never both, and disposes the one it has. A pause of 0.6 seconds goes before
 * each press of the key.
 */
namespace orvane.tests.journeys;

/// <summary>The back key closes the window in front before it leaves a scene or asks to, so no question stands over an open window.</summary>
public sealed class BackKeyJourneys
{
    private static readonly string Slot = SlotStages.All[0].SceneCode;

    /// <summary>A scene, what opens a window there (empty: the scene's way into the shop), and that window's close button.</summary>
    public static TheoryData<string, string, string> Windows
    {
        get
        {
            var windows = new TheoryData<string, string, string>
            {
                { SceneCode.Lobby, "Dock/Ranking", "LeaderBoard/Close" },
                { SceneCode.Lobby, "Settings", "SettingsPopup/Close" },
                { SceneCode.Lobby, "Dock/Coupon", "CouponInput/Close" },
                { SceneCode.Lobby, "MyProfile", "Profile/Close" },
                { SceneCode.Lobby, "", "ShopWindow/Close" },
                { Slot, "Info", "Paytable/Close" },
            };
            // These rows have an empty opener, so the test goes through OpenShop, which the
            // fishing room answers with another button than the rest.
            foreach (var game in Visit.Games)
            {
                windows.Add(game, "", "ShopWindow/Close");
            }

            foreach (var match in Visit.Matches)
            {
                windows.Add(match, "Info", "Paytable/Close");
            }

            return windows;
        }
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void TheWindowInFrontClosesFirstAndOnlyThenTheSceneIsLeftOrAsked(string scene, string opener, string close)
    {
        using var visit = scene == SceneCode.Lobby ? null : Visit.To(scene);
        using var journey = visit == null ? new Journey() : null;
        var player = visit?.Player ?? journey!.InLobby();
        visit?.Enter();
        if (opener == "")
        {
            if (visit != null)
            {
                visit.OpenShop();
            }
            else
            {
                player.Press("OpenShop");
            }
        }
        else
        {
            player.Press(opener);
        }

        player.WaitUntil(() => player.CanPress(close), what: $"{close} to show");
        player.Wait(0.6);

        // A field that has the keys gives them up first, and its window stays.
        if (player.In(() => player.World.Input.Focused) != null)
        {
            player.PressKey(Key.Back);
            player.Wait(0.6);
            Assert.True(player.In(() => player.World.Input.Focused) == null && player.CanPress(close));
        }

        player.PressKey(Key.Back);
        player.WaitUntil(() => !player.CanPress(close), 2, $"{close} to go");
        // No alert and the same scene show that the press was spent on the window alone.
        Assert.Equal(("", scene), (player.Alert, player.Scene));

        player.Wait(0.6);
        player.PressKey(Key.Back);
        // The lobby is tested first because it has no visit to ask. An idle slot goes straight to
        // the lobby, while matches and the fishing room ask even between rounds.
        if (scene == SceneCode.Lobby || visit!.AsksWhenIdle)
        {
            player.WaitUntil(() => player.CanPress("AlertConfirm"), 2, "the question");
        }
        else
        {
            player.WaitForScene(SceneCode.Lobby);
        }
    }

    [Theory]
    [InlineData(SceneCode.Lobby)]
    [InlineData(SceneCode.Fishing)]
    public void TheBackKeyTakesBackItsOwnQuestion(string scene)
    {
        using var visit = scene == SceneCode.Lobby ? null : Visit.To(scene);
        using var journey = visit == null ? new Journey() : null;
        var player = visit?.Player ?? journey!.InLobby();
        visit?.Enter();
        // The second round shows that a question taken back can be raised again.
        for (var round = 0; round < 2; round++)
        {
            player.Wait(0.6);
            player.PressKey(Key.Back);
            player.WaitUntil(() => player.CanPress("AlertConfirm"), 2, "the question");
            player.Wait(0.6);
            player.PressKey(Key.Back);
            player.WaitUntil(() => player.Alert == "", 2, "the question to go");
            Assert.Equal(scene, player.Scene);
        }
    }
}
