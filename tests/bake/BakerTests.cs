/*
 * Runs whole bakes over small assets written into a Workshop, then checks the files, the error
 * messages and the list of what was baked. Write returns a workshop, so writes chain into Bake.
 * xUnit makes a new instance for each case, which gives each its own Workshop and disposes it
 * afterwards. Within a test the bakes build on each other, so the order of writes and bakes
 * matters.
 */
using System.Text;
using System.Text.Json;
using System.Xml.Linq;
using orvane.bake;

namespace orvane.tests.bake;

public sealed class BakerTests : IDisposable
{
    private const string Sprite = """<sprite name="s" width="4" height="4">""";
    private const string Sheet = """<sheet atlas="a">""";

    private readonly Workshop _workshop = new();

    public void Dispose() => _workshop.Dispose();

    [Theory]
    [InlineData("art/room/a.xml", $"{Sheet}{Sprite}\n<rect x='{{nope}}'/></sprite></sheet>", "unknown variable 'nope'")]
    [InlineData("art/room/a.xml", $"{Sheet}{Sprite}\n<rect fill='url(#nope)'/></sprite></sheet>", "id 'nope'")]
    [InlineData("art/room/a.xml", $"{Sheet}{Sprite}\n<figure name='red-crab'/></sprite></sheet>", "alike: crab")]
    [InlineData("art/room/a.xml", $"{Sheet}{Sprite}</sprite>\n{Sprite}</sprite></sheet>", "already defined")]
    [InlineData("sound/room/a.txt", "SFX_A: bell\n  harp H4", "'H4' is not a note")]
    [InlineData("sound/room/a.txt", "SFX_A: bell\nSFX_B: SFX_B", "built on itself")]
    [InlineData("tables/texts/a.txt", "1 | A | a | b | c | d | e\n1 | B | a | b | c | d | e", "'1' is already used")]
    [InlineData("tables/texts/a.txt", "# texts\n1 | A | a | b | | d | e", "five languages")]
    public void AFaultNamesItsFileAndLine(string asset, string text, string problem)
    {
        // Write runs while the argument is evaluated, so only an exception from Bake itself can
        // satisfy the assertion.
        var message = Assert.Throws<BakeException>(_workshop.Write(asset, text).Bake).Message;

        Assert.Contains($"{Path.GetFileName(asset)}(2)", message);
        Assert.Contains(problem, message);
    }

    [Fact]
    public void OnlyWhatChangedIsBakedAgainAndTheManifestFollows()
    {
        // SFX_B in room is built on SFX_A in common, while the sheet belongs to neither.
        _workshop.Write("sound/common/a.txt", "SFX_A: tick").Write("sound/room/b.txt", "SFX_B: SFX_A pitch=2")
            .Write("art/shared/a.xml", $"{Sheet}{Sprite}<circle r='3'/></sprite></sheet>").Bake();
        var before = Manifest();
        // Nothing was written since the last bake, so nothing may be baked.
        Assert.Empty(_workshop.Bake());

        // Only common's file changes, yet room must follow because its sound derives from SFX_A;
        // shared stays out of the list.
        Assert.Equal(["common", "room", "manifest"], _workshop.Write("sound/common/a.txt", "SFX_A: wood").Bake());
        var after = Manifest();
        Assert.NotEqual(before["room"].Version, after["room"].Version);
        Assert.Equal(Crc32.Of(_workshop.Baked("content/Bundles/room.bundle")), after["room"].Crc);
        // The sound taken from common does not make common a need of room.
        Assert.Equal(["shared"], after["room"].Needs);

        // The manifest reached step by step must equal the one baked after Forget, so it may not
        // depend on the path of earlier bakes.
        _workshop.Forget();
        _workshop.Bake();
        Assert.Equivalent(after, Manifest());
    }

