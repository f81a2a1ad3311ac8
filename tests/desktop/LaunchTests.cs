/*
 * Checks what happens before a game starts: how bad options and settings are refused, how a
 * settings file becomes a set of servers, and how a locale picks a language. Refusals run the real
 * PlayCommand in-process against a temporary profile folder and read its error output. That folder
 * also holds the settings file, and goes when the test is disposed.
 */
using System.CommandLine;
using orvane.desktop;

namespace orvane.tests.desktop;

public sealed class LaunchTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvane-launch-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("{ server", "cannot be used")]
    [InlineData("""{ "sever": "http://host" }""", "sever")]
    [InlineData("""{ "server": "host:8080" }""", "not an http or https address")]
    [InlineData("""{ "server": "http://host", "socketPort": 70000 }""", "not a port")]
    [InlineData("""{ "live": { "auth": "http://host" } }""", "socketHost")]
    [InlineData("""{ "keys": { "bodyPassword": "a", "packetKey": "short" } }""", "packetKey")]
    public void ABadSettingsFileIsExplainedInOneLine(string json, string problem) =>
        Assert.Contains(problem, Assert.Single(Refusal("--settings", Settings(json))));

    [Fact]
    public void AnUnknownLanguageOrAProfileInUseIsRefused()
    {
        // Holds the profile for the whole test, so the plain launch below is refused for that
        // alone. It is released before Dispose deletes the folder.
        using var running = new Profile(_folder);

        // The language is complained of first, even though the profile is in use too.
        Assert.Contains("not a language", Refusal("--language", "7")[0]);
        Assert.Contains("--profile", Assert.Single(Refusal()));
    }

    [Fact]
    public void ASettingsFileNamesTheServers()
    {
        var file = SettingsFile.Read(Settings("""{ "server": "http://localhost:81/", "socketPort": 82, "contentServer": "https://cdn" }"""));

        var settings = file.For(file.Server!, file.SocketPort);

        Assert.Equal(new ServerSet("http://localhost:81", "http://localhost:81", "127.0.0.1", 82), settings.Live);
        Assert.Equal("https://cdn", settings.ContentServer);
    }

    /// <summary>
    /// The country decides only between the two Chinese scripts here; it may be null, and an
    /// unlisted language gives Unknown instead of failing.
    /// </summary>
    [Theory]
    [InlineData("vi", "VN", SystemLanguage.Vietnamese)]
    [InlineData("ko", null, SystemLanguage.Korean)]
    [InlineData("zh", "TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh", "CN", SystemLanguage.ChineseSimplified)]
    [InlineData("xx", null, SystemLanguage.Unknown)]
    public void TheSystemsLocaleGivesTheLanguage(string language, string? country, SystemLanguage expected) =>
        Assert.Equal(expected, Languages.Of(language, country));

    private string Settings(string json)
    {
        var path = Path.Combine(_folder, "settings.json");
        File.WriteAllText(path, json);
        return path;
    }

    /// <summary>
    /// Fails unless the command exits with a non-zero code, then returns its error lines. Blank
    /// lines are dropped, so Assert.Single proves a one-line message.
    /// </summary>
    private string[] Refusal(params string[] arguments)
    {
        var output = new InvocationConfiguration { Error = new StringWriter(), Output = TextWriter.Null };
        Assert.NotEqual(0, new PlayCommand().Parse(["--profile", _folder, .. arguments]).Invoke(output));
        return output.Error.ToString()!.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
