/*
 * Carries out a named function for an expression and returns its Value. Call picks the arm by both
 * name and number of arguments, so a wrong count ends in the same FormatException as an unknown
 * name. Helpers serve the seeded, index and colour arms, and colours travel as text, read by Color
 * and written back by Mix as #rrggbb.
 */
using SkiaSharp;

namespace orvane.bake;

/// <summary>The functions that a sheet's expressions may call.</summary>
internal static class Functions
{
    /// <summary>
    /// Angles are in degrees. round takes halves upward, so 2.5 gives 3 and -2.5 gives -2.
    /// </summary>
    public static Value Call(string name, Value[] arguments) => (name, arguments) switch
    {
        ("sin", [var angle]) => double.SinPi(angle.Number / 180),
        ("cos", [var angle]) => double.CosPi(angle.Number / 180),
        ("atan2", [var y, var x]) => double.Atan2Pi(y.Number, x.Number) * 180,
        ("abs", [var x]) => Math.Abs(x.Number),
        ("floor", [var x]) => Math.Floor(x.Number),
        ("ceil", [var x]) => Math.Ceiling(x.Number),
        ("round", [var x]) => Math.Floor(x.Number + 0.5),
        ("sqrt", [var x]) => Math.Sqrt(x.Number),
        ("pow", [var x, var power]) => Math.Pow(x.Number, power.Number),
        ("min", _) => arguments.Min(argument => argument.Number),
        ("max", _) => arguments.Max(argument => argument.Number),
        ("lerp", [var from, var to, var share]) => double.Lerp(from.Number, to.Number, share.Number),
        ("rand", [var seed]) => Scatter(seed.Number),
        ("pad", [var value, var digits]) => value.ToString().PadLeft((int)digits.Number, '0'),
        ("pick", [var index, _, ..]) => arguments[1 + Wrap(index.Number, arguments.Length - 1)],
        ("shade", [var color, var amount]) => Mix(color, amount.Number < 0 ? "#000" : "#fff", Math.Abs(amount.Number)),
        ("mix", [var from, var to, var share]) => (Value)Mix(from, to, share.Number),
        _ => throw new FormatException($"there is no function '{name}' of {arguments.Length} argument(s)"),
    };

    /// <summary>
    /// The second remainder brings negative indexes into range: -1 of 3 gives -1, then 2, the last
    /// choice.
    /// </summary>
    private static int Wrap(double index, int count) => ((int)Math.Floor(index) % count + count) % count;

    /// <summary>The SplitMix64 finaliser, so that neighbouring seeds give unrelated results.</summary>
    private static double Scatter(double seed)
    {
        var bits = (ulong)(long)Math.Round(seed * 4096) + 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        // The top 53 bits fit a double exactly, so the result is at least 0 and below 1.
        return ((bits ^ (bits >> 31)) >> 11) / (double)(1UL << 53);
    }

    private static string Mix(Value from, Value to, double share)
    {
        SKColor a = Color(from.ToString()), b = Color(to.ToString());
        return $"#{Channel(a.Red, b.Red):x2}{Channel(a.Green, b.Green):x2}{Channel(a.Blue, b.Blue):x2}";

        // Clamping keeps each channel within the two hex digits it gets. Black to white at 0.5
        // gives 128, or 80 in hex.
        int Channel(byte first, byte second) => (int)Math.Round(double.Lerp(first, second, Math.Clamp(share, 0, 1)));
    }

    private static SKColor Color(string text)
    {
        // The length test lets through #rgb and #rrggbb but not the forms with alpha.
        if (text.Length is 4 or 7 && text[0] == '#' && SKColor.TryParse(text, out var color))
        {
            return color;
        }

        var named = System.Drawing.Color.FromName(text);
        return named.IsKnownColor ? new SKColor(named.R, named.G, named.B) : throw new FormatException($"'{text}' is not an opaque colour");
    }
}
