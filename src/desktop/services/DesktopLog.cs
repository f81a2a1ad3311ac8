using Microsoft.Extensions.Logging;
using LogLevel = orvane.engine.LogLevel;
using ServerLevel = Microsoft.Extensions.Logging.LogLevel;

namespace orvane.desktop;

/// <summary>The log of the game and of its own server: all of it goes to a file, and trouble to the terminal too.</summary>
internal sealed class DesktopLog(RollingFile file) : ILog, ILogger
{
    public void Write(LogLevel level, string message)
    {
        file.Append($"{level}: {message}");
        if (level != LogLevel.Info)
        {
            Console.Error.WriteLine($"{level}: {message}");
        }
    }

    public bool IsEnabled(ServerLevel logLevel) => logLevel >= ServerLevel.Warning;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        ServerLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel))
        {
            Write(logLevel == ServerLevel.Warning ? LogLevel.Warning : LogLevel.Error, $"Server: {formatter(state, exception)} {exception}");
        }
    }
}
