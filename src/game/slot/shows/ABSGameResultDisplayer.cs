namespace orvane;

/// <summary>A base for a result popup that brings its own dimmed background.</summary>
public abstract class ABSGameResultDisplayer : ABSTimedDisplayer
{
    /// <summary>The background's fade; its object carries the area that swallows touches.</summary>
    public WidgetTween _dimedBackground = null!;
    public float _dimedDuration;

    public override IEnumerator<Wait> Show(object target) => DisplayResult((GameResult)target);

    public virtual IEnumerator<Wait> DisplayResult(GameResult result) => Steps.NextFrame();

    protected override void OnUpdate()
    {
        if (IsResultDisplay)
        {
            _dimedBackground.Object.Get<TouchArea>().Enabled = true;
            _dimedBackground.PlayForward();
        }

        base.OnUpdate();
    }

    protected override void EndDisplay()
    {
        base.EndDisplay();
        _dimedBackground.Duration = _dimedDuration;
        _dimedBackground.PlayReverse();
        _dimedBackground.Object.Get<TouchArea>().Enabled = false;
    }
}
