/*
 * Separates ZentraAdsManager from the video's player; Initialize comes before showing.
 */
namespace orvane;

/// <summary>The platform's rewarded-video service.</summary>
public interface IVideoService
{
    void Initialize(string gameId);

    bool IsReady(string placement);

    void Show(string placement, Action<VideoResult> onResult);
}
