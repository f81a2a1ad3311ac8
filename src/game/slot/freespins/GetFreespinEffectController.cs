namespace orvane;

/// <summary>Takes the banner that announces won free spins away when they begin, or before the curtain that leads to them closes over it.</summary>
public sealed class GetFreespinEffectController : Component
{
    public const string Announce = "freespin_get";
    public const string Withdraw = "freespin_get_reverse";

    public Animator _animator = null!;

    public void Trigger() => _animator.SetTrigger(Announce);

    private TransitionCurtainController? _curtain;

    protected override void OnCreate()
    {
        this.Listen<FreespinReelGameModule.OnBeforeFreespinStartEvent>(_ => WithdrawAnnouncement());
        this.Listen<FreespinReelGameModule.OnAfterFreespinEndEvent>(_ => Object.SetActive(false));
        _curtain = TransitionCurtainController.Current;
        _curtain?.Closing += WithdrawAnnouncement;
    }

    protected override void OnDestroy() => _curtain?.Closing -= WithdrawAnnouncement;

    private void WithdrawAnnouncement()
    {
        if (_animator.Current.Name == Announce)
        {
            _animator.SetTrigger(Withdraw);
        }
    }
}
