/*
 * Checks the picture cache against a fake HTTP handler that knows one good address, answers 404 to
 * the rest and logs each request. One long scenario asks for pictures, changes a request while it
 * is under way, lets the world step, and then compares what every widget shows with how often each
 * address was fetched.
 */
using System.Collections.Concurrent;
using System.Net;

namespace orvane.tests.game;

public sealed class WebTextureCacheTests
{
    private const string Good = "http://pictures.test/good.png";
    private const string Missing = "http://pictures.test/missing.png";

    [Fact]
    public void DownloadsAreSharedKeptAndRetried()
    {
        // Declared before the world so that it is disposed of after it, since using declarations
        // end in reverse order.
        using var host = new PictureHost();
        using var bare = new BareWorld(http: host);
        var pictures = Enumerable.Range(0, 6).Select(_ => bare.Show(Ui.Picture(10, 10)).Get<Picture>()).ToArray();
        var face = bare.Show(Ui.Picture(10, 10).Having(new PictureStandIn())).Get<Picture>();
        var shop = bare.Show(Ui.Picture(1, 1)).Get<Picture>();
        var cache = WebTextureCache.Instance;

        cache.SetTexture(pictures[0], Good);
        cache.SetTexture(pictures[1], Good);
        cache.SetTexture(pictures[2], Missing);
        cache.SetTexture(pictures[3], Missing);
        cache.SetTexture(pictures[4], "");
        cache.SetTexture(face, Missing);
        cache.SetTexture(shop, Missing, bPixelPerfect: true);
        bare.Step(2);

        // The failure that is still on its way must not hide the picture that was asked for after it.
        cache.SetTexture(pictures[3], Good);
        // The size given here applies at once, before a step has passed.
        cache.SetTextureEvent(pictures[5], Good, bPixelPerfect: false, 30, 20);
        Assert.Equal(new Vector2(30, 20), pictures[5].Size);
        bare.Step(10);

        // What could not be fetched leaves no empty frame but the kit's stand-in, unless the widget brings its own.
        static string Shown(Picture picture) => !picture.Object.ActiveSelf ? "hidden"
            : picture.Object.Children.Any(child => child is { Name: "StandIn", ActiveSelf: true }) ? picture.SpriteName : "picture";
        Assert.Equal(
            ["picture", "picture", "picture_back", "picture", "hidden", "picture", "hidden", "picture_back"],
            pictures.Append(face).Append(shop).Select(Shown));
        // The pixel-perfect request resizes the 1 by 1 widget even though its download failed.
        Assert.Equal(new Vector2(480, 400), shop.Size);
        // Four calls for the good address lead to one request. The missing one is requested four
        // times, so a failure is not kept as the answer.
        Assert.Equal((1, 4), (host.Asked.Count(url => url == Good), host.Asked.Count(url => url == Missing)));
    }

    private sealed class PictureHost : HttpMessageHandler
    {
        /// <summary>
        /// Requests may arrive on several threads, hence the concurrent queue.
        /// </summary>
        public ConcurrentQueue<string> Asked { get; } = new();

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var url = request.RequestUri!.ToString();
            Asked.Enqueue(url);
            // Both answers carry the same valid picture, so only the status tells the cache that
            // one is missing.
            var file = await File.ReadAllBytesAsync(Path.Combine(BareWorld.BakedFolder, "content/ProfileImages/icon_01.png"), cancellationToken);
            return new HttpResponseMessage(url == Good ? HttpStatusCode.OK : HttpStatusCode.NotFound) { Content = new ByteArrayContent(file) };
        }
    }
}
