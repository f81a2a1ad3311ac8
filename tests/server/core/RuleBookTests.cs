/*
 * Reads each listed rule file twice, once through RuleBook and once with the reflection-based
 * options below, and requires both to give the same data. Same does the work for one file and
 * hands back what RuleBook loaded. The stage files are not listed by name: shared.json is read
 * first, and its Stages tell which to check.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using orvane.server;

namespace orvane.tests.server;

public sealed class RuleBookTests
{
    /// <summary>How the rules folder was read before its readers were generated: by reflection alone.</summary>
    private static readonly JsonSerializerOptions ByReflection = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter() },
    };

    // What a record works out from the rest is left out: some of it needs what the server adds after reading.
    private static readonly JsonSerializerOptions Dump = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>
    /// Taken from the default server options, so the files compared are the ones a server reads
    /// unless told otherwise.
    /// </summary>
    private static readonly string Folder = new ServerOptions().RulesFolder;

    /// <summary>
    /// Apart from the stages the list is written by hand, so a new rule file is covered only once
    /// it has a line here.
    /// </summary>
    [Fact]
    public void EveryRuleFileReadsAsItDidByReflection()
    {
        var book = new RuleBook(Folder);
        Same<AccountRules>(book, "accounts.json");
        Same<LevelRules>(book, "levels.json");
        Same<BonusRules>(book, "lobby/bonuses.json");
        Same<MailRules>(book, "lobby/mail.json");
        Same<TickerRules>(book, "lobby/ticker.json");
        Same<VideoRules>(book, "lobby/videos.json");
        Same<Coupon[]>(book, "lobby/coupons.json");
        Same<RankingRules>(book, "competition/rankings.json");
        Same<MatchRules>(book, "competition/matches.json");
        Same<FishingRules>(book, FishingRules.File);
        Same<GemCenterRules>(book, "tablegames/gemcenter.json");
        Same<BaucuaRules>(book, "tablegames/baucua.json");
        Same<SicboRules>(book, "tablegames/sicbo.json");
        var shared = Same<SharedRules>(book, "slots/shared.json");
        foreach (var stage in shared.Stages)
        {
            Same<StageRules>(book, $"slots/{stage}.json");
        }
    }

    /// <summary>
    /// Compares the two results as JSON text, since the rule objects need not define equality. Both
    /// are written with the same Dump options, so a difference can come only from the reading. The
    /// failure message names the file and leaves out the two texts.
    /// </summary>
    private static T Same<T>(RuleBook book, string file)
    {
        var loaded = book.Load<T>(file);
        var expected = JsonSerializer.Deserialize<T>(File.ReadAllText(Path.Combine(Folder, file)), ByReflection);
        Assert.True(JsonSerializer.Serialize(expected, Dump) == JsonSerializer.Serialize(loaded, Dump), $"{file} reads differently.");
        return loaded;
    }
}
