namespace orvane;

/// <summary>What a scene wants of the shared pieces.</summary>
public sealed record SharedOptions
{
    /// <summary>Which news the ticker asks for.</summary>
    public string GlobalCode { get; init; } = "";

    public string GameCode { get; init; } = "";

    /// <summary>The top bar and the level-up popup; off for a scene with a head-up display of its own.</summary>
    public bool TopBar { get; init; } = true;

    /// <summary>For a scene that has no round's end at which to show the level-up popup.</summary>
    public bool LevelUpAtOnce { get; init; }

    /// <summary>Opens for a first-time visitor once the curtain has.</summary>
    public Tutorial? Tutorial { get; init; }

    /// <summary>The lobby's: the bar has a settings button in place of the way back.</summary>
    public Action? OpenSettings { get; init; }
}
