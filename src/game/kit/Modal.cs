namespace orvane;

/// <summary>A window on a veil of its own, for popups that are simply switched on and off.</summary>
public static class Modal
{
    /// <summary>Hidden until its owner shows it; then the window springs open.</summary>
    public static SceneObject Build(string name, int depth, SceneObject window) =>
        Ui.Panel(name, depth).Hidden().With(Kit.Veil(), window.Having(new PopIn(), new OpeningSound()));

    private sealed class OpeningSound : Component
    {
        protected override void OnEnable() => SoundManager.Instance.PlayEffect("SFX_Common_Popup_On");
    }
}
