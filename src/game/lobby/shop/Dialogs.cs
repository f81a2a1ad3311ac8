namespace orvane;

/// <summary>Popups that bring their own veil, for those that open over the shop or over another popup.</summary>
public static class Dialogs
{
    /// <summary>A hidden layer whose window springs open whenever it is shown.</summary>
    public static SceneObject Layer(string name, int depth, SceneObject window) =>
        Ui.Panel(name, depth).Hidden().With(Kit.Veil(), window.Having(new PopIn(), new OpeningSound()));

    private sealed class OpeningSound : Component
    {
        protected override void OnEnable() => SoundManager.Instance.PlayEffect("SFX_Common_Popup_On");
    }
}
