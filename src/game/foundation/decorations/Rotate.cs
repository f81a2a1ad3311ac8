/// <summary>Turns its object about the upright axis, like a spinning coin.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    protected override void OnUpdate() => Object.LocalYaw = (Object.LocalYaw + DegreesPerSecond * Time.Delta) % 360;
}
