/// <summary>Turns its object slowly about the upright axis.</summary>
public sealed class GroundRotate() : Rotate(degreesPerSecond: 5);
