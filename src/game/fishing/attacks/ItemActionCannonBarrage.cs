/*
 * Plays a single shell: show its fall, wait until it lands, then strike and report the fish around
 * it once. The fall, reticle and explosion are drawn by the shell template, so this class only
 * keeps time with it.
 */
namespace dravik.fishing;

/// <summary>One shell of a barrage, which hits a circle once. Its position is local, in design pixels.</summary>
public sealed class ItemActionCannonBarrage() : ABSItemAction(SharkItemCode.CannonBarrage)
{
    public const string Sound = "SFX_Fishing_skill_002";
    /// <summary>
    /// The shell's picture uses the same constant, which keeps the hit and the visible impact
    /// together.
    /// </summary>
    public const float FallSeconds = 0.5f;

    public float _hitRadius = 1.5f;
    public SceneObject _particle = null!;

    public override void PlayAction(PlayerBoard fishingPlayer, Vector2 position) => Run(Play(fishingPlayer, position));

    private IEnumerator<Wait> Play(PlayerBoard seat, Vector2 center)
    {
        var shell = _particle.Copy(Object).At(center);
        yield return Wait.RealSeconds(FallSeconds);
        SoundManager.Instance.PlayEffect(Sound);
        // Takes the shell's world position, not center, because center is local while InCircle
        // works in world units.
        AreaHit.Report(seat, AreaHitCode.Barrage, AreaHit.Strike(AreaHit.InCircle(shell.Position, _hitRadius)));
        shell.Destroy(shell.Get<Animator>().Current.Seconds);
    }
}
