/// <summary>Pictures downloaded by address and kept for the whole run. Callers who ask at the same time share one download.</summary>
public sealed class WebTextureCache : Component
{
    private const int Attempts = 4;
    private const string StandInName = "StandIn";
    private const string StandInBack = "kit/picture_back";
    private const string StandInFigure = "kit/picture_missing";

    /// <summary>How much of the stand-in's panel its figure fills.</summary>
    private const float StandInShare = 0.6f;

    /// <summary>The size, in texels, of the item pictures that the widgets sized by their picture show.</summary>
    private static readonly Vector2 UsualPicture = new(480, 400);

    private readonly Dictionary<string, Texture> imageCache = [];
    private readonly Dictionary<string, Transfer> requestCache = [];
    private readonly Dictionary<string, int> _failures = [];

    // What each widget waits for, so that a slow picture cannot replace one that was asked for later.
    private readonly Dictionary<Picture, string> _awaited = [];

    public static WebTextureCache Instance =>
        Registered<WebTextureCache>.Instance ?? SceneObject.Create(nameof(WebTextureCache)).Add(new WebTextureCache());

    /// <summary>Hands over the picture, or null when every attempt has failed.</summary>
    public IEnumerator<Wait> GetTexture(string url, Action<Texture?> callback)
    {
        // Attempts are counted by address, not by caller, so callers who ask at the same time also share their retries, however the
        // failures fall between frames.
        var failedBefore = _failures.GetValueOrDefault(url);
        while (!imageCache.ContainsKey(url) && _failures.GetValueOrDefault(url) - failedBefore < Attempts)
        {
            if (!requestCache.TryGetValue(url, out var download))
            {
                requestCache[url] = download = World.Http.GetPicture(url);
            }

            yield return download;
            if (download.Texture is { } texture)
            {
                imageCache.TryAdd(url, texture);
            }

            // The first caller back settles the download for all who shared it.
            if (requestCache.GetValueOrDefault(url) == download)
            {
                requestCache.Remove(url);
                if (download.Texture == null)
                {
                    _failures[url] = _failures.GetValueOrDefault(url) + 1;
                }
            }
        }

        callback(imageCache.GetValueOrDefault(url));
    }

    /// <summary>Shows the picture in a widget, which is hidden when there is none.</summary>
    public void SetTexture(Picture? uiTexture, string? url, bool bPixelPerfect = false) => Fill(uiTexture, url, bPixelPerfect, size: null);

    public void SetTextureEvent(Picture? uiTexture, string? url, bool bPixelPerfect, int width, int height) =>
        Fill(uiTexture, url, bPixelPerfect, new Vector2(width, height));

    protected override void OnCreate() => Registered<WebTextureCache>.ClaimForGood(this);

    private void Fill(Picture? widget, string? url, bool pixelPerfect, Vector2? size)
    {
        if (widget == null)
        {
            return;
        }

        if (string.IsNullOrEmpty(url))
        {
            _awaited.Remove(widget);
            widget.Object.SetActive(false);
            return;
        }

        _awaited[widget] = url;
        Run(GetTexture(url, texture =>
        {
            if (_awaited.GetValueOrDefault(widget) != url || !_awaited.Remove(widget) || widget.IsDestroyed)
            {
                return;
            }

            widget.Object.SetActive(true);
            if (texture == null)
            {
                ShowStandIn(widget, pixelPerfect, size);
                return;
            }

            Figure(widget)?.SetActive(false);
            widget.Texture = texture;
            widget.Size = pixelPerfect ? texture.Size : size ?? widget.Size;
        }));
    }

    /// <summary>A picture that could not be fetched leaves no empty frame: it shows the kit's framed landscape on a sunken panel.</summary>
    private static void ShowStandIn(Picture widget, bool pixelPerfect, Vector2? size)
    {
        // A widget that takes its picture's size has none yet, so it takes that of the pictures it usually shows.
        widget.Size = size ?? (pixelPerfect && widget.Size.X <= 1 ? UsualPicture : widget.Size);
        if (widget.Object.TryGet<PictureStandIn>() is { } own)
        {
            if (own.Sprite is { } sprite)
            {
                widget.Show(sprite);
            }
            else
            {
                widget.Object.SetActive(false);
                own.Shown.Live()?.SetActive(true);
            }

            return;
        }

        widget.Show(StandInBack);
        var figure = Figure(widget) ?? Ui.Sprite(StandInFigure).Named(StandInName);
        figure.SetParent(widget.Object);
        var native = figure.Get<Sprite>().Frame?.Size ?? Vector2.One;
        var scale = StandInShare * MathF.Min(widget.Size.X / native.X, widget.Size.Y / native.Y);
        figure.Sized(native.X * scale, native.Y * scale).At(widget.LocalBounds.Center).SetActive(true);
    }

    private static SceneObject? Figure(Picture widget) => widget.Object.Children.FirstOrDefault(child => child.Name == StandInName);
}
