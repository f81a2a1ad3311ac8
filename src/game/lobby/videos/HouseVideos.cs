namespace orvane;

/// <summary>Stands in for a video service with a short trailer of our own games. Nothing leaves the machine.</summary>
public sealed class HouseVideos : IVideoService
{
    private bool _isInitialized;
    private Trailer? _playing;

    public void Initialize(string gameId) => _isInitialized = true;

    public bool IsReady(string placement) => _isInitialized && _playing.Live() == null;

    public void Show(string placement, Action<VideoResult> onResult)
    {
        _playing = new Trailer(onResult);
        TrailerView.Build(_playing).SetParent(null);
    }
}
