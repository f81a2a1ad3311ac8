using System.Text;
using JiebaNet.Segmenter;

namespace orvane.bake;

/// <summary>
/// Marks where the words of a Chinese text meet, with a zero-width space between two ideographs, since the text has no spaces and a
/// line must break between words.
/// </summary>
/// <remarks>
/// The dictionary knows simplified Chinese far better than traditional. A traditional text is cut where its simplified twin is, when
/// the two are as long, which they are when one is the other character for character; otherwise it is read as simplified through the
/// characters that the table's own two columns most often pair.
/// </remarks>
public sealed class ChineseWords
{
    public const char Mark = '\u200B';

    private readonly Dictionary<char, char> _simplified;
    private readonly JiebaSegmenter _segmenter;

    /// <param name="pairs">Simplified and traditional texts that say the same.</param>
    public ChineseWords(IEnumerable<(string Simplified, string Traditional)> pairs)
    {
        ConfigManager.ConfigFileBaseDir = Path.Combine(AppContext.BaseDirectory, "jieba");
        _segmenter = new JiebaSegmenter();
        foreach (var word in GameWords)
        {
            _segmenter.AddWord(word);
        }

        _simplified = pairs.Where(pair => pair.Simplified.Length == pair.Traditional.Length)
            .SelectMany(pair => pair.Traditional.Zip(pair.Simplified))
            .GroupBy(pair => pair.First)
            .ToDictionary(from => from.Key, from => from.GroupBy(pair => pair.Second).MaxBy(to => to.Count())!.Key);
    }

    /// <summary>Words of the game that the dictionary does not know.</summary>
    private static IEnumerable<string> GameWords => ["计量条", "黄金鱼"];

    public static bool IsIdeograph(char character) => character is (>= '\u3400' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF');

    public string MarkSimplified(string text) => Marked(text, text);

    public string MarkTraditional(string text, string simplified) =>
        Marked(text, simplified.Length == text.Length ? simplified : new string([.. text.Select(c => _simplified.GetValueOrDefault(c, c))]));

    /// <param name="reading">The text to cut, as long as <paramref name="text"/>, character for character.</param>
    private string Marked(string text, string reading)
    {
        var words = _segmenter.Cut(reading, hmm: false).ToList();
        if (words.Sum(word => word.Length) != text.Length)
        {
            throw new InvalidOperationException($"the words of '{text}' do not add up to it");
        }

        var marked = new StringBuilder(text.Length + 8);
        var at = 0;
        foreach (var word in words)
        {
            if (at > 0 && IsIdeograph(text[at - 1]) && IsIdeograph(text[at]))
            {
                marked.Append(Mark);
            }

            marked.Append(text, at, word.Length);
            at += word.Length;
        }

        return marked.ToString();
    }
}
