/*
 * Turns sheet files into one tree of sprites by walking their nodes and writing the results into a
 * target element. Children visits the nodes, Element chooses what each tag does, and Copy and Draw
 * call Children again for what lies inside. A Scope carries the names that expressions may use,
 * and a Call remembers the draw under way, so that content can return to the caller's nodes.
 * Faults in the format are thrown without a place, which Children adds.
 */
using System.Xml.Linq;

namespace orvane.bake;

/// <summary>Carries out a sheet's parts, repeats, conditions and expressions, leaving sprites of plain SVG.</summary>
internal sealed class Expander(Figures figures, Lettering lettering)
{
    private const int DeepestDraw = 64;

    private static readonly string[] GroupAttributes = ["transform", "opacity", "filter", "clip-path", "mask"];

    private readonly Dictionary<string, XElement> _parts = [];
    private int _draws;

    /// <summary>A &lt;draw&gt; under way: its children are what &lt;content/&gt; stands for.</summary>
    private sealed record Call(XElement Draw, Scope Scope, Call? Caller, int Depth);

    public XElement Expand(XElement[] files)
    {
        // All parts are gathered before anything is expanded, so a draw may stand ahead of its
        // part or in another file; of two parts with one name the later counts.
        foreach (var part in files.SelectMany(file => file.Descendants("part")))
        {
            _parts[part.Attribute("name")?.Value ?? throw new BakeException(part.Place(), "<part> needs 'name'")] = part;
        }

        var scope = new Scope { ["true"] = true, ["false"] = false, ["uid"] = 0 };
        var sheet = new XElement("sheet");
        foreach (var file in files)
        {
            Children(file, sheet, scope, null);
        }

        return sheet;
    }

    private void Children(XElement source, XElement target, Scope scope, Call? call)
    {
        foreach (var node in source.Nodes())
        {
            try
            {
                if (node is XElement element)
                {
                    Element(element, target, scope, call);
                }
                else if (node is XText text)
                {
                    target.Add(Expression.Interpolate(text.Value, scope).ToString());
                }
            }
            catch (FormatException fault)
            {
                var caller = call is null ? "" : $" (drawn from {call.Draw.Place()})";
                // The innermost node gives the place, since outer levels let a BakeException
                // through. For text, the element around it is named.
                throw new BakeException((node as XElement ?? source).Place(), fault.Message + caller);
            }
        }
    }

    private void Element(XElement source, XElement target, Scope scope, Call? call)
    {
        switch (source.Name.LocalName)
        {
            case "part":
                break;
            case "let":
                // An if shares this scope, so a let inside it still holds afterwards; a repeat's
                // turn or a copied element has a scope of its own.
                scope[source.Required("name")] = Expression.Interpolate(source.Required("value"), scope);
                break;
            case "if":
                if (Formula(source.Required("test"), scope).IsTrue)
                {
                    Children(source, target, scope, call);
                }

                break;
            case "repeat":
                var index = source.Attribute("index")?.Value ?? "i";
                var count = Formula(source.Required("count"), scope).Number;
                for (var turn = 0; turn < count; turn++)
                {
                    Children(source, target, new Scope(scope) { [index] = turn }, call);
                }

                break;
            case "draw":
                Draw(source, target, scope, call);
                break;
            case "content":
                if (call is not null)
                {
                    // These children were written by the caller, so its scope is used, with the
                    // part's as the fallback. Passing call.Caller makes a content among them mean
                    // the outer draw's children rather than these again, which would never end.
                    Children(call.Draw, target, new Scope(call.Scope, fallback: scope), call.Caller);
                }

                break;
            case "sprite":
                Sprite(source, target, scope, call);
                break;
            case "lettering":
                target.Add(Placed(lettering.Outline(Copy(source, scope, call)), source));
                break;
            case "figure":
                target.Add(Placed(figures.Place(Copy(source, scope, call)), source));
                break;
            default:
                target.Add(Copy(source, scope, call));
                break;
        }
    }

    private void Sprite(XElement source, XElement target, Scope scope, Call? call)
    {
        // An if, a repeat or a draw without group attributes passes the sheet on as target, so
        // sprites may come from within them.
        if (target.Name != "sheet")
        {
            throw new FormatException($"a <sprite> cannot stand inside <{target.Name}>");
        }

        if (source.Attribute("frames") is not { } attribute)
        {
            target.Add(Copy(source, scope, call));
            return;
        }

        var frames = Formula(attribute.Value, scope).Number;
        for (var frame = 0; frame < frames; frame++)
        {
            // Four frames give t as 0, 0.25, 0.5 and 0.75; it stops short of 1, so a looping
            // motion does not show its first picture twice.
            target.Add(Copy(source, new Scope(scope) { ["frame"] = frame, ["frames"] = frames, ["t"] = frame / frames }, call));
        }
    }

    private void Draw(XElement draw, XElement target, Scope scope, Call? caller)
    {
        var name = Expression.Interpolate(draw.Required("part"), scope).ToString();
        var part = _parts.GetValueOrDefault(name) ?? throw new FormatException($"unknown part '{name}'");
        var call = new Call(draw, scope, caller, (caller?.Depth ?? 0) + 1);
        // Nesting 64 draws is allowed and the 65th fails, before the recursion can exhaust the
        // stack.
        if (call.Depth > DeepestDraw)
        {
            throw new FormatException($"the part '{name}' draws itself without end");
        }

        // Each draw gets a new uid, so ids built from it differ between two draws of one part.
        var inner = new Scope(scope) { ["uid"] = ++_draws };
        var group = Placed(new XElement("g"), draw);
        foreach (var argument in draw.Attributes().Where(attribute => attribute.Name != "part"))
        {
            var key = argument.Name.LocalName;
            inner[key] = Expression.Interpolate(argument.Value, scope);
            // An opacity of 0.5 on a draw wraps the part in a g with that opacity, unless the part
            // declares opacity itself and so takes it as a mere parameter.
            if (GroupAttributes.Contains(key) && part.Attribute(key) is null)
            {
                group.SetAttributeValue(key, inner[key].ToString());
            }
        }

        // Defaults are worked out after the arguments and in the part's scope, so they may refer
        // to arguments and to parameters declared before them.
        foreach (var parameter in part.Attributes().Where(attribute => attribute.Name != "name" && draw.Attribute(attribute.Name) is null))
        {
            inner[parameter.Name.LocalName] = Expression.Interpolate(parameter.Value, inner);
        }

        Children(part, group.HasAttributes ? group : target, inner, call);
        if (group.HasAttributes)
        {
            target.Add(group);
        }
    }

    private XElement Copy(XElement source, Scope scope, Call? call)
    {
        // Only the local name is kept, so that comparisons with plain names such as sheet hold
        // whatever namespace the source has.
        var copy = Placed(new XElement(source.Name.LocalName), source);
        foreach (var attribute in source.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration))
        {
            // An attribute whose value comes out empty is left off, which lets an expression
            // decide whether it appears.
            if (Expression.Interpolate(attribute.Value, scope).ToString() is { Length: > 0 } value)
            {
                copy.SetAttributeValue(attribute.Name, value);
            }
        }

        Children(source, copy, new Scope(scope), call);
        return copy;
    }

    /// <summary>An attribute that can only be an expression may leave its braces out.</summary>
    private static Value Formula(string text, Scope scope) =>
        text.Contains('{') ? Expression.Interpolate(text, scope) : Expression.Evaluate(text, scope);

    private static XElement Placed(XElement element, XElement source)
    {
        element.AddAnnotation(source.Place());
        return element;
    }
}
