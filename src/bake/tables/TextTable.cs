/*
 * Bakes the text files into one XML table, sorted by id. Bake first reads the digests, then all
 * rows, and only then builds the words, since ChineseWords learns its character pairs from the
 * whole table. Faults of both inputs gather in one list and are thrown together at the end, so one
 * run reports them all and a table with any fault is never returned.
 */
using System.Security.Cryptography;
using System.Text;
using System.Xml.Linq;

namespace orvane.bake;

/// <summary>Gathers the rows of the text files into the table that the client downloads.</summary>
/// <remarks>
/// Each text's line in <see cref="SumsName"/> holds a digest of the English its translations were made from, so that an English text
/// cannot change without somebody bringing the four translations along and then giving the line the new digest.
/// </remarks>
public static class TextTable
{
    public const string FileName = "Localization.xml";
    public const string SumsName = "translated.sums";

    /// <summary>
    /// The order is that of the columns after id and name, so English is cell 2, simplified Chinese
    /// cell 5 and traditional Chinese cell 6.
    /// </summary>
    private static readonly string[] Languages = ["english", "vietnam", "korean", "chinesesimplified", "chinesetraditional"];

    /// <param name="sums">The digests of the English; a missing file holds none.</param>
    public static byte[] Bake(string[] files, string sums)
    {
        var rows = new SortedDictionary<int, XElement>();
        // Ids and names share these keys, so a text named "7" clashes with id 7. An id counts in
        // its parsed form, which makes "007" and "7" the same.
        var owners = new Dictionary<string, Place>();
        var translatedFrom = TranslatedFrom(sums, out var faults);
        var all = files.SelectMany(Rows).ToList();
        // Rows with a wrong number of cells are left out here, as cells 5 and 6 may not exist; the
        // loop below reports them.
        var words = new ChineseWords(all.Where(row => row.Cells.Length == 2 + Languages.Length).Select(row => (row.Cells[5], row.Cells[6])));
        foreach (var (place, cells) in all)
        {
            if (cells.Length != 2 + Languages.Length || cells.Contains("") || !int.TryParse(cells[0], out var id))
            {
                faults.Add(new BakeException(place, "a text needs an id, a name and all five languages"));
            }
            else if (Array.Find([$"{id}", cells[1]], key => !owners.TryAdd(key, place)) is { } taken)
            {
                faults.Add(new BakeException(place, $"'{taken}' is already used at {owners[taken]}"));
            }
            else
            {
                rows[id] = new XElement("Class", new XElement("index", id), Languages.Zip(cells[2..], (language, text) => Translation(language, text, cells[5], words)));
                if (Translated(cells[1], id, cells[2], translatedFrom) is { } problem)
                {
                    faults.Add(new BakeException(place, problem));
                }
            }
        }

        // The reverse check: a digest must belong to a row that was accepted, so a row refused
        // above has its digest line reported too.
        faults.AddRange(translatedFrom.Where(sum => !rows.ContainsKey(sum.Key))
            .Select(sum => new BakeException(sum.Value.Place, $"there is no text {sum.Key}")));
        return faults.Count > 0
            ? throw new BakeException(faults)
            : Encoding.UTF8.GetBytes($"<?xml version=\"1.0\" encoding=\"utf-8\"?>\n{new XElement("Localization", rows.Values)}\n");
    }

    /// <summary>The first eight hexadecimal digits of the English text's SHA-256, as it is written in its file.</summary>
    public static string Digest(string english) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(english)))[..8];

    /// <summary>
    /// Returns null when the digest matches, otherwise a message with the exact line to write. The
    /// English arrives trimmed but with its "\n" still as two characters, so spaces around the cell
    /// do not change the digest.
    /// </summary>
    private static string? Translated(string name, int id, string english, Dictionary<int, (string Digest, Place Place)> sums)
    {
        var digest = Digest(english);
        var line = $"'{id} {digest}'";
        return !sums.TryGetValue(id, out var sum)
            ? $"'{name}' has no line in {SumsName}: once its translations say what its English says, add {line}"
            : sum.Digest != digest
                ? $"the English of '{name}' has changed since it was translated: bring its four translations along, then make its line in {SumsName} {line}"
                : null;
    }

    /// <summary>
    /// Creates the fault list that Bake goes on filling. Of the digest only the length is checked
    /// here; a wrong one shows up later as changed English.
    /// </summary>
    private static Dictionary<int, (string Digest, Place Place)> TranslatedFrom(string file, out List<BakeException> faults)
    {
        faults = [];
        var sums = new Dictionary<int, (string, Place)>();
        foreach (var (place, cells) in Lines(file).Select(line => (line.Place, line.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries))))
        {
            if (cells is not [var id, var digest] || !int.TryParse(id, out var number) || digest.Length != 8)
            {
                faults.Add(new BakeException(place, "a line needs a text's id and the eight digits of its digest"));
            }
            else if (!sums.TryAdd(number, (digest, place)))
            {
                faults.Add(new BakeException(place, $"text {number} already has a line"));
            }
        }

        return sums;
    }

    /// <summary>
    /// The two characters "\n" become a line break only after marking, because MarkTraditional
    /// compares the length of its text with the simplified cell as written.
    /// </summary>
    private static XElement Translation(string language, string text, string simplified, ChineseWords words) => new(language, (language switch
    {
        "chinesesimplified" => words.MarkSimplified(text),
        "chinesetraditional" => words.MarkTraditional(text, simplified),
        _ => text,
    }).Replace("\\n", "\n"));

    private static IEnumerable<(Place Place, string[] Cells)> Rows(string file) =>
        Lines(file).Select(line => (line.Place, line.Text.Split('|', StringSplitOptions.TrimEntries)));

    private static IEnumerable<(Place Place, string Text)> Lines(string file) => !File.Exists(file) ? [] : File.ReadLines(file).Index()
        .Where(line => line.Item.Trim() is not ("" or ['#', ..]))
        .Select(line => (new Place(file, line.Index + 1), line.Item));
}
