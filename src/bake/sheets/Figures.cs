/*
 * Looks up an icon's SVG body by name in a JSON icon set and wraps it in a group that gives it the
 * figure's place and size. Place reads the attributes and asks Body for the markup, which follows
 * aliases to their parent and refuses an unknown name with suggestions. The set is parsed at the
 * first lookup and then kept.
 */
using System.Text.Json;
using System.Xml.Linq;

namespace orvane.bake;

/// <summary>Turns a &lt;figure&gt; into the drawing of that name in the icon set.</summary>
internal sealed class Figures(string iconSetFile)
{
    private const float IconSize = 128;
    private const int Suggestions = 8;

    private static readonly string[] OwnAttributes = ["name", "x", "y", "size"];

    private readonly Lazy<JsonDocument> _set = new(() => JsonDocument.Parse(File.ReadAllBytes(iconSetFile)));

    public XElement Place(XElement figure)
    {
        var name = figure.Required("name");
        // x and y are the icon's centre: size 64 at x 100 gives left 68 and, below, a scale of
        // 0.5.
        float size = figure.Number("size", IconSize), left = figure.Number("x", 0) - size / 2, top = figure.Number("y", 0) - size / 2;

        // Every icon numbers its ids from the same start, so they take the icon's name.
        var body = Body(name).Replace("xlink:href", "href").Replace("svgID", $"figure-{name}-");
        return new XElement(
            "g",
            figure.Attributes().Where(attribute => !OwnAttributes.Contains(attribute.Name.LocalName)),
            XElement.Parse($"""<g transform="translate({left} {top}) scale({size / IconSize})">{body}</g>"""));
    }

    private string Body(string name)
    {
        var set = _set.Value.RootElement;
        if (set.GetProperty("icons").TryGetProperty(name, out var icon))
        {
            return icon.GetProperty("body").GetString()!;
        }

        if (set.GetProperty("aliases").TryGetProperty(name, out var alias))
        {
            return Body(alias.GetProperty("parent").GetString()!);
        }

        // Ranks icons by how many hyphen-separated parts of the wanted name they contain, shorter
        // names first on a tie.
        var alike = set.GetProperty("icons").EnumerateObject()
            .Select(entry => (entry.Name, Shared: name.Split('-').Count(entry.Name.Contains)))
            .Where(entry => entry.Shared > 0)
            .OrderByDescending(entry => entry.Shared).ThenBy(entry => entry.Name.Length)
            .Select(entry => entry.Name).Take(Suggestions);
        throw new FormatException($"unknown figure '{name}' (alike: {string.Join(", ", alike)})");
    }
}
