/*
 * Makes a sprite's markup self-contained: it finds references by href or url(), looks for the id
 * in the sprite and then among the shared elements, and puts copies of shared ones into a defs
 * element at the front. Complete works through a queue, since a borrowed copy may itself refer to
 * more. It rewrites the given sprite in place but touches shared elements only as copies, so one
 * sprite's numbering cannot leak into the next.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace orvane.bake;

/// <summary>The gradients, filters and shapes that a sheet's sprites share, by id.</summary>
internal sealed partial class Definitions
{
    private readonly Dictionary<string, XElement> _shared = [];

    public Definitions(IEnumerable<XElement> containers)
    {
        foreach (var (id, element) in Identified(containers.DescendantsAndSelf()))
        {
            // When an id occurs twice, the later element wins.
            _shared[id] = element;
        }
    }

    /// <summary>
    /// The sprite's markup with just the definitions that it refers to, and ids numbered in order of use. It then changes only when
    /// its picture does, which is what lets the cache hold.
    /// </summary>
    public string Complete(XElement sprite)
    {
        var own = OwnDefinitions(sprite);
        var borrowed = new XElement("defs");
        var numbers = new Dictionary<string, string>();
        var pending = new Queue<XElement>(sprite.Descendants());
        while (pending.TryDequeue(out var element))
        {
            foreach (var attribute in element.Attributes())
            {
                if (attribute.Name == "href" && attribute.Value.StartsWith('#'))
                {
                    attribute.Value = $"#{Resolve(attribute.Value[1..], element)}";
                }
                else if (attribute.Value.Contains("url("))
                {
                    attribute.Value = Reference().Replace(attribute.Value, match => $"url(#{Resolve(match.Groups[1].Value, element)})");
                }
            }
        }

        return string.Concat(sprite.Elements().Prepend(borrowed).Select(element => element.ToString(SaveOptions.DisableFormatting)));

        string Resolve(string id, XElement user)
        {
            if (numbers.TryGetValue(id, out var number))
            {
                return number;
            }

            var definition = own.GetValueOrDefault(id) ?? Borrow(id, user);
            // Count is read before the entry is added, so the first id used becomes d0 and the
            // next d1. Entering it at once also lets circular references end.
            definition.SetAttributeValue("id", numbers[id] = $"d{numbers.Count}");
            return numbers[id];
        }

        XElement Borrow(string id, XElement user)
        {
            var shared = _shared.GetValueOrDefault(id) ?? throw new BakeException(user.Place(), $"nothing has the id '{id}'");
            var copy = new XElement(shared);
            // Copying an XElement drops its annotations, so the place is attached again for fault
            // reports.
            copy.AddAnnotation(shared.Place());
            borrowed.Add(copy);
            foreach (var element in copy.DescendantsAndSelf())
            {
                // Nested ids are dropped so that copies cannot clash; one that is referred to is
                // borrowed separately under its own number.
                element.Attribute("id")?.Remove();
                pending.Enqueue(element);
            }

            return copy;
        }
    }

    private static Dictionary<string, XElement> OwnDefinitions(XElement sprite)
    {
        var own = new Dictionary<string, XElement>();
        foreach (var (id, element) in Identified(sprite.Descendants()))
        {
            // A repeated id is accepted when the elements are equal, and the first then serves all
            // references.
            if (!own.TryAdd(id, element) && !XNode.DeepEquals(own[id], element))
            {
                throw new BakeException(element.Place(), $"the id '{id}' means two things in one sprite: add {{uid}} or an index to it");
            }
        }

        // With the old ids gone, only those that Complete resolves get new ones, so an unused id
        // cannot change the markup.
        sprite.Descendants().Attributes("id").Remove();
        return own;
    }

    private static IEnumerable<(string Id, XElement Element)> Identified(IEnumerable<XElement> elements) =>
        elements.Attributes("id").Select(id => (id.Value, id.Parent!));

    [GeneratedRegex(@"url\(#([^)]*)\)")]
    private static partial Regex Reference();
}
