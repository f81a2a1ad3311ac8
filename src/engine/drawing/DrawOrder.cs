/*
 * Sorts widgets by packing panel layer, widget depth and gathering order into one long each.
 * Gather walks the open scenes and then the kept one, Visit adds an entry and a key per running
 * widget, and only the keys are sorted. The indexer takes the entry's index back out of a key's
 * low bits, so entries must stay where they were added.
 */
using System.Runtime.InteropServices;

namespace orvane.engine;

/// <summary>The running widgets of a world from back to front. Drawing and hit-testing share it, so presses land where things are seen.</summary>
internal sealed class DrawOrder
{
    private const int IndexBits = 20;
    private const int DepthBits = 16;
    private const int PanelBits = 11;

    private readonly List<Entry> _entries = [];
    private readonly List<long> _keys = [];
    private int _panels;

    public int Count => _keys.Count;

    public ref readonly Entry this[int place] => ref CollectionsMarshal.AsSpan(_entries)[(int)(_keys[place] & ((1 << IndexBits) - 1))];

    public void Gather<T>(World world) where T : Widget
    {
        _entries.Clear();
        _keys.Clear();
        _panels = 0;
        var scenes = world.Scenes;
        for (var i = 0; i <= scenes.Open.Count; i++)
        {
            Visit<T>((i < scenes.Open.Count ? scenes.Open[i] : scenes.Kept).Root, 0, Color.White, Box.Everything);
        }

        // The entry index makes each key unique, so widgets of equal layer and depth stay in the
        // order visited, parents before children.
        _keys.Sort();
    }

    private void Visit<T>(SceneObject node, long layer, Color tint, Box clip) where T : Widget
    {
        tint *= node.Tint;
        tint = tint.WithAlpha(tint.A * node.Opacity);
        var components = CollectionsMarshal.AsSpan(node.ComponentList);
        // Panels and clips are taken before any widget, so they also hold for widgets listed
        // earlier on the same object.
        foreach (var component in components)
        {
            if (component is Panel { IsRunning: true } panel)
            {
                // The counter keeps panels of equal depth apart, so that their widgets do not mix.
                // An inner panel replaces the outer one's layer.
                layer = ((long)Clamp(panel.Depth) << PanelBits) + (++_panels & ((1 << PanelBits) - 1));
            }
            else if (component is ClipArea { IsRunning: true } area)
            {
                clip = clip.Intersect(area.LocalBounds.Transformed(node.ToDesign));
            }
        }

        foreach (var component in components)
        {
            if (component is not T { IsRunning: true } widget)
            {
                continue;
            }

            _keys.Add((((layer << DepthBits) + Clamp(widget.Depth)) << IndexBits) + _entries.Count);
            _entries.Add(new Entry(widget, tint, clip));
        }

        foreach (var child in CollectionsMarshal.AsSpan(node.ChildList))
        {
            if (child.IsActive)
            {
                Visit<T>(child, layer, tint, clip);
            }
        }
    }

    /// <summary>
    /// Keeps a depth from crossing into the next layer: 32767 on layer 0 stays below -32767 on
    /// layer 1, which packs to 65536 - 32767 = 32769.
    /// </summary>
    private static int Clamp(int depth) => Math.Clamp(depth, -short.MaxValue, short.MaxValue);

    public readonly record struct Entry(Widget Widget, Color Tint, Box Clip);
}
