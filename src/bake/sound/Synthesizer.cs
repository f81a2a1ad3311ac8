/*
 * Turns a recipe into samples: its layers are played and mixed from time zero, then the mix is
 * trimmed, echoed, reverberated, looped or trimmed again, and levelled. Render and Play call each
 * other, since a layer whose source is no instrument names another recipe in the book, which is
 * rendered whole and used as the sound of a note. One Random serves all layers of a render in
 * turn, so their order affects the result.
 */
using System.Text;

namespace orvane.bake;

/// <summary>Plays a recipe into samples. The same recipe always gives the same samples.</summary>
public sealed class Synthesizer(RecipeBook book)
{
    public float[] Render(Recipe recipe, double transposition = 0) => recipe.Place.Blame(() =>
    {
        var meter = new Meter(recipe);
        // Seeded with a checksum of the name, since .NET's own string hash codes differ from one
        // process to the next.
        var random = new Random((int)Crc32.Of(Encoding.UTF8.GetBytes(recipe.Name)));
        float[] mix = [];
        foreach (var layer in recipe.Layers)
        {
            Signal.Add(ref mix, layer.Place.Blame(() => Play(layer, meter, transposition + recipe.Pitch, random)), 0, 1);
        }

        mix = Mastering.Trim(mix);
        if (mix.Length == 0)
        {
            throw new FormatException($"'{recipe.Name}' makes no sound");
        }

        var options = recipe.Options;
        mix = Room.Echo(mix, options.Number("echo") ?? 0, (options.Positive("delay") ?? (meter.IsTune ? 0.75 : 0.14)) * meter.Unit);
        mix = Room.Reverb(mix, options.Number("reverb") ?? (IsVariant(recipe) ? 0 : meter.IsTune ? 0.2 : 0.12));
        mix = LoopSeconds(recipe) is { } seconds ? Mastering.Loop(mix, Signal.Samples(seconds)) : Mastering.Trim(mix);
        return Mastering.Level(mix, recipe.IsMusic, options.Positive("vol") ?? 1);
    });

    private float[] Play(Layer layer, Meter meter, double transposition, Random random)
    {
        var instrument = Instruments.ByName.GetValueOrDefault(layer.Source);
        // Shifts add up through nesting: a recipe's pitch of 2 and a layer's of 3 make 5, to which
        // a nested recipe adds its own.
        var shift = transposition + (layer.Options.Number("pitch") ?? 0);
        // Keyed by the unshifted note, as the shift is the same for the whole layer. A repeated
        // note reuses its samples, random draws included; start and gain apply only in the mix.
        var played = new Dictionary<Note, float[]>();
        float[] mix = [];
        foreach (var (start, note, gain) in new Score(layer, instrument, meter, random).Notes())
        {
            if (!played.TryGetValue(note, out var samples))
            {
                played[note] = samples = instrument?.Play(note with { From = note.From + shift, To = note.To + shift }, layer.Options, random)
                    ?? Signal.Scale(Render(book[layer.Source], shift), 1 / Mastering.EffectLoudness);
            }

            Signal.Add(ref mix, samples, Signal.Samples(start), gain);
        }

        return mix;
    }

    /// <summary>
    /// True when no layer uses an instrument. Such a recipe gets no reverb by default, because the
    /// recipes it plays have been through that step themselves.
    /// </summary>
    private static bool IsVariant(Recipe recipe) => !recipe.Layers.Any(layer => Instruments.ByName.ContainsKey(layer.Source));

    /// <summary>
    /// An explicit "loop" wins, then a tune's own length: 16 units of 0.5 seconds loop after 8
    /// seconds. Null means that the sound does not loop.
    /// </summary>
    private double? LoopSeconds(Recipe recipe)
    {
        if (recipe.Options.Positive("loop") is { } seconds)
        {
            return seconds;
        }

        if (recipe.IsMusic && new Meter(recipe) is { Length: > 0 } meter)
        {
            return meter.Length * meter.Unit;
        }

        // A variant of a loop is a loop too.
        var first = recipe.Layers[0];
        if (first.Words is [] && !Instruments.ByName.ContainsKey(first.Source) && (recipe.IsMusic || recipe.Layers.Length == 1))
        {
            return LoopSeconds(book[first.Source]);
        }

        return recipe.IsMusic ? throw new FormatException("a tune needs a 'chords' layer") : null;
    }
}
