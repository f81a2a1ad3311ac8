namespace dravik.fishing;

/// <summary>Repeats a sprite on the sea bed, always in the same direction from it.</summary>
public sealed class FishShadow(Sprite body, Sprite shadow, Vector2 offset) : Component
{
    protected override void OnLateUpdate()
    {
        shadow.Frame = body.Frame;
        Object.DesignPosition = body.Object.DesignPosition + offset;
    }
}
