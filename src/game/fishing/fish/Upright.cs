namespace dravik.fishing;

/// <summary>Keeps a sign readable on a fish that turns.</summary>
public sealed class Upright : Component
{
    protected override void OnLateUpdate() => Object.Rotation = 0;
}
