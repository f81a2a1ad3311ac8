/*
 * Holds the generated JSON metadata of WireJson.Options to the output of reflection, for values
 * written and for a reply read.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace orvane.tests.wire;

public sealed class WireJsonTests
{
    /// <summary>The same options with every type mapped by reflection, as peers and stored data have always seen them.</summary>
    private static readonly JsonSerializerOptions ByReflection = new(WireJson.Options) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    [Fact]
    public void GeneratedMetadataWritesAndReadsWhatReflectionDoes()
    {
        // Among them are characters that may need escaping, a number beyond 32 bits, a list, an
        // array, nested nodes and a sequence of mixed types, as each can take a different path
        // through the serializer.
        object[] values =
        [
            new ProtocolUserVO { uuid = "u-1", uname = "Lê Văn <Tám> & \"Bảy\"", level = 12, xp = 9_000_000_000, timestamp = "now" },
            new List<InvenVO> { new() { itemindex = 4, periodtype = InvenVO.Counted, amount = 3 } },
            new[] { new ProtocolDisplayBoardVO { eventCode = "jackpot", param00 = "🎰" } },
            new ProtocolDailyBonusVO { dailyBonusNextStep = 2, remainTime = 1.25f, rewards = [100, 200] },
            new JsonObject { ["resultCode"] = "1", ["user"] = new JsonObject { ["coin"] = 5 } },
            (IEnumerable<object>)[7, "text", 8L],
        ];

        foreach (var value in values)
        {
            var json = JsonSerializer.Serialize(value, value.GetType(), ByReflection);
            Assert.Equal(json, JsonSerializer.Serialize(value, value.GetType(), WireJson.Options));
            // Here the declared type is object, so the serializer must find the runtime type
            // itself, and that path has to give the same text as the one told the type.
            Assert.Equal(json, JsonSerializer.Serialize(value, ByReflection));
            Assert.Equal(json, JsonSerializer.Serialize(value, WireJson.Options));
        }

        // Numbers arrive as strings and picture as null, so reading has to cope with both.
        const string Reply = """{"uuid":"u-2","level":"7","xp":"42","picture":null,"timestamp":"t"}""";
        // Each result is written back with the options that read it, which compares the objects as
        // text without naming their properties.
        Assert.Equal(
            JsonSerializer.Serialize(JsonSerializer.Deserialize<ProtocolUserVO>(Reply, ByReflection), ByReflection),
            JsonSerializer.Serialize(JsonSerializer.Deserialize<ProtocolUserVO>(Reply, WireJson.Options), WireJson.Options));
    }
}
