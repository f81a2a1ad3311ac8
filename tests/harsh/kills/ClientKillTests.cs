using System.Diagnostics;

namespace orvane.tests.harsh;

public sealed class ClientKillTests(ITestOutputHelper output)
{
    [Fact]
    public void AKilledClientSignsInToTheSameAccount()
    {
        using var journey = new Journey(Harshness.Seed);
        var chance = new Random(Harshness.Seed);
        var kills = Harshness.Count(brief: 4, full: 50);
        (Action<Player> Begin, int Frames)[] moments = [(_ => { }, 90), (Link, 6), (Restart, 60), (Spin, 240)];
        Player? player = null;
        for (var kill = 0; kill < kills; kill++)
        {
            // A new device each time round, so that the very first sign-in is cut as well.
            var (begin, frames) = moments[kill % moments.Length];
            player = kill % moments.Length == 0 ? journey.NewPlayer().WithProfile().Launch() : player!;
            begin(player);
            player.Step(1 + chance.Next(frames));
            var uuid = player.Inventory.CommonRequestUserVO.uuid;
            player.Kill();

            player.LaunchToLobby().AssertBalancesMatch();
            Assert.True(uuid == "" || uuid == player.Account.Uuid, $"Kill {kill} cost the account.");
        }

        output.WriteLine($"{kills} client kills in start-up, linking, restart and play: no account lost");
    }

    /// <summary>The game's own server dies with it. This needs OpenGL, so the ordinary run leaves it out.</summary>
    [Fact(Explicit = true)]
    public void AKilledDesktopGameKeepsItsAccount()
    {
        const int Profiles = 4;
        const int KillsEach = 5;
        var chance = new Random(Harshness.Seed);
        var killsWithAccount = 0;
        using var rehearsal = new TempFolder();
        var launchTime = LaunchToLobby(rehearsal.Path);
        for (var device = 0; device < Profiles; device++)
        {
            using var profile = new TempFolder();
            string? login = null;
            for (var kill = 0; kill < KillsEach; kill++)
            {
                using (new ChildProgram("desktop", "--profile", profile.Path))
                {
                    Thread.Sleep(launchTime * chance.NextDouble());
                }

                login ??= StoredLogin(profile.Path);
                killsWithAccount += login == null ? 0 : 1;
            }

            launchTime = LaunchToLobby(profile.Path);
            using var books = new Books(Path.Combine(profile.Path, "server"));
            books.AssertSound();

            // A guest whose credentials never reached the device may be left behind, but none is made after one that did.
            Assert.Equal(login ?? StoredLogin(profile.Path), books.Logins[^1]);
        }

        output.WriteLine($"{Profiles * KillsEach} desktop kills in launch, {killsWithAccount} with an account stored: none lost");
    }

    private static void Link(Player player)
    {
        FBController.Instance.Login(_ => ChangeSceneController.Instance.MoveSceneLoader());
        player.Type("SignInName", player.Account.Name);
        player.PressKey(Key.Enter);
    }

    private static void Restart(Player player) => ChangeSceneController.Instance.MoveSceneLoader();

    private static void Spin(Player player) => player.GoTo(GameCatalog.Slots[0]).Press("Spin");

    private static string? StoredLogin(string profile) =>
        new Preferences(Path.Combine(profile, "preferences.json"), new TestLog()).GetString("USERID") is { Length: > 0 } id ? id : null;

    /// <summary>Kills the game once it is in the lobby, and gives the time that it took to get there.</summary>
    private static TimeSpan LaunchToLobby(string profile)
    {
        var log = Path.Combine(profile, "game.log");
        File.Delete(log);
        var clock = Stopwatch.StartNew();
        using var game = new ChildProgram("desktop", "--profile", profile);
        game.WaitUntil(() => File.Exists(log) && File.ReadAllText(log).Contains($"Entered {SceneCode.Lobby}"), "the lobby");
        return clock.Elapsed;
    }
}
