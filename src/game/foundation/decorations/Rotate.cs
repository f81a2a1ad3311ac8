/// <summary>Turns its object about the upright axis, like a spinning coin.</summary>
public class Rotate(float degreesPerSecond = 100) : Component
{
    protected override void OnUpdate() => Object.LocalYaw = (Object.LocalYaw + degreesPerSecond * Time.Delta) % 360;
}
