namespace dravik.fishing;

/// <summary>Scrolls the light on the sea bed.</summary>
public sealed class WaveQuadControl(float speed) : ScrollingUV(speed);
