namespace orvane.server;

/// <summary>A player in a fishing room.</summary>
/// <param name="id">The seat's row in the store, which keeps what the seat holds.</param>
public sealed class Seat(FishingRoom room, int slot, SocketConnection connection, Gunner gunner, long id)
{
    public FishingRoom Room => room;

    public int Slot => slot;

    public SocketConnection Connection => connection;

    public long PlayerId { get; } = connection.PlayerId;

    public Gunner Gunner => gunner;

    public long Id => id;

    /// <summary>What the store holds for this seat, as of the work in progress.</summary>
    public double Stored { get; set; }

    public long Bet { get; set; }

    public int Kills { get; set; }

    /// <summary>The freeze items and the slow items caught in this room.</summary>
    public int[] FishItems { get; } = new int[2];

    public DateTimeOffset RapidShotEnds { get; set; }

    public DateTimeOffset TargetingEnds { get; set; }

    /// <summary>When to tell the room this seat's coins, if no further shot comes first.</summary>
    public DateTimeOffset? SettlesAt { get; set; }

    /// <summary>Experience not yet granted, in shots' parts of a point.</summary>
    public int XpParts { get; set; }

    public Allowance Shots { get; } = new(burst: 8);

    /// <summary>Bounds what this seat can make the server send to the others, shots and kills aside.</summary>
    public Allowance Notices { get; } = new(burst: 30);

    /// <summary>Gives the way back to the seat's figures as they are now, for work that may not be stored.</summary>
    public Action Remember()
    {
        var (bet, kills, freezes, slows, rapidShotEnds, targetingEnds, xpParts, stored) =
            (Bet, Kills, FishItems[0], FishItems[1], RapidShotEnds, TargetingEnds, XpParts, Stored);
        return () => (Bet, Kills, FishItems[0], FishItems[1], RapidShotEnds, TargetingEnds, XpParts, Stored) =
            (bet, kills, freezes, slows, rapidShotEnds, targetingEnds, xpParts, stored);
    }
}
