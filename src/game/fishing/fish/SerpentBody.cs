namespace dravik.fishing;

/// <summary>Drags the boss's segments behind its head like a chain, and runs a wave along them.</summary>
public sealed class SerpentBody(SceneObject[] segments, float spacing) : Component
{
    private const float WaveLag = 0.13f;

    private readonly Vector2[] _joints = new Vector2[segments.Length];

    /// <summary>How far the wave has run, in whole waves.</summary>
    public float Phase { get; set; }

    /// <summary>How far the wave swings, in design pixels.</summary>
    public float Swing { get; set; }

    protected override void OnEnable()
    {
        // It sets out from the side of the screen, so its body starts further out.
        var head = Object.DesignPosition;
        for (var i = 0; i < _joints.Length; i++)
        {
            _joints[i] = head + new Vector2(MathF.Sign(head.X) * spacing * i, 0);
        }
    }

    protected override void OnLateUpdate()
    {
        var ahead = _joints[0] = Object.DesignPosition;
        for (var i = 1; i < segments.Length; i++)
        {
            var back = (_joints[i] - _joints[i - 1]).Normalized();
            _joints[i] = _joints[i - 1] + back * spacing;
            var wave = MathF.Sin((Phase - i * WaveLag) * MathF.Tau) * Swing * MathF.Min(1, i / 3f);
            var place = _joints[i] + back.Rotated(90) * wave;
            segments[i].DesignPosition = place;
            segments[i].Rotation = (ahead - place).Angle();
            ahead = place;
        }
    }
}
