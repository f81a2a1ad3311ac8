namespace orvane.engine;

public sealed partial class SceneObject
{
    private Matrix3x2 _toDesign;
    private bool _matrixIsStale = true;

    // A move marks only the object that moved. What lies below finds out when it is read: each object remembers which working-out
    // of its parent's matrix its own was made from, and the world counts moves, so that while nothing has moved a read checks nothing.
    private int _matrixVersion;
    private int _parentVersionUsed;
    private long _checkedAtMove = -1;

    /// <summary>In design pixels from the parent, y up.</summary>
    public Vector2 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public float LocalX
    {
        get => LocalPosition.X;
        set => LocalPosition = LocalPosition with { X = value };
    }

    public float LocalY
    {
        get => LocalPosition.Y;
        set => LocalPosition = LocalPosition with { Y = value };
    }

    /// <summary>Degrees counter-clockwise; not wrapped.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    /// <summary>Degrees about the upright axis, which narrows and mirrors the picture like a turning card.</summary>
    public float LocalYaw
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector2.One;

    /// <summary>The world position, in world units of <see cref="Geometry.PixelsPerUnit"/> design pixels.</summary>
    public Vector2 Position
    {
        get => DesignPosition / Geometry.PixelsPerUnit;
        set => DesignPosition = value * Geometry.PixelsPerUnit;
    }

    /// <summary>The world position in design pixels from the screen's centre.</summary>
    public Vector2 DesignPosition
    {
        get => ToDesign.Translation;
        set => LocalPosition = _parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (_parent?.Rotation ?? 0);
        set => LocalRotation = value - (_parent?.Rotation ?? 0);
    }

    /// <summary>The object's own up axis in the world, of length one.</summary>
    public Vector2 Up
    {
        get => Geometry.Direction(Rotation + 90);
        set => Rotation = value.Angle() - 90;
    }

    /// <summary>From this object's own space to design pixels.</summary>
    public ref readonly Matrix3x2 ToDesign
    {
        get
        {
            if (_checkedAtMove != World.Moves)
            {
                CheckMatrix();
            }

            return ref _toDesign;
        }
    }

    /// <summary>A factor on the scale that a button's hover and press own, so that they never fight the game's tweens.</summary>
    internal float Emphasis
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = 1;

    /// <summary>A point in design pixels, in this object's own space; the origin when the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 designPoint) =>
        Matrix3x2.Invert(ToDesign, out var inverse) ? Vector2.Transform(designPoint, inverse) : Vector2.Zero;

    private void CheckMatrix()
    {
        if (_parent == null)
        {
            if (_matrixIsStale)
            {
                _toDesign = LocalMatrix();
                Refreshed();
            }
        }
        else
        {
            ref readonly var parent = ref _parent.ToDesign;
            if (_matrixIsStale || _parentVersionUsed != _parent._matrixVersion)
            {
                _toDesign = LocalMatrix() * parent;
                _parentVersionUsed = _parent._matrixVersion;
                Refreshed();
            }
        }

        _checkedAtMove = World.Moves;
    }

    private Matrix3x2 LocalMatrix()
    {
        var turn = LocalRotation == 0 ? Vector2.UnitX : Geometry.Direction(LocalRotation);
        var scale = LocalYaw == 0 ? LocalScale : LocalScale with { X = LocalScale.X * Geometry.Direction(LocalYaw).X };
        scale *= Emphasis;
        return new Matrix3x2(turn.X * scale.X, turn.Y * scale.X, -turn.Y * scale.Y, turn.X * scale.Y, LocalX, LocalY);
    }

    private void Refreshed()
    {
        _matrixIsStale = false;
        _matrixVersion++;
    }

    /// <summary>An object that is still stale has not been read since it moved, so nothing below it can have been either.</summary>
    private void Moved()
    {
        if (!_matrixIsStale)
        {
            _matrixIsStale = true;
            World.Moves++;
        }
    }
}
