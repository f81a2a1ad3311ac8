namespace orvane.engine;

/// <summary>Where a world's log lines go.</summary>
public interface ILog
{
    void Write(LogLevel level, string message);
}
