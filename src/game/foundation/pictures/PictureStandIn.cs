namespace orvane;

/// <summary>
/// What a widget shows when its picture cannot be fetched, in place of the kit's framed landscape: another sprite, or another object,
/// or with neither nothing, for a widget that lies on a stand-in of its own, as a face on its silhouette.
/// </summary>
public sealed class PictureStandIn(string? sprite = null, SceneObject? shown = null) : Component
{
    public string? Sprite { get; } = sprite;

    public SceneObject? Shown { get; } = shown;
}
