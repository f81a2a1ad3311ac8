/// <summary>Pictures downloaded by address and kept for the whole run. Callers who ask at the same time share one download.</summary>
public sealed class WebTextureCache : Component
{
    private const int Attempts = 4;

    private readonly Dictionary<string, Texture> imageCache = [];
    private readonly Dictionary<string, Transfer> requestCache = [];

    // What each widget waits for, so that a slow picture cannot replace one that was asked for later.
    private readonly Dictionary<Picture, string> _awaited = [];

    public static WebTextureCache Instance =>
        Registered<WebTextureCache>.Instance ?? SceneObject.Create(nameof(WebTextureCache)).Add(new WebTextureCache());

    /// <summary>Hands over the picture, or null when every attempt has failed.</summary>
    public IEnumerator<Wait> GetTexture(string url, Action<Texture?> callback)
    {
        for (var attempt = 0; attempt < Attempts && !imageCache.ContainsKey(url); attempt++)
        {
            if (!requestCache.TryGetValue(url, out var download) || download.Error != null)
            {
                requestCache[url] = download = World.Http.GetPicture(url);
            }

            yield return download;
            if (download.Texture is { } texture)
            {
                imageCache.TryAdd(url, texture);
                requestCache.Remove(url);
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

            widget.Object.SetActive(texture != null);
            if (texture != null)
            {
                widget.Texture = texture;
                widget.Size = pixelPerfect ? texture.Size : size ?? widget.Size;
            }
        }));
    }
}
