/*
 * Checks the data layer: reading and writing JSON, formatting amounts, stored preferences and the
 * XML tables. Most checks compare exact values or text for literal input, so a small change of
 * output format fails here. Tests that depend on the device language or on preferences open their
 * own BareWorld and dispose of it when they end. The last test reads the baked localization table
 * instead of literals.
 */
using System.Text.Json;

namespace orvane.tests.game;

public sealed class DataTests
{
    private const string Declaration = "<?xml version=\"1.0\"?>\n";

    [Fact]
    public void TheJsonTreeKeepsTypesAndOrder()
    {
        // 2147483648 is one above int.MaxValue, so it is expected as a long, while 1500 stays an
        // int. A JSON null comes out as an empty string.
        var tree = JsonUtil.ToDictionary("""{"code":"000","coin":1500,"big":2147483648,"rate":1.5,"user":null,"inven":[{"itemindex":4}]}""");

        Assert.Equal(["000", 1500, 2147483648L, 1.5, ""], tree.Values.Take(5));
        Assert.Equal(4, Assert.IsType<Dictionary<string, object>>(tree.List("inven")[0]).Int("itemindex"));
    }

    /// <summary>
    /// "[1]" is valid JSON but not an object. The last two cases are a repeated key and half of a
    /// surrogate pair. ThrowsAny also accepts classes derived from JsonException.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"a\":")]
    [InlineData("{\"a\":1,\"a\":2}")]
    [InlineData("{\"a\":\"\\ud800\"}")]
    public void WhatIsNoJsonObjectIsRefused(string text) => Assert.ThrowsAny<JsonException>(() => JsonUtil.ToDictionary(text));

    [Fact]
    public void RecordsGoByTheirFields()
    {
        const string Reply = """{"item":{"itemCd":7,"amount":"9000000000","extra":[1]},"empty":{"itemCd":null}}""";

        // The fields decide the type, not the JSON: the number 7 becomes a string, the quoted
        // amount becomes a number too large for an int, and the unknown "extra" is dropped.
        Assert.Equal("""{"itemCd":"7","amount":9000000000}""", JsonUtil.ToJson(JsonUtil.ToObject<ItemVO>(Reply, "item")));
        Assert.Equal("", JsonUtil.ToObject<ItemVO>(Reply, "empty")!.itemCd);
        Assert.Null(JsonUtil.ToObject<ItemVO>(Reply, "absent"));
    }

    [Fact]
    public void RequestsAndPacketsKeepTheirExactText()
    {
        // Accented letters and <, > and & must come out unescaped, a null value keeps its key, and
        // keys are written in the order in which they were added.
        var body = new RequestBody { ["uname"] = "Lê \"Bảy\" <b>&", ["level"] = 3, ["coin"] = 9_000_000_000L, ["rate"] = 1.5f, ["none"] = null };
        body["list"] = new List<object> { 1, "a" };

        Assert.Equal("""{"uname":"Lê \"Bảy\" <b>&","level":3,"coin":9000000000,"rate":1.5,"none":null,"list":[1,"a"]}""", JsonUtil.ToJson(body));
        Assert.Equal("""[1002,"token",7]""", JsonUtil.ToJson(new List<object> { 1002, "token", 7L }));
    }

    /// <summary>
    /// Digits are cut, not rounded: 999,999 gives 999K and 999,99K. The reduced form uses a comma
    /// for decimals and a dot for groups in both languages, drops trailing zeros (1,500 gives 1,5K)
    /// and leaves -1,500 unshortened.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, 1_234_567, "1,234,567", "1,234K", "1,23M")]
    [InlineData(SystemLanguage.Vietnamese, 1_234_567, "1.234.567", "1.234K", "1,23M")]
    [InlineData(SystemLanguage.English, 999_999, "999,999", "999K", "999,99K")]
    [InlineData(SystemLanguage.English, 1_500, "1,500", "1K", "1,5K")]
    [InlineData(SystemLanguage.English, 1_000, "1,000", "1K", "1K")]
    [InlineData(SystemLanguage.English, 500, "500", "500", "500")]
    [InlineData(SystemLanguage.English, -500, "-500", "-500", "-500")]
    [InlineData(SystemLanguage.English, -1_500, "-1,500", "-1K", "-1,500")]
    [InlineData(SystemLanguage.English, 1_234_500_000, "1,234,500,000", "1,234,500K", "1.234,5M")]
    public void Amounts(SystemLanguage language, long amount, string grouped, string inThousands, string reduced)
    {
        // Numbers takes no language argument, so this world has to be open while the amounts are
        // formatted.
        using var bare = new BareWorld(language: language);

        Assert.Equal((grouped, inThousands, reduced), (Numbers.Comma(amount), Numbers.CommaK(amount), Numbers.Reduced(amount)));
    }

