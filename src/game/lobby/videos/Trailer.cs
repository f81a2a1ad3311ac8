/*
 * Drives scenes, progress bar and ending from one elapsed time, and reports the outcome through
 * onResult. The scenes must be assigned before it starts, since their number sets its length.
 */
namespace orvane;

/// <summary>Plays the scenes of the house video one after another, until they end or the player skips them.</summary>
public sealed class Trailer(Action<VideoResult> onResult) : Component
{
    public const float SceneSeconds = 1.8f;

    public SceneObject[] _scenes = [];
    public Sprite _progress = null!;
    public readonly TimeCountController _countdown = new();

    private float _elapsed;

    private float Length => _scenes.Length * SceneSeconds;

    public void Skip() => End(VideoResult.Skipped);

    protected override void OnStart()
    {
        SoundManager.Instance.PlayEffect("SFX_Video_Jingle");
        _countdown.StartTimer(Length);
        _countdown.UpdateLabel();
    }

    protected override void OnUpdate()
    {
        _elapsed += Time.RealDelta;
        if (_elapsed >= Length)
        {
            End(VideoResult.Finished);
            return;
        }

        // The return above keeps the index in range: with three scenes, 4 seconds give 4 / 1.8, so
        // index 2.
        _scenes.ShowOnly((int)(_elapsed / SceneSeconds));
        _progress.FillAmount = _elapsed / Length;
    }

    private void End(VideoResult result)
    {
        // Hidden before the callback, which may open a message.
        Object.Hidden().Destroy();
        onResult(result);
    }
}
