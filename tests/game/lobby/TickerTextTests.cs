namespace orvane.tests.game;

public sealed class TickerTextTests
{
    /// <summary>
    /// Korean names the game before the amount, so its win texts take the game as {1} and the amount as {2}; every other language
    /// takes them the other way round. Each language's coin word follows the amount and its place word stands by the game.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, "5,000 coins", "in Stage A")]
    [InlineData(SystemLanguage.Vietnamese, "5.000 xu", "tại Stage A")]
    [InlineData(SystemLanguage.Korean, "5,000 코인", "Ann님이 Stage A에서")]
    [InlineData(SystemLanguage.ChineseSimplified, "5,000 金币", "Ann 在 Stage A")]
    [InlineData(SystemLanguage.ChineseTraditional, "5,000 金幣", "Ann 在 Stage A")]
    public void EveryWinPutsTheAmountAndTheGameWhereItsLanguageWantsThem(SystemLanguage language, string amount, string game)
    {
        using var bare = new BareWorld(language: language);
        var store = bare.Add(new UIAtlasManager());
        var file = File.ReadAllText(Path.Combine(BareWorld.BakedFolder, "content/XmlTable/Localization.xml"));
        foreach (var text in TableRow.Parse(file).Select(LanguageInfo.Read))
        {
            store.dicLocalizationInfo[text.ID] = text;
        }

        foreach (var code in new[] { TickerEvent.BigWin, TickerEvent.MegaWin, TickerEvent.EpicWin, TickerEvent.Jackpot })
        {
            var message = new ProtocolDisplayBoardVO { eventCode = code, param00 = "Ann", param01 = "Stage A", param02 = "5000" };
            var shown = TickerText.Of(message, CountryCodes.OfDevice());

            Assert.True(shown!.Contains(amount, StringComparison.Ordinal) && shown.Contains(game, StringComparison.Ordinal), $"{code}: {shown}");
        }
    }
}
