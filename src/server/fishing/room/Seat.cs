namespace orvane.server;

/// <summary>A player in a fishing room.</summary>
public sealed class Seat(FishingRoom room, int slot, SocketConnection connection, Gunner gunner)
{
    public FishingRoom Room => room;

    public int Slot => slot;

    /// <summary>Counts the seats taken in the room.</summary>
    public int Number { get; init; }

    public SocketConnection Connection => connection;

    public long PlayerId { get; } = connection.PlayerId;

    public Gunner Gunner => gunner;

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
}
