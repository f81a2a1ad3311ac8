/// <summary>Turns its object slowly about the upright axis.</summary>
public sealed class GroundRotate : Component
{
    private const float DegreesPerSecond = 5;

    protected override void OnUpdate() => Object.LocalYaw = (Object.LocalYaw + DegreesPerSecond * Time.Delta) % 360;
}
