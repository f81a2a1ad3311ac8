/*
 * Holds a number, a text, or a text together with the number it spells, and is made by implicit
 * conversion from double, bool or string.
 */
using System.Globalization;

namespace orvane.bake;

/// <summary>What an expression yields: a number or a text. A text that spells a number counts as that number.</summary>
public readonly struct Value
{
    private readonly double? _number;
    private readonly string? _text;

    private Value(double? number, string? text)
    {
        _number = number;
        _text = text;
    }

    public bool IsNumber => _number.HasValue;
    public double Number => _number ?? throw new FormatException($"'{_text}' is not a number");
    /// <summary>
    /// The number decides first, so the text 0 is false.
    /// </summary>
    public bool IsTrue => _number is { } number ? number != 0 : _text is not (null or "" or "false");

    public static implicit operator Value(double number) =>
        double.IsFinite(number) ? new Value(number, null) : throw new FormatException("the result is not a finite number");

    public static implicit operator Value(bool truth) => truth ? 1 : 0;

    public static implicit operator Value(string text) =>
        new(double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : null, text);

    /// <summary>
    /// Adding 0.0 turns a negative zero into plain zero: -0.00001 rounds to -0 and would print with
    /// its sign.
    /// </summary>
    public override string ToString() => _text ?? (Math.Round(Number, 4) + 0.0).ToString("0.####", CultureInfo.InvariantCulture);
}
