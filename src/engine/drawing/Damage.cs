using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace orvane.engine;

/// <summary>
/// What a frame changes on the screen. Each cell of a grid keeps a hash of the quads that reach into it, in the order they are drawn;
/// a cell whose hash differs from the last frame's has changed, and one that is the same shows what it showed.
/// </summary>
internal sealed class Damage
{
    public const float CellSize = 16;
    public const int Columns = (int)(Geometry.ScreenWidth / CellSize);
    public const int Rows = (int)(Geometry.ScreenHeight / CellSize);

    /// <summary>Past this many boxes, drawing each of them again costs more than the pixels it spares.</summary>
    private const int MostBoxes = 24;

    private const ulong Prime = 0x100000001B3;

    private ulong[] _cells = new ulong[Columns * Rows];
    private ulong[] _lastCells = new ulong[Columns * Rows];
    private List<ulong> _quads = [];
    private List<ulong> _lastQuads = [];
    private readonly List<(int Left, int Right, int Bottom, int Top)> _runs = [];
    private Box _view;

    /// <summary>The boxes in design pixels that together cover every changed cell.</summary>
    public List<Box> Changed { get; } = [];

    /// <summary>The hash of each quad of the frame, in the order they are drawn.</summary>
    public IReadOnlyList<ulong> Quads => _quads;

    /// <summary>How many quads from the first are those of the last frame, at the same places and in the same order.</summary>
    public int Kept { get; private set; }

    /// <summary>Takes the frame's quads and finds what changed since the last frame.</summary>
    /// <param name="whole">Nothing of the last frame is on the screen any more, so every cell counts as changed.</param>
    public void Take(Painter frame, bool whole)
    {
        (_cells, _lastCells) = (_lastCells, _cells);
        (_quads, _lastQuads) = (_lastQuads, _quads);
        Array.Clear(_cells);
        _quads.Clear();
        _view = frame.View;
        for (var i = frame.FirstSeen; i < frame.BatchCount; i++)
        {
            Add(frame[i]);
        }

        Kept = 0;
        var most = Math.Min(_quads.Count, _lastQuads.Count);
        while (!whole && Kept < most && _quads[Kept] == _lastQuads[Kept])
        {
            Kept++;
        }

        FindChanged(whole);
    }

    /// <summary>A hash of the first quads of the frame, which is the same only for the same quads.</summary>
    public ulong HashOf(int quads)
    {
        var hash = (ulong)quads;
        foreach (var quad in CollectionsMarshal.AsSpan(_quads)[..quads])
        {
            hash = (hash ^ quad) * Prime;
        }

        return hash;
    }

    private void Add(Batch batch)
    {
        var texture = batch.Texture;
        var key = Mix(Mix(Mix((ulong)(texture == null ? 0 : RuntimeHelpers.GetHashCode(texture)), (ulong)(texture?.Revision ?? 0)), batch.IsAdditive ? 1u : 2u), Hash(batch.Clip));
        var points = CollectionsMarshal.AsSpan(batch.Points);
        var texels = CollectionsMarshal.AsSpan(batch.Texels);
        var colors = CollectionsMarshal.AsSpan(batch.Colors);
        for (var quad = 0; quad < batch.Quads; quad++)
        {
            var quadKey = key;
            for (var corner = quad * 4; corner < quad * 4 + 4; corner++)
            {
                quadKey = Mix(Mix(Mix(quadKey, Hash(points[corner])), Hash(texels[corner])), colors[corner]);
            }

            _quads.Add(quadKey);
            Mark(batch.Bounds[quad], quadKey);
        }
    }

    private void Mark(in Box bounds, ulong key)
    {
        var (left, bottom) = Cell(bounds.Min);
        var (right, top) = Cell(bounds.Max);
        for (var row = bottom; row <= top; row++)
        {
            foreach (ref var cell in _cells.AsSpan(row * Columns + left, right - left + 1))
            {
                cell = (cell ^ key) * Prime;
            }
        }
    }

    /// <summary>Changed cells in runs along each row; runs of the same columns in rows next to each other make one box.</summary>
    private void FindChanged(bool whole)
    {
        Changed.Clear();
        _runs.Clear();
        var lastRow = 0;
        for (var row = 0; row < Rows; row++)
        {
            var thisRow = _runs.Count;
            for (var column = 0; column < Columns; column++)
            {
                if (!IsChanged(row, column, whole))
                {
                    continue;
                }

                var start = column;
                while (column + 1 < Columns && IsChanged(row, column + 1, whole))
                {
                    column++;
                }

                var below = lastRow;
                while (below < thisRow && !(_runs[below].Left == start && _runs[below].Right == column))
                {
                    below++;
                }

                // The box grows by a row and comes along into this row's runs, so that the next row finds it too.
                var run = below < thisRow ? _runs[below] with { Top = row } : (Left: start, Right: column, Bottom: row, Top: row);
                if (below < thisRow)
                {
                    _runs[below] = run with { Top = -1 };
                }

                _runs.Add(run);
            }

            lastRow = thisRow;
        }

        var all = (Left: Columns, Right: -1, Bottom: Rows, Top: -1);
        foreach (var run in _runs)
        {
            if (run.Top >= 0)
            {
                all = (Math.Min(all.Left, run.Left), Math.Max(all.Right, run.Right), Math.Min(all.Bottom, run.Bottom), Math.Max(all.Top, run.Top));
                Changed.Add(BoxOf(run));
            }
        }

        if (Changed.Count > MostBoxes)
        {
            Changed.Clear();
            Changed.Add(BoxOf(all));
        }
    }

    private bool IsChanged(int row, int column, bool whole) => whole || _cells[row * Columns + column] != _lastCells[row * Columns + column];

    private Box BoxOf((int Left, int Right, int Bottom, int Top) run) => new(
        _view.Min + new Vector2(run.Left, run.Bottom) * CellSize,
        _view.Min + new Vector2(run.Right + 1, run.Top + 1) * CellSize);

    private (int Column, int Row) Cell(Vector2 point)
    {
        var at = (point - _view.Min) / CellSize;
        return (Math.Clamp((int)MathF.Floor(at.X), 0, Columns - 1), Math.Clamp((int)MathF.Floor(at.Y), 0, Rows - 1));
    }

    private static ulong Hash(in Box box) => Mix(Hash(box.Min), Hash(box.Max));

    private static ulong Hash(Vector2 point) => ((ulong)BitConverter.SingleToUInt32Bits(point.X) << 32) | BitConverter.SingleToUInt32Bits(point.Y);

    private static ulong Mix(ulong hash, ulong value) => BitOperations.RotateLeft((hash ^ value) * Prime, 29) + value;
}
