using System.Xml.Linq;

namespace orvane.bake;

/// <summary>Adjusts SVG filters so that they come out as an artist expects.</summary>
internal static class Filters
{
    private const string Sources = """
        <filter>
          <feFlood flood-opacity="0" result="nothing"/>
          <feComposite in="SourceGraphic" in2="nothing" operator="over" result="TrueSourceGraphic"/>
          <feColorMatrix in="TrueSourceGraphic" type="matrix" values="0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 0" result="TrueSourceAlpha"/>
        </filter>
        """;

    public static void Prepare(XElement sheet)
    {
        foreach (var shadow in sheet.Descendants("feDropShadow").ToArray())
        {
            SpellOut(shadow);
        }

        foreach (var filter in sheet.Descendants("filter").Where(filter => filter.HasElements).ToArray())
        {
            // Blurs and shadows are designed by eye, in the colours as written.
            if (filter.Attribute("color-interpolation-filters") is null)
            {
                filter.SetAttributeValue("color-interpolation-filters", "sRGB");
            }

            Reroute(filter);
        }
    }

    /// <summary>
    /// Only the rasteriser's feComposite sees the source as it is drawn. Its other primitives get a copy that has lost its opacities and
    /// clips, or that is even another element's. So every filter takes its source through a composite.
    /// </summary>
    private static void Reroute(XElement filter)
    {
        var first = filter.Elements().First();
        if (first.Attribute("in") is null && first.Name.LocalName is not ("feFlood" or "feTurbulence" or "feMerge"))
        {
            first.SetAttributeValue("in", "SourceGraphic");
        }

        foreach (var input in filter.Descendants().Attributes().Where(attribute => attribute.Value is "SourceGraphic" or "SourceAlpha"))
        {
            input.Value = $"True{input.Value}";
        }

        filter.AddFirst(XElement.Parse(Sources).Elements());
    }

    /// <summary>The rasteriser's own drop shadow darkens as it fades, which spoils a coloured glow.</summary>
    private static void SpellOut(XElement shadow)
    {
        var previous = shadow.ElementsBeforeSelf().LastOrDefault();
        var name = $"shadow{shadow.ElementsBeforeSelf().Count()}";
        if (previous is not null && previous.Attribute("result") is null)
        {
            previous.SetAttributeValue("result", $"{name}-source");
        }

        var source = Given("in", previous?.Attribute("result")!.Value ?? "SourceGraphic");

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
