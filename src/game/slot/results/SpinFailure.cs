namespace orvane;

/// <summary>Why a spin request brought no result.</summary>
public enum SpinFailure
{
    /// <summary>The server turned it down or never got it, so it took nothing.</summary>
    Refused,

    /// <summary>The server answered, but what it did cannot be told from the reply.</summary>
    Unreadable,
}
