namespace orvane;

/// <summary>The codes that the machine itself knows. An object code is a picture's name, a dot and its height in cells.</summary>
public static class SymbolCodes
{
    public const string Wild = "w";
    public const string Scatter = "s";
    public const string Bonus = "b";
    public const string Jackpot = "j";

    public const string WildObject = "w.1";
    public const string TallWildObject = "w.3";
    public const string BoxWildObject = "wb.1";
    public const string MadeWildObject = "wbs.1";
    public const string ScatterObject = "s.1";
    public const string JackpotObject = "j.1";

    /// <summary>The symbols that pay on lines, from the highest down.</summary>
    public static readonly IReadOnlyList<string> Paying = [Wild, "h1", "h2", "m1", "m2", "m3", "l1", "l2", "l3", "l4", "l5"];

    public static string ObjectOf(string symbolCode) => $"{symbolCode}.1";

    public static int CellsOf(string objectCode) => int.Parse(objectCode.Split('.')[1]);

    /// <summary>All wilds count as one symbol, whatever their picture.</summary>
    public static string SymbolOf(string objectCode) => objectCode.StartsWith(Wild) ? Wild : objectCode.Split('.')[0];

    public static SymbolType TypeOf(string objectCode) => SymbolOf(objectCode) switch
    {
        Wild => SymbolType.Wild,
        Scatter or Jackpot => SymbolType.Scatter,
        _ => CellsOf(objectCode) > 1 ? SymbolType.Double : SymbolType.Normal,
    };
}
