/*
 * Holds a fixed table of named instruments, each a timbre with its own pitch, level and envelope.
 * Struck, Held and Hit build the entries: Struck gives sounds that die away in their own time,
 * Held those that last as long as the note, and Hit is Struck made percussive. RecipeBook looks a
 * layer's source up here first and takes it for a recipe only when the key is absent, so a new key
 * hides a recipe of that name from layers. Instrument.Play scales each note to its level, so the
 * amounts inside a timbre set only the balance of its parts.
 */
using static orvane.bake.Timbres;

namespace orvane.bake;

/// <summary>The orchestra that recipes draw on.</summary>
internal static class Instruments
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay above FingeredBass and
    /// the table, which both read it. Below them it would still be null when they are built.
    /// </summary>
    private static readonly Timbre Pure = Partials((1, 1, 0));

    /// <summary>The sine is turned over to be in phase with the sawtooth's fundamental.</summary>
    private static readonly Timbre FingeredBass =
        Mix(Pure.Fading(-1, 1), Saws(0).Low((seconds, hertz) => hertz * (4 + 9 * Math.Exp(-14 * seconds))).Fading(1, 2));

    /// <summary>
    /// A repeated key would quietly replace the earlier entry, and a malformed note name throws
    /// while the class initialises. Filter cutoffs are functions of seconds and hertz, so that they
    /// can follow the note. For brass at C4, about 262 Hz, the cutoff opens from 562 Hz to about
    /// 2161 at 0.05 seconds, then sinks towards 1347. The clap's shape makes three bursts 0.01
    /// seconds apart, each down to e^-2.5, about 0.08, before the next, then leaves the decay to
    /// the envelope.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Instrument> ByName = new Dictionary<string, Instrument>
    {
        ["bell"] = Struck("C6", 0.8, 1.5, Partials((1, 1, 0), (2, 0.45, 2), (2.004, 0.2, 2), (3.01, 0.25, 5), (4.17, 0.2, 9), (5.43, 0.1, 14))),
        ["chime"] = Struck("E6", 0.7, 2, Partials((1, 1, 0), (1.003, 0.35, 0), (2.76, 0.3, 4), (5.4, 0.14, 10), (8.93, 0.05, 20))),
        ["coin"] = Struck("E6", 0.7, 0.45, Partials((1, 1, 0), (2, 0.25, 6), (2.42, 0.4, 14), (3, 0.3, 8), (3.93, 0.25, 25), (5.67, 0.2, 45))),
        ["sparkle"] = Struck("C7", 0.4, 0.5, Partials((1, 1, 0), (2.005, 0.3, 8), (4.01, 0.12, 25))),
        ["marimba"] = Struck("C5", 1, 0.7, Partials((1, 1, 0), (2, 0.06, 8), (4, 0.4, 22), (9.2, 0.12, 70))),
        ["steel"] = Struck("C5", 0.9, 0.9, Partials((1, 1, 0), (2, 0.75, 2), (2.012, 0.3, 1), (3.005, 0.35, 6), (4.02, 0.2, 9)), 0.007),
        ["pluck"] = Struck("C5", 0.85, 0.5, Plucked(0.2, 1.1, 7)),
        ["harp"] = Struck("C5", 0.75, 1.5, Plucked(0.38, 1.8, 2.2)),
        ["guitar"] = Struck("E4", 0.8, 1.3, Plucked(0.17, 1.4, 1.8, 0.00005)),
        ["koto"] = Struck("D5", 0.8, 1.1, Plucked(0.09, 1.1, 2.4, 0.0002)) with { Bend = (0.5, 30) },
        ["piano"] = Struck("C4", 0.9, 1.8, Mix(Plucked(0.125, 1.7, 1, 0.0003), Partials((1.002, 0.15, 0), (2.003, 0.1, 1))), 0.003),
        ["epiano"] = Struck("C4", 0.8, 1.7, Mix(Modulated(1, 0.26, 3), Partials((7, 0.08, 25))), 0.003),
        ["gong"] = Struck("D3", 1, 3.5, Mix(
            Partials((1, 1, 0), (1.012, 0.5, 0), (1.52, 0.6, 0.4), (2.11, 0.6, 0.7), (2.74, 0.5, 1), (3.48, 0.4, 1.5), (4.93, 0.3, 2)),
            Modulated(2.37, 0.9, 1.2).Fading(0.5, 1)), 0.008),

        ["brass"] = Held("C4", 0.85, 0.025, 0.12, Saws(-5, 0, 6).Low(
            (seconds, hertz) => 300 + hertz * (1 + Math.Min(1, seconds / 0.05) * (3 + 4 * Math.Exp(-5 * seconds))), 0.9), 0.06),
        ["strings"] = Held("C4", 0.65, 0.1, 0.3, Saws(-11, -4, 3, 10).Low((_, hertz) => 1800 + 2 * hertz, 0.55), 0.07),
        ["pad"] = Held("C4", 0.6, 0.3, 0.6, Saws(-9, 0, 8).Low((_, hertz) => 450 + 1.6 * hertz, 0.6)),
        ["choir"] = Held("C4", 0.65, 0.18, 0.4, Mix(
            Pure.Fading(0.4),
            Saws(-10, 0, 9).Band((_, _) => 720, 4),
            Saws(-6, 7).Band((_, _) => 1150, 5),
            Saws(-3, 12).Band((_, _) => 2800, 7).Fading(0.4)), 0.14),
        ["organ"] = Held("C4", 0.6, 0.008, 0.06, Partials((1, 1, 0), (2, 0.7, 0), (3, 0.5, 1), (4, 0.25, 0), (6, 0.1, 0), (8, 0.08, 0)), 0.05),
        ["flute"] = Held("C5", 0.75, 0.045, 0.1, Mix(
            Partials((1, 1, 0), (2, 0.25, 0), (3, 0.1, 0), (4, 0.03, 0)),
            Noise().Band((_, hertz) => 2 * hertz, 3).Fading(0.5, 3)), 0.14),
        ["reed"] = Held("C4", 0.7, 0.03, 0.08, Pulse(0.32).Low((_, hertz) => 1500 + 2 * hertz, 1.2), 0.1),
        ["lead"] = Held("C5", 0.65, 0.008, 0.09, Mix(Pulse(0.5), Saws(7))
            .Low((seconds, hertz) => hertz * (3 + 5 * Math.Exp(-7 * seconds))), 0.12),
        ["bass"] = Held("C2", 1.1, 0.006, 0.05, FingeredBass) with { Octave = 2 },
        ["sine"] = Held("A4", 0.8, 0.005, 0.04, Pure),
        ["triangle"] = Held("A4", 0.8, 0.005, 0.04, Partials((1, 1, 0), (3, -1 / 9.0, 0), (5, 1 / 25.0, 0), (7, -1 / 49.0, 0))),
        ["square"] = Held("A4", 0.55, 0.004, 0.03, Pulse(0.5).Low((_, _) => 7000)),
        ["saw"] = Held("A3", 0.55, 0.004, 0.03, Saws(0).Low((_, _) => 7000)),

        ["thud"] = Hit("A2", 1.3, 0.22, Mix(Partials((1, 1, 0), (2.3, 0.35, 25)), Noise().Low((_, _) => 1200).Fading(1.5, 70)), (10, 45)),
        ["tom"] = Hit("D3", 1, 0.4, Mix(Partials((1, 1, 0), (1.59, 0.35, 14), (2.14, 0.2, 22)), Noise().Fading(0.2, 120)), (5, 22)),
        ["wood"] = Hit("A5", 0.7, 0.1, Partials((1, 1, 0), (2.57, 0.45, 60), (4.2, 0.2, 120))),
        ["tick"] = Hit("C7", 0.5, 0.035, Mix(Partials((1, 1, 0), (2.3, 0.3, 100)), Noise().Fading(0.3, 500))),
        ["click"] = Hit("C7", 0.5, 0.025, Mix(Noise().Band((_, hertz) => 1.3 * hertz, 1.5), Partials((0.5, 0.3, 0)))),
        ["pop"] = Hit("C5", 0.8, 0.1, Partials((1, 1, 0), (2, 0.15, 40)), (14, 110)),
        ["bubble"] = Hit("C6", 0.7, 0.16, Pure, (-14, 35), 0.004),
        ["zap"] = Hit("C4", 0.65, 0.25, Pulse(0.4).Low((_, hertz) => 5 * hertz, 1.4), (36, 20)),

        ["kick"] = Hit("A1", 1.3, 0.28, Mix(Partials((1, 1, 0), (2, 0.2, 20)), Noise().Low((_, _) => 3000).Fading(0.4, 250)), (24, 55)),
        ["snare"] = Hit("G3", 0.7, 0.22, Mix(Partials((1, 0.5, 18), (1.7, 0.25, 25)), Noise().Band((_, hertz) => 18 * hertz, 0.5)), (3, 60)),
        ["clap"] = Hit("D6", 0.7, 0.22, Noise().Band((_, hertz) => 1.2 * hertz, 1.3)
            .Shaped(seconds => seconds < 0.03 ? Math.Exp(-250 * (seconds % 0.01)) : 1)),
        ["hat"] = Hit("A8", 0.35, 0.07, Noise().High((_, hertz) => hertz).Low((_, _) => 13000)),
        ["shaker"] = Hit("F8", 0.25, 0.09, Noise().Band((_, hertz) => hertz, 1.3), attack: 0.015),
        ["cymbal"] = Hit("C8", 0.4, 1.8, Mix(Noise(), Noise().Band((_, hertz) => 1.27 * hertz, 14).Fading(2))
            .High((_, hertz) => hertz).Low((seconds, _) => 7000 + 7000 * Math.Exp(-2 * seconds))),
        ["boom"] = Hit("G1", 1.5, 1.2, Mix(
            Pure.Fading(0.35, 2),
            Noise().Low((seconds, hertz) => hertz * (4 + 30 * Math.Exp(-7 * seconds))).Fading(3)), (14, 14), 0.003),
        ["splash"] = Hit("C6", 0.7, 0.8, Mix(
            Noise().Band((seconds, hertz) => hertz * (0.8 + 2.5 * Math.Exp(-5 * seconds)), 0.8),
            Noise(0.003).Band((seconds, hertz) => hertz * (1.2 + 0.5 * Sine(13 * seconds)), 22).Fading(50)), attack: 0.015),
        ["noise"] = Held("C6", 0.55, 0.01, 0.08, Noise().Low((_, hertz) => 9 * hertz)) with { Percussive = true },
    };

    /// <summary>
    /// The decay makes Play render attack plus decay seconds whatever the note's length, so close
    /// notes overlap. The third number here is the decay, but in Held it is the attack.
    /// </summary>
    private static Instrument Struck(string note, double level, double decay, Timbre timbre, double attack = 0.0015) =>
        new(timbre, Notation.Pitch(note), level, attack, decay);

    /// <summary>
    /// The null decay is what makes Play hold the note and then fade it over the release. Play
    /// divides by that release, so keep it above 0. Vibrato is in semitones and grows to its full
    /// depth over the first quarter second.
    /// </summary>
    private static Instrument Held(string note, double level, double attack, double release, Timbre timbre, double vibrato = 0) =>
        new(timbre, Notation.Pitch(note), level, attack, null, release) { Vibrato = vibrato };

    /// <summary>
    /// Percussive makes Score play the instrument's own pitch for a hit even when there are chords.
    /// The bend shrinks exponentially: the kick's (24, 55) starts two octaves above A1, at 220 Hz,
    /// and is about 8 semitones above it after 0.02 seconds. The default bend of (0, 0) adds
    /// nothing.
    /// </summary>
    private static Instrument Hit(
        string note, double level, double decay, Timbre timbre, (double, double) bend = default, double attack = 0.0007) =>
        Struck(note, level, decay, timbre, attack) with { Percussive = true, Bend = bend };
}
