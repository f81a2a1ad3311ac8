/*
 * Loads a sheet and its libraries, expands them into one tree and writes each sprite in it as
 * standalone SVG. Read drives the steps in a fixed order: load, expand, adjust filters, collect
 * definitions, then Finish each sprite. Finish settles the size in texels and has Slice read the
 * borders. Settings of the sheet as a whole come from the loaded source, not from the expanded
 * tree.
 */
using System.Xml.Linq;

namespace orvane.bake;

/// <summary>Turns a sheet file, with the shared definitions in its sight, into sprite drawings.</summary>
public sealed class SheetReader(Workspace workspace)
{
    private const float DefaultScale = 2;
    private const int LargestSide = 4096;

    private readonly Figures _figures = new(workspace.IconSet);
    private readonly Lettering _lettering = new(workspace.HeavyFont);

    public static bool IsSheet(string file) => !Path.GetFileName(file).StartsWith('_');

    /// <summary>The files whose parts and definitions a sheet may use; later ones override earlier ones.</summary>
    public string[] Libraries(string sheet) =>
        [.. Workspace.Files(workspace.Art, "*.xml"), .. Workspace.Files(Path.GetDirectoryName(sheet)!, "_*.xml")];

    public Sheet Read(string file)
    {
        var source = SheetFile.Load(file);
        var expanded = new Expander(_figures, _lettering).Expand([.. Libraries(file).Select(SheetFile.Load), source]);
        // Changes the tree in place, so it must come before any definition or sprite is written
        // out as SVG.
        Filters.Prepare(expanded);
        var definitions = new Definitions(expanded.Elements().Where(element => element.Name != "sprite"));
        string? atlas = source.Attribute("atlas")?.Value, pictures = source.Attribute("pictures")?.Value;
        // True when both are missing or both are given.
        if (atlas is null == pictures is null)
        {
            throw new BakeException(source.Place(), "a <sheet> needs either 'atlas' or 'pictures'");
        }

        var sprites = expanded.Elements("sprite").Select(sprite => sprite.Place().Blame(() => Finish(sprite, source, definitions)));
        return new Sheet(new Place(file), atlas, pictures, [.. sprites]);
    }

    private static SpriteDrawing Finish(XElement sprite, XElement sheet, Definitions definitions)
    {
        float width = sprite.Number("width"), height = sprite.Number("height");
        // A sprite's own scale wins over the sheet's, and DefaultScale applies if neither is
        // given.
        var scale = sprite.Number("scale", sheet.Number("scale", DefaultScale));
        int across = (int)MathF.Round(width * scale), down = (int)MathF.Round(height * scale);
        if (Math.Min(across, down) < 1 || Math.Max(across, down) > LargestSide)
        {
            throw new FormatException($"{across} x {down} texels: a side must be 1 to {LargestSide}");
        }

        // The viewBox stays in the sprite's units, and preserveAspectRatio none lets the drawing
        // stretch to the rounded sides: a width of 33.3 at scale 2 is 66.6 and fills 67 texels.
        var svg = $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{across}" height="{down}" viewBox="0 0 {width} {height}"
              preserveAspectRatio="none">{definitions.Complete(sprite)}</svg>
            """;
        return new SpriteDrawing(sprite.Required("name"), sprite.Place(), across, down, scale, Slice(sprite, width, height), svg);
    }

    private static float[]? Slice(XElement sprite, float width, float height)
    {
        if (sprite.Attribute("slice")?.Value is not { Length: > 0 } text)
        {
            return null;
        }

        // Borders are in the sprite's own units, not texels. Opposite ones may add up to the full
        // side but not beyond it.
        float[] borders = [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(border => (float)((Value)border).Number)];
        return borders is [var left, var top, var right, var bottom] && left + right <= width && top + bottom <= height
            ? borders
            : throw new FormatException("'slice' needs four borders (left top right bottom) that fit the sprite");
    }
}
