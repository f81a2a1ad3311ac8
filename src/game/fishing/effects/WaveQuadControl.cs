namespace dravik.fishing;

/// <summary>Scrolls the light on the sea bed: once across in twenty seconds at speed 1.</summary>
public sealed class WaveQuadControl(float speed) : Component
{
    private const float SecondsPerPass = 20;

    protected override void OnUpdate() =>
        Object.Get<Sprite>().UvOffset = new Vector2(Geometry.Repeat(Time.SinceSceneLoad * speed / SecondsPerPass, 1), 0);
}
