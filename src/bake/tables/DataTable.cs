/*
 * Parses the XML only to prove that it is well formed and has a declaration, then returns the
 * file's own bytes; a parse error is reported at its line.
 */
using System.Xml;
using System.Xml.Linq;

namespace orvane.bake;

/// <summary>Checks a hand-written XML table, which is served as it stands.</summary>
internal static class DataTable
{
    public static byte[] Bake(string file)
    {
        try
        {
            return XDocument.Load(file).Declaration is null
                ? throw new BakeException(new Place(file), "the first line must be the <?xml ...?> declaration, as the client drops it")
                : File.ReadAllBytes(file);
        }
        catch (XmlException fault)
        {
            throw new BakeException(new Place(file, fault.LineNumber), fault.Message);
        }
    }
}
