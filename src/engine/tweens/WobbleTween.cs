/*
 * Computes a table of swings once, on construction, and then moves the target along it. Apply
 * blends two neighbouring entries and adds only the difference from what it added before, so other
 * changes to the same property survive. The first and last entries stay zero.
 */
namespace orvane.engine;

/// <summary>A punch or a shake. It adds an offset that ends at nothing, so overlapping wobbles leave the object where it was.</summary>
internal sealed class WobbleTween : Tween
{
    private readonly Property _property;
    private readonly Vector2[] _offsets;
    private Vector2 _applied;

    public WobbleTween(SceneObject target, float seconds, Property property, Vector2 swing, int vibrato, float? randomness)
        : base(target, seconds)
    {
        Eased(Ease.Linear);
        _property = property;
        var swings = Math.Max(2, (int)(vibrato * seconds));
        _offsets = new Vector2[swings + 1];
        for (var i = 1; i < swings; i++)
        {
            if (randomness is { } spread)
            {
                swing = swing.Rotated(target.World.Cosmetic.Between(-spread, spread));
            }

            // With vibrato 10 over 0.5 seconds there are 5 swings, and a punch scales by 1, -0.8,
            // 0.6 and -0.4.
            _offsets[i] = swing * (1 - (i - 1f) / swings);
            swing = -swing;
        }
    }

    public enum Property
    {
        Position,
        Scale,
    }

    private protected override void Apply(float progress)
    {
        var place = Math.Clamp(progress, 0, 1) * (_offsets.Length - 1);
        // At progress 1 the cap keeps swing + 1 inside the table and blends fully to the final
        // zero.
        var swing = Math.Min((int)place, _offsets.Length - 2);
        var offset = Vector2.Lerp(_offsets[swing], _offsets[swing + 1], Ease.InOutSine.At(place - swing));
        var change = offset - _applied;
        _applied = offset;
        if (_property == Property.Position)
        {
            Target.LocalPosition += change;
        }
        else
        {
            Target.LocalScale += change;
        }
    }
}
