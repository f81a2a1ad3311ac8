namespace orvane.engine;

/// <summary>The point of view: moving its object moves the whole picture the other way. The camera enabled last counts.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the screen's height in world units.</summary>
    public const float OrthographicSize = Geometry.ScreenHeight / 2 / Geometry.PixelsPerUnit;

    public static Vector2 Offset => Registered<Camera>.Instance?.Object.DesignPosition ?? Vector2.Zero;

    protected internal override void OnEnable() => Registered<Camera>.Instance = this;
}
