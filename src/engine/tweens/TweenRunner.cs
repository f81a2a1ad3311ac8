/*
 * Holds the tweens that add themselves on construction, gives each its frame's real or world delta
 * in Step, and ends matches by target or id in Kill. Neither loop removes entries; finished and
 * nested tweens leave the list only at the end of Step.
 */
namespace orvane.engine;

/// <summary>Advances a world's tweens once a frame, oldest first.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Kill(SceneObject? target, string? id, bool complete)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if ((id == null ? tween.Target == target : tween.Id == id) && IsPlaying(tween))
            {
                tween.Kill(complete);
            }
        }
    }

    public void Step(World world)
    {
        // With the count taken beforehand, a tween added by a callback joins the list safely and
        // first advances next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (IsPlaying(tween))
                {
                    tween.Advance(tween.IsRealTime ? world.Clock.RealDelta : world.Clock.Delta);
                }
            }
            catch (Exception exception)
            {
                tween.Kill();
                world.Report(exception);
            }
        }

        _tweens.RemoveAll(static tween => !IsPlaying(tween));
    }

    private static bool IsPlaying(Tween tween) => !tween.IsNested && !tween.IsDone;
}
