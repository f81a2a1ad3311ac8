using System.Text.Json.Nodes;

namespace orvane.bench;

/// <summary>A player at the Sic Bo table, who stakes one chip on "small" each round, as the table's countdown allows.</summary>
internal sealed class DiceRoller(Load load, int seed) : Visitor(load, seed)
{
    private const int Chip = 100_000;
    private const double RoundMs = 20_000;

    protected override string Audience => "SLOT";

    protected override Task Enter() => Task.CompletedTask;

    protected override Task Act() => Ask("/game/tableGame/sicbo", new JsonObject
    {
        ["bet"] = new JsonArray(new JsonArray(Chip, 0), Zeros(6), Zeros(14), Zeros(1)),
    });

    protected override double NextPause() => RoundMs + Chance.Next(3000);

    private static JsonArray Zeros(int count) => [.. Enumerable.Range(0, count).Select(_ => (JsonNode?)0)];
}
