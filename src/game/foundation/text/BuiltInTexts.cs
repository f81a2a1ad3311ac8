namespace orvane;

/// <summary>The texts that ship inside the client, so that it can still say what went wrong when the text table does not arrive.</summary>
internal static class BuiltInTexts
{
    public static void FillIn(Dictionary<int, LanguageInfo> table)
    {
        var assembly = typeof(BuiltInTexts).Assembly;
        foreach (var name in assembly.GetManifestResourceNames().Where(name => name.StartsWith("texts/", StringComparison.Ordinal)))
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
            while (reader.ReadLine() is { } line)
            {
                var cells = line.Replace(@"\n", "\n").Split('|', StringSplitOptions.TrimEntries);
                if (cells is [var index, _, var us, var vt, var kr, var cs, var ct] && int.TryParse(index, out var id))
                {
                    table.TryAdd(id, new LanguageInfo(id, FontSize: 0, us, vt, kr, cs, ct));
                }
            }
        }
    }
}
