/*
 * Lays the samples out as text by building all cells first, measuring each column and then
 * padding.
 */
namespace orvane.tests.rtp;

/// <summary>Prints samples as a table, one game to a row.</summary>
public static class RtpTable
{
    public static void Print(ITestOutputHelper output, params IReadOnlyList<RtpSample> samples)
    {
        // Games may carry different notes, so the columns are the union of their headings, and a
        // missing note becomes an empty cell.
        string[] notes = [.. samples.SelectMany(sample => sample.Notes.Keys).Distinct()];
        List<string[]> rows = [["game", "rounds", "return", "tolerance", "deviation", .. notes]];
        rows.AddRange(samples.Select(sample => (string[])
        [
            sample.Game, $"{sample.Rounds:N0}", $"{sample.Return:P2}", $"± {sample.Tolerance:P2}", $"{sample.Deviation:F2}",
            .. notes.Select(note => sample.Notes.GetValueOrDefault(note, "")),
        ]));

        int[] widths = [.. rows[0].Select((_, column) => rows.Max(row => row[column].Length))];
        foreach (var row in rows)
        {
            // Figures align right. The name is skipped here because it aligns left and is put back
            // in front.
            IEnumerable<string> figures = row.Zip(widths, (text, width) => text.PadLeft(width)).Skip(1);
            output.WriteLine(string.Join("  ", figures.Prepend(row[0].PadRight(widths[0]))));
        }
    }
}
