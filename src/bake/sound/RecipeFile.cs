/*
 * Turns a recipe file into Recipe records. Read strips comments and gathers lines into blocks,
 * Recipes parses a block into options, chords and layers, and Names spreads one heading over
 * several recipes. The file is read when Read is called, but blocks are parsed only as the result
 * is enumerated, so format errors surface then, through Place.Blame.
 */
using System.Text.RegularExpressions;

namespace orvane.bake;

/// <summary>Reads the recipes of one file.</summary>
internal static partial class RecipeFile
{
    private static readonly string[] RecipeOptions = ["vol", "pitch", "echo", "delay", "reverb", "loop", "rise", "bpm", "beats", "swing"];

    private static readonly string[] LayerOptions =
        ["step", "to", "at", "vol", "pitch", "attack", "decay", "release", "vibrato", "tremolo", "lp", "hp", "bp", "oct", "bars"];

    public static IEnumerable<Recipe> Read(string file)
    {
        List<List<(Place Place, string Text)>> blocks = [];
        foreach (var (index, raw) in File.ReadLines(file).Index())
        {
            var line = Comment().Replace(raw, "").TrimEnd();
            if (line.Length == 0)
            {
                continue;
            }

            // An unindented line opens a recipe and indented ones continue it. Blank lines were
            // skipped above, so they do not end a block.
            if (!char.IsWhiteSpace(line[0]) || blocks.Count == 0)
            {
                blocks.Add([]);
            }

            blocks[^1].Add((new Place(file, index + 1), line));
        }

        return blocks.SelectMany(block => block[0].Place.Blame(() => Recipes(block)));
    }

    private static Recipe[] Recipes(List<(Place Place, string Text)> lines)
    {
        // Only the first colon splits, since later ones give note lengths, as in "C4:3".
        if (lines[0].Text.Split(':', 2) is not [var head, var rest] || Head().Match(head) is not { Success: true } parts)
        {
            throw new FormatException("a recipe starts with 'NAME:'");
        }

        var options = new Options(Words(parts.Groups["settings"].Value), RecipeOptions);
        // What follows the heading's colon counts as a first line of layers, so a whole recipe
        // fits on one line.
        var layers = lines.Skip(1).Prepend((lines[0].Place, Text: rest))
            .SelectMany(line => line.Text.Split(';').Select(Words).Where(words => words.Length > 0), (line, words) => Layer(line.Place, words))
            .ToLookup(layer => layer.Source == "chords");
        string[] chords = [.. layers[true].SelectMany(layer => layer.Words)];
        var text = string.Join('\n', lines.Select(line => line.Text));
        double pitch = options.Number("pitch") ?? 0, rise = options.Number("rise") ?? 0;
        // With pitch=1 and rise=2, three names get pitches 1, 3 and 5, and share the same layers.
        return [.. Names(parts.Groups["names"].Value)
            .Select((name, i) => new Recipe(name, lines[0].Place, options, pitch + i * rise, [.. layers[false]], chords, text))];
    }

    private static Layer Layer(Place place, string[] words) => place.Blame(() =>
    {
        var isOption = words.Skip(1).ToLookup(word => word.Contains('='));
        return new Layer(place, words[0], new Options(isOption[true], LayerOptions), Notation.Unroll(isOption[false]));
    });

    private static IEnumerable<string> Names(string pattern)
    {
        if (Alternatives().Match(pattern) is not { Success: true } match)
        {
            return [pattern];
        }

        var inside = match.Groups[1].Value;
        // "A{08..10}" gives A08, A09 and A10, padded to the width of the first number; a range
        // that runs backwards gives no recipes. The recursion then expands the next braces, so the
        // leftmost choice changes slowest.
        var choices = inside.Split("..") is [var first, var last]
            ? Enumerable.Range(int.Parse(first), Math.Max(0, int.Parse(last) - int.Parse(first) + 1))
                .Select(n => $"{n}".PadLeft(first.Length, '0'))
            : inside.Split(',');
        return choices.SelectMany(choice => Names(pattern[..match.Index] + choice + pattern[(match.Index + match.Length)..]));
    }

    /// <summary>
    /// A bar line is mere spacing here and has no effect on timing.
    /// </summary>
    private static string[] Words(string text) => text.Split([' ', '\t', '|'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The mark must start the line or follow a space, so that "F#4" survives.
    /// </summary>
    [GeneratedRegex(@"(^|\s)#.*")]
    private static partial Regex Comment();

    [GeneratedRegex("""^\s*(?:"(?<names>[^"]+)"|(?<names>\S+))(?<settings>.*)""")]
    private static partial Regex Head();

    [GeneratedRegex(@"\{([^}]*)\}")]
    private static partial Regex Alternatives();
}
