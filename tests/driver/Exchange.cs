namespace orvane.tests.driver;

/// <summary>One POST of a client and its reply, both in the clear.</summary>
public sealed record Exchange(string Path, string Body, string? Token, bool IsEncrypted)
{
    /// <summary>The same for a request and its retry.</summary>
    public string? Id { get; init; }

    /// <summary>Null until it is answered, and for a transport failure.</summary>
    public string? Reply { get; internal set; }
}
