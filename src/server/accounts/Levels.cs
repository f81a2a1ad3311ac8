namespace orvane.server;

/// <summary>Experience, levels and grades. Experience gathers by itself; a level is reached, and paid, when it is claimed.</summary>
public sealed class Levels(ServerCore server)
{
    private readonly LevelRules _rules = server.Rules.Load<LevelRules>("levels.json");
    private readonly Statement _addXp = new(server.Db, "UPDATE accounts SET xp = xp + @xp WHERE id = @playerId");
    private readonly Statement _readXp = new(server.Db, "SELECT xp FROM accounts WHERE id = @playerId");
    private readonly Statement _readLevel = new(server.Db, "SELECT level FROM accounts WHERE id = @playerId");

    /// <summary>The experience at which a level starts.</summary>
    public long StartOf(int level) => _rules.XpScale * (level - 1) * (level - 1);

    public string GradeOf(int level) => _rules.Grades.Where(grade => grade.Value <= level).MaxBy(grade => grade.Value).Key;

    /// <summary>The experience for one play of a few seconds at a stake in coins.</summary>
    public int XpForStake(long coins) => coins <= 0 ? 0 : (int)Math.Ceiling(_rules.BaseXp * Math.Sqrt((double)coins / _rules.BaseStake));

    /// <summary>Adds experience and gives the new total.</summary>
    public long AddXp(long playerId, long xp)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(xp);
        _addXp.Execute(xp, playerId);
        return _readXp.Number(playerId);
    }

    /// <summary>Moves the player up one level and pays its reward, or gives null when the experience does not reach.</summary>
    public LevelUp? TryLevelUp(long playerId)
    {
        // Asked after every few shots, so it reads only what it needs.
        var level = (int)_readLevel.Number(playerId) + 1;
        if (_readXp.Number(playerId) < StartOf(level))
        {
            return null;
        }

        var reward = _rules.RewardPerLevel * level;
        server.Db.Execute("UPDATE accounts SET level = @level WHERE id = @playerId", new { playerId, level });
        server.Wallet.Credit(playerId, Currency.Coin, reward, LedgerReason.LevelUp, cause: $"level {level}");
        return new LevelUp(level, reward, StartOf(level + 1));
    }
}