    [Fact]
    public void TheCacheDropsOnlyItsOwnLongUnusedEntries()
    {
        string[] Cached() => Directory.GetFiles(_workshop.Cache, "*", SearchOption.AllDirectories);
        _workshop.Write("sound/room/a.txt", "SFX_Kept: tick").Bake();
        // The first bake leaves exactly one file, so this path is the entry of SFX_Kept.
        var used = Assert.Single(Cached());
        _workshop.Write("sound/room/a.txt", "SFX_Dropped: wood").Bake();
        // The foreign file lies in the entry's own folder and shares the first two characters of
        // its name, so neither is enough to claim it for the cache.
        var foreign = $"{Path.GetDirectoryName(used)}/{Path.GetFileName(used)[..2]}-notes.txt";
        File.WriteAllText(foreign, "");
        // Every file, the foreign one included, becomes 15 days older than it was.
        Array.ForEach(Cached(), file => File.SetLastWriteTimeUtc(file, File.GetLastWriteTimeUtc(file).AddDays(-15)));

        // This bake uses the SFX_Kept entry again, which saves it despite its age; the SFX_Dropped
        // entry goes unused.
        _workshop.Write("sound/room/a.txt", "SFX_Kept: tick").Bake();

        // Strict comparison also fails on a file too many, so the dropped entry must be gone;
        // order does not matter.
        Assert.Equivalent(new[] { used, foreign }, Cached(), strict: true);
    }

    [Fact]
    public void TextsBecomeTheLocalizationTable()
    {
        // In this verbatim string \n is a backslash and an n, which keeps the row on one line; the
        // table must hold a real line break instead.
        const string English = @"<Hi>\n& bye";
        _workshop.Write("tables/texts/a.txt", $"7 | Hi | {English} | Chào | 안녕 | 你好 | 您好")
            .Write("tables/texts/translated.sums", $"7 {TextTable.Digest(English)}").Bake();

        var table = Encoding.UTF8.GetString(_workshop.Baked("content/XmlTable/Localization.xml"));
        // Parsing starts at the first line break, which skips the table's first line.
        var row = XElement.Parse(table[table.IndexOf('\n')..]).Element("Class")!;
        Assert.Equal(
            ["index=7", "english=<Hi>\n& bye", "vietnam=Chào", "korean=안녕", "chinesesimplified=你好", "chinesetraditional=您好"],
            row.Elements().Select(field => $"{field.Name}={field.Value}"));
    }

    /// <summary>An English text that changes stops the bake until its translations are brought along and its digest follows.</summary>
    [Theory]
    [InlineData("1 | A | Hello | Chào | 안녕 | 你好 | 您好\n2 | B | Bye | Tạm biệt | 잘 가 | 再见 | 再見", "1 {0}\n2 {1}", null)]
    [InlineData("1 | A | Hello! | Chào | 안녕 | 你好 | 您好\n2 | B | Bye | Tạm biệt | 잘 가 | 再见 | 再見", "1 {0}\n2 {1}", "a.txt(1): error BAKE: the English of 'A' has changed since it was translated: bring its four translations along, then make its line in translated.sums '1 {0}'")]
    [InlineData("1 | A | Hello | Chào | 안녕 | 你好 | 您好\n2 | B | Bye | Tạm biệt | 잘 가 | 再见 | 再見", "1 {0}", "a.txt(2): error BAKE: 'B' has no line in translated.sums: once its translations say what its English says, add '2 {1}'")]
    [InlineData("1 | A | Hello | Chào | 안녕 | 你好 | 您好\n2 | B | Bye | Tạm biệt | 잘 가 | 再见 | 再見", "1 {0}\n2 {1}\n3 {1}", "translated.sums(3): error BAKE: there is no text 3")]
    public void EachTextRecordsTheEnglishItWasTranslatedFrom(string rows, string sums, string? fault)
    {
        // The recorded digests are those of "Hello" and "Bye" whatever the rows say, so the row
        // with "Hello!" no longer matches its line.
        _workshop.Write("tables/texts/a.txt", rows)
            .Write("tables/texts/translated.sums", string.Format(sums, TextTable.Digest("Hello"), TextTable.Digest("Bye")));

        if (fault == null)
        {
            _workshop.Bake();
        }
        else
        {
            // Here {0} is the digest of the new English, "Hello!", because the message quotes the
            // line that has to be written.
            Assert.Contains(string.Format(fault, TextTable.Digest("Hello!"), TextTable.Digest("Bye")), Assert.Throws<BakeException>(_workshop.Bake).Message);
        }
    }

    /// <summary>
    /// ToDictionary throws on a repeated key, so a bundle listed twice fails the test.
    /// </summary>
    private Dictionary<string, BundleManifest.Entry> Manifest() =>
        JsonSerializer.Deserialize<BundleManifest>(_workshop.Baked("content/Bundles/manifest.json"), JsonSerializerOptions.Web)!
            .Bundles.ToDictionary(entry => entry.BundleName);
}
