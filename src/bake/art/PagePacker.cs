/*
 * Packs one square page by keeping a list of free rectangles, which may overlap. Take claims the
 * topmost, then leftmost, corner that fits and cuts the claimed area out of every free rectangle
 * it overlaps; null means that this page has no room for that size.
 */
using SkiaSharp;

namespace orvane.bake;

/// <summary>Finds room on one atlas page by the maximal-rectangles method, as near to the top as can be.</summary>
internal sealed class PagePacker(int side)
{
    private readonly List<SKRectI> _free = [SKRectI.Create(side, side)];

    public SKRectI? Take(SKSizeI size)
    {
        var fitting = _free.Where(free => free.Width >= size.Width && free.Height >= size.Height).ToArray();
        if (fitting.Length == 0)
        {
            return null;
        }

        var taken = SKRectI.Create(fitting.MinBy(free => (free.Top, free.Left)).Location, size);
        // Taking 30x20 from an empty 100x100 page leaves 70x100 on the right and 100x80 below.
        // Equal remains are merged first, as the containment test would keep both twins.
        var remains = _free.Where(taken.IntersectsWith).SelectMany(free => Around(taken, free)).Distinct().ToArray();
        _free.RemoveAll(taken.IntersectsWith);
        _free.AddRange([.. remains.Where(rest => !_free.Concat(remains).Any(other => other != rest && other.Contains(rest)))]);
        return taken;
    }

    private static IEnumerable<SKRectI> Around(SKRectI taken, SKRectI free) => new[]
    {
        free with { Right = taken.Left },
        free with { Left = taken.Right },
        free with { Bottom = taken.Top },
        free with { Top = taken.Bottom },
    }.Where(rest => rest.Width > 0 && rest.Height > 0);
}
