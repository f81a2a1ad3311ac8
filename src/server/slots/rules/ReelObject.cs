/*
 * Parses the object codes of the rules files into symbol, kind and height, which the strips and
 * the paytable build on.
 */
namespace orvane.server;

/// <summary>One picture on a reel. Its code reads "family.cells": "h1.2" is a high symbol two cells tall.</summary>
public sealed record ReelObject(string Code, string Symbol, SymbolKind Kind, int Cells)
{
    public const string WildSymbol = "w";
    public const string ScatterSymbol = "s";
    public const string JackpotSymbol = "j";

    public static ReelObject Parse(string code)
    {
        var parts = code.Split('.');
        if (parts.Length != 2 || !int.TryParse(parts[1], out var cells) || cells < 1)
        {
            throw new FormatException($"'{code}' is not an object code.");
        }

        var family = parts[0];
        // Any family that begins with "w" pays as the one wild symbol; only Code keeps the
        // difference.
        if (family.StartsWith(WildSymbol, StringComparison.Ordinal))
        {
            return new ReelObject(code, WildSymbol, SymbolKind.Wild, cells);
        }

        // Scatter and jackpot are tested before height, so "s.2" is a Scatter while "h1.2" is a
        // Double.
        SymbolKind kind = family is ScatterSymbol or JackpotSymbol ? SymbolKind.Scatter : cells > 1 ? SymbolKind.Double : SymbolKind.Normal;
        return new ReelObject(code, family, kind, cells);
    }
}
