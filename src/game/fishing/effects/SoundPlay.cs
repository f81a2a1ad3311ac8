namespace dravik.fishing;

/// <summary>The sounds that the freeze and slow overlays play from their animations.</summary>
public sealed class SoundPlay : Component
{
    public void PlayIceStart() => SoundManager.Instance.PlayEffect("SFX_Fishing_Freeze_Start");

    public void PlayIceEnd() => SoundManager.Instance.PlayEffect("SFX_Fishing_Freeze_End");

    public void PlaySlowStart() => SoundManager.Instance.PlayEffect("SFX_Fishing_Slow");
}
