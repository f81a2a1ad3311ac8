namespace orvane;

/// <summary>Plays the scenes of the house video one after another, until they end or the player skips them.</summary>
public sealed class Trailer(Action<VideoResult> onResult) : Component
{
    public const float SceneSeconds = 1.8f;

    public SceneObject[] _scenes = [];
    public Sprite _progress = null!;
    public Label _secondsLeft = null!;

    private float _elapsed;
    private int _shownSeconds;

    public void Skip() => End(VideoResult.Skipped);

    protected override void OnStart() => SoundManager.Instance.PlayEffect("SFX_Video_Jingle");

    protected override void OnUpdate()
    {
        var length = _scenes.Length * SceneSeconds;
        _elapsed += Time.RealDelta;
        if (_elapsed >= length)
        {
            End(VideoResult.Finished);
            return;
        }

        _scenes.ShowOnly((int)(_elapsed / SceneSeconds));

        _progress.FillAmount = _elapsed / length;
        var seconds = (int)MathF.Ceiling(length - _elapsed);
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            _secondsLeft.Text = $"{seconds}";
        }
    }

    private void End(VideoResult result)
    {
        Object.Hidden().Destroy();
        onResult(result);
    }
}
