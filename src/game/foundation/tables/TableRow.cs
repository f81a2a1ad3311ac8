using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace orvane;

/// <summary>One "Class" element of a data table. A missing or malformed field is a <see cref="FormatException"/>.</summary>
public readonly struct TableRow(XElement element)
{
    private static readonly XmlReaderSettings NoDtd = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    /// <summary>The rows of a table file, whose first line is its XML declaration.</summary>
    public static List<TableRow> Parse(string file)
    {
        var firstLineEnd = file.IndexOf('\n');
        if (firstLineEnd < 0)
        {
            throw new FormatException("The file is not a table.");
        }

        try
        {
            using var reader = XmlReader.Create(new StringReader(file[firstLineEnd..]), NoDtd);
            return [.. XDocument.Load(reader).Descendants("Class").Select(row => new TableRow(row))];
        }
        catch (XmlException error)
        {
            throw new FormatException(error.Message, error);
        }
    }

    public static T Number<T>(string text)
        where T : INumber<T> =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{text}\" is not a valid {typeof(T).Name}.");

    public string Text(string field) => element.Element(field)?.Value ?? throw new FormatException($"A row has no \"{field}\".");

    public int Int(string field) => Number<int>(Text(field));

    public byte Byte(string field) => Number<byte>(Text(field));

    public float Float(string field) => Number<float>(Text(field));

    /// <summary>A name that is appended to a folder of the content server, and so must not lead out of it.</summary>
    public string FileName(string field)
    {
        var name = Text(field);
        var isPlain = !name.Contains("..") && name.AsSpan().IndexOfAny(@"/\:%?#") < 0;
        return isPlain ? name : throw new FormatException($"\"{name}\" is not a plain file name.");
    }
}
