namespace orvane.tests.harsh;

/// <summary>How hard these tests push: briefly in the ordinary run, and in full under <c>./test harsh</c>.</summary>
internal static class Harshness
{
    /// <summary>ORVANE_SEED picks other moments and other messages.</summary>
    public static int Seed => int.TryParse(Environment.GetEnvironmentVariable("ORVANE_SEED"), out var seed) ? seed : 1;

    public static int Count(int brief, int full) => Environment.GetEnvironmentVariable("ORVANE_HARSH") == "1" ? full : brief;
}
