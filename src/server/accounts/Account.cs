namespace orvane.server;

/// <summary>A player's account as it was when it was read.</summary>
public sealed class Account
{
    public long Id { get; init; }

    /// <summary>The id by which other players know this one.</summary>
    public string Uuid { get; init; } = "";

    /// <summary>The id with which the player signs in.</summary>
    public string Login { get; init; } = "";

    public string Name { get; init; } = "";

    /// <summary>A path in the content folder, or empty.</summary>
    public string Picture { get; init; } = "";

    public int Level { get; init; }

    public long Xp { get; init; }

    public long Coins { get; init; }

    public long Gems { get; init; }
}
