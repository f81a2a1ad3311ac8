namespace orvane.tests.soak;

/// <summary>What the players of one seed share.</summary>
internal sealed record Stage(Journey Journey, Trail Trail, Coverage Coverage, Climate Climate)
{
    public TestServer Server => Journey.Server;

    public double Now => Trail.Now;

    /// <summary>The ledger's last row at each stop of the server.</summary>
    public List<long> Restarts { get; } = [];

    public void Record(string who, Fault fault, string detail = "")
    {
        Coverage.Count("Faults", fault.ToString());
        Trail.Add(who, $"FAULT {fault} {detail}");
    }
}
