using System.Xml.Linq;

namespace orvane.server;

/// <summary>Reads the data tables that clients download.</summary>
internal static class ContentTables
{
    public static IEnumerable<XElement> Rows(string contentFolder, string table) =>
        XDocument.Load(Path.Combine(contentFolder, "XmlTable", table)).Descendants("Class");
}
