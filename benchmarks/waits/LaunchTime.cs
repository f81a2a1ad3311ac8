/*
 * Times the real game's launch against the bare one and returns the ratio of their medians. Both
 * go through Launch, which starts a dotnet process, blocks until the given wait returns and then
 * ends the process. The game counts as up when its log names the lobby, the bare program when it
 * prints a line.
 */
namespace orvane.bench;

/// <summary>From starting the program that <c>./play</c> starts, on a profile that has been used, to the lobby's first picture.</summary>
internal static class LaunchTime
{
    private const int Launches = 5;

    public static double OverBareLaunch()
    {
        using var profile = new TempFolder();
        var game = Environment.GetEnvironmentVariable("ORVANE_GAME") ?? throw new InvalidOperationException("Run ./bench.");
        Samples games = new(), bares = new();
        // Not measured: it leaves the profile used for the launches that follow.
        LaunchGame(game, profile.Path);
        for (var i = 0; i < Launches; i++)
        {
            games.Add(LaunchGame(game, profile.Path));
            bares.Add(Launch([Runner.ThisProgram, BareLaunch.Option], process => process.StandardOutput.ReadLine()));
        }

        Figure.Note($"launch {games}, bare launch {bares}");
        return games.Median / bares.Median;
    }

    private static TimeSpan LaunchGame(string game, string profile)
    {
        var log = Path.Combine(profile, "game.log");
        // Emptied because the profile is shared: a lobby line left by the previous launch would
        // end the wait at once.
        File.WriteAllText(log, "");
        return Launch([game, "--profile", profile], process => Blocking.Until(
            () => process.HasExited ? throw new InvalidOperationException("The game ended.") : HasEnteredLobby(log), "the lobby"));
    }

    private static bool HasEnteredLobby(string log)
    {
        // Sharing for reading and writing lets the game keep its log open meanwhile.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains($"Entered {SceneCode.Lobby}");
    }

    private static TimeSpan Launch(string[] arguments, Action<Process> waitUntilUp)
    {
        var start = Stopwatch.GetTimestamp();
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        try
        {
            waitUntilUp(process);
            // The elapsed time is taken before the finally block runs, so shutting down is not
            // counted.
            return Stopwatch.GetElapsedTime(start);
        }
        finally
        {
            // As closing the window does, this lets the game save what it keeps for its next launch.
            Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();
            // Launches must not overlap, as the next one may use the same profile.
            process.WaitForExit();
        }
    }
}
