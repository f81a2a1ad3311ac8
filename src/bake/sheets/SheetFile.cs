using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace orvane.bake;

/// <summary>Reads the XML of a sheet, marking each element with its <see cref="Place"/>.</summary>
internal static partial class SheetFile
{
    public static XElement Load(string file)
    {
        // Blanking comments keeps the line numbers; expressions may use < and && as they stand.
        var text = Comment().Replace(File.ReadAllText(file), comment => new string('\n', comment.ValueSpan.Count('\n')));
        text = Braces().Replace(text, braces => BareAmpersand().Replace(braces.Value, "&amp;").Replace("<", "&lt;"));
        try
        {
            var root = XElement.Parse(text.Replace("xlink:href", "href").TrimStart(' '), LoadOptions.SetLineInfo);
            foreach (var element in root.DescendantsAndSelf())
            {
                element.AddAnnotation(new Place(file, ((IXmlLineInfo)element).LineNumber));
            }

            return root;
        }
        catch (XmlException fault)
        {
            throw new BakeException(new Place(file, fault.LineNumber), fault.Message);
        }
    }

    /// <summary>Where the element, or the nearest one around it, was written.</summary>
    public static Place Place(this XElement element) => element.Annotation<Place>() ?? element.Parent!.Place();

    public static string Required(this XElement element, string attribute) =>
        element.Attribute(attribute)?.Value ?? throw new FormatException($"<{element.Name}> needs '{attribute}'");

    public static float Number(this XElement element, string attribute, float? fallback = null) =>
        element.Attribute(attribute) is null && fallback is { } number ? number : (float)((Value)element.Required(attribute)).Number;

    [GeneratedRegex("<!--.*?-->", RegexOptions.Singleline)]
    private static partial Regex Comment();

    [GeneratedRegex("""\{[^{}"]*\}""")]
    private static partial Regex Braces();

    [GeneratedRegex(@"&(?!#?\w+;)")]
    private static partial Regex BareAmpersand();
}
