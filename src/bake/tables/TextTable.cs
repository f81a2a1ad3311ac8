using System.Text;
using System.Xml.Linq;

namespace orvane.bake;

/// <summary>Gathers the rows of the text files into the table that the client downloads.</summary>
internal static class TextTable
{
    public const string FileName = "Localization.xml";

    private static readonly string[] Languages = ["english", "vietnam", "korean", "chinesesimplified", "chinesetraditional"];

    public static byte[] Bake(string[] files)
    {
        var rows = new SortedDictionary<int, XElement>();
        var owners = new Dictionary<string, Place>();
        List<BakeException> faults = [];
        foreach (var (place, cells) in files.SelectMany(Rows))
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
                rows[id] = new XElement("Class", new XElement("index", id), Languages.Zip(cells[2..], Translation));
            }
        }

        return faults.Count > 0
            ? throw new BakeException(faults)
            : Encoding.UTF8.GetBytes($"<?xml version=\"1.0\" encoding=\"utf-8\"?>\n{new XElement("Localization", rows.Values)}\n");
    }

    private static XElement Translation(string language, string text) => new(language, text.Replace("\\n", "\n"));

    private static IEnumerable<(Place, string[])> Rows(string file) => File.ReadLines(file).Index()
        .Where(line => line.Item.Trim() is not ("" or ['#', ..]))
        .Select(line => (new Place(file, line.Index + 1), line.Item.Split('|', StringSplitOptions.TrimEntries)));
}
