using System.Globalization;

namespace orvane;

/// <summary>Amounts as the player reads them.</summary>
public static class Numbers
{
    private static readonly NumberFormatInfo Dotted =
        NumberFormatInfo.ReadOnly(new NumberFormatInfo { NumberGroupSeparator = ".", NumberDecimalSeparator = "," });

    /// <summary>Grouped by thousands: with "." in Vietnam, else with ",".</summary>
    public static string Comma(long amount) => CountryCodes.OfDevice() == "VN" ? amount.ToString("#,##0", Dotted) : PlainComma(amount);

    /// <summary>Grouped with "," in every country.</summary>
    public static string PlainComma(long amount) => amount.ToString("#,##0", CultureInfo.InvariantCulture);

    /// <summary>Whole thousands and "K", never rounded up; an amount that has no thousands is written plainly.</summary>
    public static string CommaK(long amount) => amount / 1000 == 0 ? Comma(amount) : Comma(amount / 1000) + "K";

    /// <summary>From 1,000 on, thousands or millions cut to two decimals, with a decimal comma: "12,34K", "1,5M".</summary>
    public static string Reduced(long amount) => amount switch
    {
        >= 1_000_000 => Decimals(amount / 10_000 / 100m) + "M",
        >= 1_000 => Decimals(amount / 10 / 100m) + "K",
        _ => Comma(amount),
    };

    /// <summary>Reads a whole number, ignoring the dots of an earlier Vietnamese formatting.</summary>
    public static long Parse(string text) => long.Parse(text.Replace(".", ""), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    internal static string Decimals(decimal amount) => amount.ToString(decimal.IsInteger(amount) ? "0" : "#,##0.0#", Dotted);
}
