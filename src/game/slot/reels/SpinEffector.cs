namespace orvane;

/// <summary>Plays an animation whenever a spin starts.</summary>
public sealed class SpinEffector : Component
{
    public Animator? _animator;

    protected override void OnStart() => this.Listen<ReelSpinner.OnBeforeSpinStartEvent>(_ => _animator?.SetTrigger("play"));
}
