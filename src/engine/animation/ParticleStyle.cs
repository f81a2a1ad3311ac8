namespace orvane.engine;

/// <summary>What a particle emitter sends out. Each particle draws its own value from every pair; lengths are design pixels.</summary>
/// <param name="Sprites">"atlas/name" of the pictures to pick from.</param>
public sealed record ParticleStyle(params string[] Sprites)
{
    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at once when it starts.</summary>
    public int Burst { get; init; }

    /// <summary>How long it emits; 0 is until stopped.</summary>
    public float Seconds { get; init; }

    /// <summary>Starts as if it had been playing for long.</summary>
    public bool Prewarms { get; init; }

    /// <summary>The box in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Particles are born on the outline of <see cref="Area"/>, not inside it.</summary>
    public bool KeepsToEdge { get; init; }

    public (float Min, float Max) Life { get; init; } = (1, 1);
    public (float Min, float Max) Speed { get; init; }
    public (float Min, float Max) Angle { get; init; } = (0, 360);

    /// <summary>The picture's width.</summary>
    public (float Min, float Max) Size { get; init; } = (20, 20);

    /// <summary>Degrees a second; particles that spin also start at any angle.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Turns a second about the particle's own axis, like a tossed coin.</summary>
    public (float Min, float Max) Tumble { get; init; }

    /// <summary>The size at the end of life, as a factor.</summary>
    public float Growth { get; init; } = 1;

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle drifts from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>The shares of life spent fading in and out.</summary>
    public (float In, float Out) Fade { get; init; } = (0.1f, 0.3f);

    public Color[] Colors { get; init; } = [Color.White];
    public bool IsAdditive { get; init; }
}
