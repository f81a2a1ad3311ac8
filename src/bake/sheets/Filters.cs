using System.Xml.Linq;

namespace orvane.bake;

/// <summary>Adjusts SVG filters so that they come out as an artist expects.</summary>
internal static class Filters
{
    public static void Prepare(XElement sheet)
    {
        // Blurs and shadows are designed by eye, in the colours as written.
        foreach (var filter in sheet.Descendants("filter").Where(filter => filter.Attribute("color-interpolation-filters") is null))
            filter.SetAttributeValue("color-interpolation-filters", "sRGB");

        foreach (var shadow in sheet.Descendants("feDropShadow").ToArray())
            SpellOut(shadow);
    }

    /// <summary>The rasteriser's own drop shadow darkens as it fades, which spoils a coloured glow.</summary>
    private static void SpellOut(XElement shadow)
    {
        var previous = shadow.ElementsBeforeSelf().LastOrDefault();
        string name = $"shadow{shadow.ElementsBeforeSelf().Count()}";
        if (previous is not null && previous.Attribute("result") is null)
            previous.SetAttributeValue("result", $"{name}-source");
        string source = Given("in", previous?.Attribute("result")!.Value ?? "SourceGraphic");

        shadow.ReplaceWith(XElement.Parse($"""
            <filter>
              <feGaussianBlur in="{source}" stdDeviation="{Given("stdDeviation", "2")}"/>
              <feOffset dx="{Given("dx", "2")}" dy="{Given("dy", "2")}" result="{name}-shape"/>
              <feFlood flood-color="{Given("flood-color", "#000")}" flood-opacity="{Given("flood-opacity", "1")}"/>
              <feComposite in2="{name}-shape" operator="in" result="{name}-tint"/>
              <feComposite in="{source}" in2="{name}-tint" operator="over" result="{Given("result", name)}"/>
            </filter>
            """).Elements());

        string Given(string attribute, string fallback) => shadow.Attribute(attribute)?.Value ?? fallback;
    }
}
