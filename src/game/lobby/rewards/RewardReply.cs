namespace orvane;

/// <summary>The reply to a claim: a bonus, a level or the fan-page reward. Each fills only its own keys.</summary>
public sealed class RewardReply
{
    public int reward;
    public long nextLevelXp;
    public string? grade;
    public long beforeCoin;
    public long afterCoin;
}
