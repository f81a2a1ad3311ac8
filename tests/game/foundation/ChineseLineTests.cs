/*
 * Lays out Chinese text in labels of known width and checks where lines break and which face draws
 * certain marks. Zero-width spaces mark where words meet; Unmarked strips them and keeps their
 * places, so that printed lines can be matched against the plain text.
 */
namespace orvane.tests.game;

public sealed class ChineseLineTests
{
    private const char WordBreak = '\u200B';

    /// <summary>
    /// Chinese has no spaces, so the table marks where its words meet and a line breaks only there, at a space or beside a mark; every
    /// Chinese text of the game is laid out at each width from the narrowest box that shows Chinese to a whole popup.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified)]
    [InlineData(SystemLanguage.ChineseTraditional)]
    public void NoLineOfAChineseTextBreaksInsideAWord(SystemLanguage language)
    {
        using var bare = new BareWorld(language: language);
        var file = File.ReadAllText(Path.Combine(BareWorld.BakedFolder, "content/XmlTable/Localization.xml"));
        var texts = TableRow.Parse(file).Select(LanguageInfo.Read).Select(text => text.For(CountryCodes.OfDevice())).ToList();
        var broken = 0;
        foreach (var text in texts)
        {
            var (plain, wordStarts) = Unmarked(text);
            foreach (var characters in new[] { 6, 7, 8, 9, 10, 12, 15, 20, 26 })
            {
                // The type is 24 high and the width a multiple of 24, so the box holds about that
                // many Chinese characters.
                var label = Ui.Paragraph(text, 24, Styles.Body, characters * 24).Verbatim().Get<Label>();
                var at = 0;
                foreach (var line in label.PrintedLines().Where(line => line.Length > 0))
                {
                    // Searching from the end of the previous line skips spaces or line breaks
                    // dropped between lines and keeps a repeated phrase from matching too early.
                    at = plain.IndexOf(line, at, StringComparison.Ordinal);
                    Assert.True(at >= 0, $"'{line}' is not in '{plain}'");
                    // A break is wrong only between two ideographs with no mark between them. In
                    // "在单挑或锦标赛中" a line starting at index 4 is right only if 4 is a word start.
                    var splits = at > 0 && IsIdeograph(plain[at - 1]) && IsIdeograph(plain[at]) && !wordStarts.Contains(at);
                    // The message is built only on failure, since it asks the label for its lines
                    // again.
                    Assert.False(splits, splits ? $"at {characters} characters '{plain}' breaks between {plain[at - 1]} and {plain[at]}: {string.Join("|", label.PrintedLines())}" : "");
                    broken += at > 0 && plain[at - 1] != '\n' ? 1 : 0;
                    at += line.Length;
                }
            }
        }

        // Guards against passing for want of breaks to check; the next line does the same for the
        // marks.
        Assert.True(broken > 1000, $"only {broken} lines were broken");
        Assert.Contains(texts, text => text.Contains(WordBreak));
    }

    [Fact]
    public void AMarkedTextKeepsEachWordWholeAndAnUnmarkedOneIsCutOnlyWhereItMust()
    {
        using var bare = new BareWorld(language: SystemLanguage.ChineseSimplified);
        // Room for four characters and a half.
        string Lines(string text) => string.Join("|", Ui.Paragraph(text, 24, Styles.Body, 24 * 4.5f).Get<Label>().PrintedLines());

        Assert.Equal("在单挑或|锦标赛中|挑战其他|玩家吧！", Lines("在\u200B单挑\u200B或\u200B锦标赛\u200B中\u200B挑战\u200B其他\u200B玩家\u200B吧！"));
        // "黄金鱼出现" would need five, so the line ends after three instead of splitting "出现".
        Assert.Equal("黄金鱼|出现了", Lines("黄金鱼\u200B出现\u200B了"));
        Assert.Equal("在单挑或|锦标赛中|挑战其他|玩家吧！", Lines("在单挑或锦标赛中挑战其他玩家吧！"));
        // Four would fit, but the break goes beside the comma, not inside "朋友".
        Assert.Equal("你好，|朋友", Lines("你好，朋友"));
    }

    /// <summary>The game's face has these marks too, but draws them narrow and pressed against Chinese characters.</summary>
    [Fact]
    public void QuoteMarksAndEllipsesOfAChineseTextComeFromTheChineseFace()
    {
        static float Width(SystemLanguage language, string text)
        {
            using var bare = new BareWorld(language: language);
            return Kit.Label(text, 24, Styles.Body).Get<Label>().Width;
        }

        foreach (var mark in new[] { "“", "”", "…" })
        {
            Assert.True(Width(SystemLanguage.ChineseSimplified, mark) > 1.4f * Width(SystemLanguage.English, mark), mark);
        }

        // Straight quotes have the same width in both languages, so the Chinese face is not used
        // for them.
        Assert.Equal(Width(SystemLanguage.ChineseSimplified, "\"x\""), Width(SystemLanguage.English, "\"x\""));
    }

    private static (string Plain, HashSet<int> WordStarts) Unmarked(string text)
    {
        var plain = new System.Text.StringBuilder();
        var starts = new HashSet<int>();
        foreach (var character in text)
        {
            if (character == WordBreak)
            {
                // The plain length so far is the index of the next character kept: a mark after
                // the first character gives 1.
                starts.Add(plain.Length);
            }
            else
            {
                plain.Append(character);
            }
        }

        return (plain.ToString(), starts);
    }

    /// <summary>
    /// Tests one UTF-16 unit. Chinese punctuation such as '，' (U+FF0C) lies outside both ranges, so
    /// breaks beside it are allowed.
    /// </summary>
    private static bool IsIdeograph(char character) => character is (>= '\u3400' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF');
}
