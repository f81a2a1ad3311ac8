namespace orvane.engine;

public enum LogLevel
{
    Info,

    /// <summary>Something outside the program went wrong and was coped with.</summary>
    Warning,

    /// <summary>A fault of the program. Any such line fails a test.</summary>
    Error,
}