    [Fact]
    public void AnEditedPreferenceIsReplacedByTheDefault()
    {
        using var bare = new BareWorld();
        EncryptedPlayerPrefs.SetInt("SoundBgm", 0);
        EncryptedPlayerPrefs.SetString("USERID", "ann");
        Assert.Equal((0, "ann"), (EncryptedPlayerPrefs.GetInt("SoundBgm", 1), EncryptedPlayerPrefs.GetString("USERID")));

        // Writing through the plain Prefs goes past the encryption, which makes both entries count
        // as edited.
        bare.World.Prefs.SetInt("SoundBgm", 5);
        bare.World.Prefs.SetInt("USERID_used_key", 5);

        // The second read passes 7 and still gets 1, so the first read must have stored its
        // default in place of the edited value.
        Assert.Equal((1, 1), (EncryptedPlayerPrefs.GetInt("SoundBgm", 1), EncryptedPlayerPrefs.GetInt("SoundBgm", 7)));
        Assert.Equal("", EncryptedPlayerPrefs.GetString("USERID"));
    }

    /// <summary>
    /// The lambda covers both steps, so a table may be refused while it is parsed or only when its
    /// file name is read. The last two cases climb out of the folder, once in plain text and once
    /// percent-encoded.
    /// </summary>
    [Theory]
    [InlineData("<T><Class><imagepath>a.png</imagepath></Class></T>")]
    [InlineData(Declaration + "<T><Class>")]
    [InlineData(Declaration + "<T><Class/></T>")]
    [InlineData(Declaration + "<!DOCTYPE T [<!ENTITY e 'a.png'>]><T><Class><imagepath>&e;</imagepath></Class></T>")]
    [InlineData(Declaration + "<T><Class><imagepath>../XmlTable/a.png</imagepath></Class></T>")]
    [InlineData(Declaration + "<T><Class><imagepath>%2e%2e%2fa.png</imagepath></Class></T>")]
    public void AMalformedOrUnsafeTableIsRefused(string file) =>
        Assert.Throws<FormatException>(() => TableRow.Parse(file)[0].FileName("imagepath"));

    [Fact]
    public void NoTextHidesOneThatThePopupActsOn()
    {
        int[] acting =
        [
            Text.NotEnoughMoney, Text.NoGem, Text.LeaveQuestion, Text.LoginReward, Text.FishingIdleWarning,
            Text.ConnectionLost, Text.DuplicateLogin, Text.SocketLoginRefused, Text.LoginExpired,
        ];
        var file = File.ReadAllText(Path.Combine(BareWorld.BakedFolder, "content/XmlTable/Localization.xml"));
        // ToDictionary throws on a repeated ID, so this line also checks that IDs are unique.
        var texts = TableRow.Parse(file).Select(LanguageInfo.Read).ToDictionary(text => text.ID);

        foreach (var country in new[] { "US", "VN", "KR", "CS", "CT" })
        {
            // In each country's language, the only text that contains an acting text must be that
            // text itself. Two IDs with equal texts fail, and so does an empty acting text, since
            // every string contains the empty one.
            Assert.All(acting, id => Assert.Equal([id], texts.Keys.Where(other => texts[other].For(country).Contains(texts[id].For(country)))));
        }
    }
}
