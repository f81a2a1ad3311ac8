/*
 * Checks what outlives a world on disk, and what happens to damaged files and downloads. Worlds
 * opened on the same _profile folder stand for successive launches, so preferences and cached
 * bundles pass between them only through that folder. ContentServer answers HTTP requests from the
 * baked content, counts the bundles it sends and can alter their bytes through Alter.
 */
using System.Net;
using SkiaSharp;

namespace orvane.tests.engine;

public sealed class StorageTests : IDisposable
{
    private readonly string _profile = Directory.CreateTempSubdirectory("orvane").FullName;
    private readonly ContentServer _server = new();

    public void Dispose() => Directory.Delete(_profile, recursive: true);

    [Fact]
    public void PreferencesSurviveALaunchAndADamagedFileIsSetAside()
    {
        using (var first = new BareWorld(_profile))
        {
            first.World.Prefs.SetString("name", "Ngọc");
        }

        using (var second = new BareWorld(_profile))
        {
            // The key holds a string, so reading it as a number gives the fallback, 7.
            Assert.Equal(("Ngọc", 7), (second.World.Prefs.GetString("name"), second.World.Prefs.GetInt("name", 7)));
        }

        File.WriteAllText(Path.Combine(_profile, "preferences.json"), "{\"name\":");
        using var third = new BareWorld(_profile);
        Assert.False(third.World.Prefs.HasKey("name"));
        Assert.True(File.Exists(Path.Combine(_profile, "preferences.json.damaged")));
    }

    [Fact]
    public void ABundleComesFromTheCacheUnlessThatIsDamaged()
    {
        // "sicbo" also needs "dice", hence two fetches on an empty cache and none the second time.
        // Once the dice file is spoiled, only that one is fetched again.
        Assert.Equal((null, 2), Download("sicbo"));
        Assert.Equal((null, 0), Download("sicbo"));

        File.WriteAllText(Directory.GetFiles(Path.Combine(_profile, "bundles"), "dice.*").Single(), "rot");
        Assert.Equal((null, 1), Download("sicbo"));
    }

    [Fact]
    public void ADamagedOrStrangeBundleIsAFailedDownload()
    {
        // Dropping the last byte makes the bundle differ from what was published, which must be
        // reported as an error.
        _server.Alter = file => file[..^1];
        Assert.Contains("damaged", Download("sicbo").Error);
        Assert.NotNull(Download("../sicbo").Error);
    }

    [Fact]
    public void BundlesGoWithTheLastSceneThatNeedsThem()
    {
        using var bare = Connect();
        var (bundles, scenes) = (bare.World.Bundles, bare.World.Scenes);
        foreach (var name in (string[])["sicbo", "baucua"])
        {
            scenes.Register(name, name, () => Ui.Group());
            bundles.Download(name, () => scenes.Load(name), Assert.Fail);
            bare.Step();
            // Both scenes need "dice", so it stays loaded through the change while "sicbo" goes.
            // Sorting both sides leaves load order out of the check.
            Assert.Equal(new[] { name, "dice" }.Order(), bundles.Loaded.Order());
        }
    }

    [Theory]
    [InlineData(64, 0, true)]
    [InlineData(64, 30, false)]
    [InlineData(Texture.LongestSide + 1, 0, false)]
    public void APictureMustBeWholeAndOfSaneSize(int width, int bytesLost, bool isGood)
    {
        using var bitmap = new SKBitmap(width, 64);
        // The file's own bytes are ignored and the picture is sent in its place. This relies on
        // the requested path being a bundle, since other replies are not altered. With bytesLost 0
        // the range keeps the whole picture.
        _server.Alter = _ => bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray()[..^bytesLost];
        using var bare = Connect();
        var transfer = bare.World.Http.GetPicture("http://content/Bundles/dice.bundle");
        bare.Step();

        Assert.Equal((true, isGood, isGood), (transfer.IsDone, transfer.Error == null, transfer.Texture != null));
    }

    private BareWorld Connect()
    {
        var bare = new BareWorld(_profile, _server);
        bare.World.Bundles.Source = "http://content/Bundles/";
        return bare;
    }

    private (string? Error, int Fetched) Download(string name)
    {
        using var bare = Connect();
        // The server outlives the worlds, so the count is reset for each download.
        _server.Fetched = 0;
        // Stays in place if neither callback comes within the step, so silence cannot pass for
        // success, which is null.
        var error = "no answer";
        bare.World.Bundles.Download(name, () => error = null, reason => error = reason);
        bare.Step();
        return (error, _server.Fetched);
    }

    private sealed class ContentServer : HttpMessageHandler
    {
        public int Fetched { get; set; }
        public Func<byte[], byte[]> Alter { get; set; } = file => file;

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            var path = request.RequestUri!.AbsolutePath;
            // Read before Alter is applied, so the file must exist even when its bytes are
            // replaced; a missing one throws instead of giving a 404.
            var file = await File.ReadAllBytesAsync($"{BareWorld.BakedFolder}/content{path}", cancellation);
            var isBundle = path.EndsWith(BundleManifest.BundleExtension, StringComparison.Ordinal);
            Fetched += isBundle ? 1 : 0;
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(isBundle ? Alter(file) : file) };
        }
    }
}
