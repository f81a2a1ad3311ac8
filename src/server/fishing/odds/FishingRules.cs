using dravik.fishing;

namespace orvane.server;

/// <summary>The odds and the stocking of the fishing rooms; see the rules file for what each figure means.</summary>
public sealed record FishingRules(
    double ReturnRate,
    double GaugeShare,
    Dictionary<NewFishItem, int> AttackWorth,
    int ShotsPerPlay,
    double SpawnSeconds,
    int Crowd,
    int CrowdPerPlayer,
    int WelcomeSchools,
    double FirstBossSeconds,
    double BossSeconds,
    Dictionary<string, SchoolRule> Schools)
{
    public const string File = "fishing.json";
}
