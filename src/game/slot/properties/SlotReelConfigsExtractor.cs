/*
 * Reads the server's symbol records and builds one strip of object codes for each reel. The first
 * record fixes how many reels there are, and each record then adds its code to every reel as often
 * as its frequency for that reel says.
 */
using System.Text.Json;

namespace orvane;

/// <summary>Turns the list of objects with their frequency on each reel into one <see cref="ReelConfig"/> a reel.</summary>
public sealed class SlotReelConfigsExtractor : PropertyExtractor
{
    public override object Extract(string stageId, string jsonData)
    {
        var records = JsonUtil.ToObject<List<ReelConfigVO>>(jsonData);
        // An empty list or a later record longer than the first is refused, since it would name a
        // reel that does not exist. A shorter record passes: after a first one with five entries,
        // [4, 4] adds four copies to each of the first two reels.
        if (records.Count == 0 || records.Exists(record => record.reelFrequency.Length > records[0].reelFrequency.Length))
        {
            throw new JsonException($"The first record of {stageId} must name every reel.");
        }

        // Each reel gets a ReelConfig of its own, because the loop below adds to them separately.
        var reels = Array.ConvertAll(records[0].reelFrequency, _ => new ReelConfig());
        foreach (var record in records)
        {
            for (var k = 0; k < record.reelFrequency.Length; k++)
            {
                reels[k].AddSymbolObjectFrequency(record.objectCode, record.reelFrequency[k]);
            }
        }

        return reels;
    }

    public sealed class ReelConfigVO
    {
        public string objectCode = "";
        public int[] reelFrequency = [];
    }
}
