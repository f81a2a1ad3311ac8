namespace orvane;

/// <summary>A sprung tongue that hangs from its hinge. Passing pins lift it to the right until they slip under its tip.</summary>
public sealed class Flapper : Component
{
    private const float Stiffness = 620;
    private const float Damping = 24;
    private const float LargestAngle = 50;
    private const float LiftStep = 0.5f;
    private const float LongestStep = 1 / 120f;

    /// <summary>Degrees a second for each unit of force.</summary>
    private const float Response = 5;

    /// <summary>The fastest that a pin can fling it, in degrees a second.</summary>
    private const float HardestKnock = 700;

    private float _speed;

    public List<Collider> Pins { get; } = [];

    public void AddForce(Vector2 force) => _speed += force.X * Response;

    protected override void OnLateUpdate()
    {
        if (Time.Delta <= 0)
        {
            return;
        }

        var before = Object.LocalRotation;
        var angle = before;
        for (var left = Time.Delta; left > 0; left -= LongestStep)
        {
            var step = MathF.Min(left, LongestStep);
            _speed -= (Stiffness * angle + Damping * _speed) * step;
            angle = Math.Clamp(angle + _speed * step, -LargestAngle, LargestAngle);
        }

        Object.LocalRotation = angle;
        if (IsOnPin())
        {
            LiftClear();
            _speed = Math.Clamp((Object.LocalRotation - before) / Time.Delta, 0, HardestKnock);
        }
    }

    /// <summary>It is left just touching, so that a pin that pushes it slowly counts as one contact.</summary>
    private void LiftClear()
    {
        while (Object.LocalRotation < LargestAngle && IsOnPin())
        {
            Object.LocalRotation += LiftStep;
        }

        Object.LocalRotation -= LiftStep;
    }

    private bool IsOnPin()
    {
        var tongue = Object.Get<Collider>();
        foreach (var pin in Pins)
        {
            if (tongue.Enabled && tongue.Overlaps(pin))
            {
                return true;
            }
        }

        return false;
    }
}
