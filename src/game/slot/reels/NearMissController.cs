/*
 * Plays the lights and sounds of a near miss. StartNearMiss may be called again as each further
 * reel stops: the lights then begin one reel later while the loop sound plays on. StopAllNearMiss
 * puts everything out and may also come when no near miss was started.
 */
namespace orvane;

/// <summary>Lights the reels that are still spinning while one scatter is missing, and sounds the scatters as they land.</summary>
public sealed class NearMissController : Component
{
    /// <summary>
    /// Indexed by reel; an entry may be null for a reel without a light.
    /// </summary>
    public SceneObject?[] _nearMissObjects = [];
    public WidgetTween? _tweenAlpha;

    public void StartNearMiss(int index)
    {
        StageSounds.Play(StageSounds.Current.NearMissStart);
        StageSounds.PlayUnlessPlaying(StageSounds.Current.NearMissLoop, loop: true);
        _tweenAlpha?.PlayForward();
        LightFrom(index);
    }

    public void AppearScatter(int count)
    {
        var sounds = StageSounds.Current.Scatters;
        // A single sound serves every count. Otherwise the count picks its own, and the last
        // serves any higher one: with two sounds, counts 1, 2 and 3 give the first, second and
        // second. A count of zero gives null.
        StageSounds.Play(sounds.Length == 1 ? sounds[0] : sounds.ElementAtOrDefault(Math.Min(count, sounds.Length) - 1));
    }

    public void StopAllNearMiss()
    {
        SoundManager.Instance.StopEffect(StageSounds.Current.NearMissLoop);
        StageSounds.Play(StageSounds.Current.NearMissStop);
        _tweenAlpha?.PlayReverse();
        // No reel index reaches the length, so every light goes out.
        LightFrom(_nearMissObjects.Length);
    }

    private void LightFrom(int index)
    {
        for (var reel = 0; reel < _nearMissObjects.Length; reel++)
        {
            _nearMissObjects[reel]?.SetActive(reel >= index);
        }
    }
}
