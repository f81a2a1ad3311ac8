using System.Text.Json.Nodes;

namespace orvane.bench;

/// <summary>A player at the slot machines, spinning every 2 to 3 seconds at the lowest bet.</summary>
internal sealed class Spinner(Load load, int seed) : Visitor(load, seed)
{
    private const int LowestBet = 5000;
    private const int Machines = 7;

    private string _machine = "";

    protected override string Audience => "SLOT";

    protected override Task Enter()
    {
        _machine = $"slot00{Chance.Next(1, Machines + 1)}";
        return Task.CompletedTask;
    }

    protected override Task Act() =>
        Ask($"/game/slot/main/{_machine}", new JsonObject { ["bet"] = LowestBet, ["inputData"] = new JsonObject() });

    protected override double NextPause() => 2000 + Chance.Next(1000);
}
