namespace orvane;

/// <summary>The gold-rimmed bar of the start-up scene and the curtain.</summary>
internal static class LoadingBar
{
    public static SceneObject Build(out Sprite fill) =>
        Ui.Sprite("curtain/bar_track", 516, 40).With(Ui.Sprite("curtain/bar_fill").Out(out fill));
}
