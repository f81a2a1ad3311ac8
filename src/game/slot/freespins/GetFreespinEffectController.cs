namespace orvane;

/// <summary>Takes the banner that announces won free spins away when they begin.</summary>
public sealed class GetFreespinEffectController : Component
{
    public const string Announce = "freespin_get";
    public const string Withdraw = "freespin_get_reverse";

    public Animator _animator = null!;

    public void Trigger() => _animator.SetTrigger(Announce);

    protected override void OnCreate()
    {
        this.Listen<FreespinReelGameModule.OnBeforeFreespinStartEvent>(_ => _animator.SetTrigger(Withdraw));
        this.Listen<FreespinReelGameModule.OnAfterFreespinEndEvent>(_ => Object.SetActive(false));
    }
}
