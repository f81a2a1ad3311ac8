namespace orvane;

/// <summary>Shows exactly one of its sprites.</summary>
public sealed class StatusSprite(params Sprite[] sprites) : Component
{
    public Sprite[] _sprites = sprites;

    private int _status;

    /// <summary>The index of the sprite shown; one that is out of range is ignored.</summary>
    public int Status
    {
        get => _status;
        set
        {
            if (value < 0 || value >= _sprites.Length)
            {
                return;
            }

            _status = value;
            for (var i = 0; i < _sprites.Length; i++)
            {
                _sprites[i].Enabled = i == value;
            }
        }
    }

    /// <summary>Flips between 0 and 1. The sprites follow at the next write of <see cref="Status"/>.</summary>
    public int Toggle() => _status = (_status + 1) % 2;

    protected override void OnStart() => Status = _status;
}
