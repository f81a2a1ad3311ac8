namespace orvane;

/// <summary>What every scene carries: its camera, the dimmer behind popups, the curtain and the alert popup.</summary>
public static class SceneFrame
{
    public const string CameraTag = "UICamera";

    /// <param name="bundle">Picks the curtain's artwork; by default, the scene's own name in lower case does.</param>
    /// <param name="opensBySelf">False leaves it to the scene to open the curtain.</param>
    public static SceneObject Build(string? bundle = null, bool opensBySelf = true) =>
        WithoutCurtain().With(CurtainView.Build(bundle ?? World.Current.Scenes.Open[^1].Name.ToLowerInvariant(), opensBySelf));

    public static SceneObject WithoutCurtain() =>
        Ui.Group(nameof(SceneFrame)).With(
            Ui.Group("Camera").Tagged(CameraTag).Having(new Camera()),
            DimedBGController.Build(),
            ErrorMsgView.Build());

    /// <summary>What the <c>Instance</c> of one of the frame's pieces gives in a scene that lacks it.</summary>
    internal static T Missing<T>()
        where T : Component
    {
        Log.Error("There's no active ManagerClass object");
        return null!;
    }
}
