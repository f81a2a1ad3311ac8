/*
 * Gathers the lines of a game client and of the server in one place and sets unexpected errors
 * aside. The server's logging calls are turned into calls of Write, so both sides obey the same
 * rule. Nothing is thrown while logging: the errors wait for ThrowOnError, which TestServer calls
 * when disposed. An Expect therefore has to come before the error it covers, since Write decides
 * at once.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using ServerLevel = Microsoft.Extensions.Logging.LogLevel;
using WorldLevel = orvane.engine.LogLevel;

namespace orvane.tests.driver;

/// <summary>The log of a client or a server. An error that the test has not announced fails it.</summary>
public sealed class TestLog : ILog, ILogger
{
    private readonly ConcurrentQueue<string> _errors = new();
    private string[] _expected = [];

    public ConcurrentQueue<string> Lines { get; } = new();

    /// <summary>Lets errors that contain this text pass.</summary>
    public void Expect(string errorText) => _expected = [.. _expected, errorText];

    public void Write(WorldLevel level, string message)
    {
        Lines.Enqueue(message);
        if (level == WorldLevel.Error && !_expected.Any(message.Contains))
        {
            _errors.Enqueue(message);
        }
    }

    public void ThrowOnError()
    {
        if (!_errors.IsEmpty)
        {
            var errors = string.Join("\n", _errors.Distinct().Take(10));
            // Emptied before failing, so that a second call does not report the same errors again.
            _errors.Clear();
            Assert.Fail($"An error was logged:\n{errors}");
        }
    }

    /// <summary>
    /// Critical ranks above Error and counts as one; a warning passes as information.
    /// </summary>
    void ILogger.Log<TState>(
        ServerLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        Write(logLevel >= ServerLevel.Error ? WorldLevel.Error : WorldLevel.Info, $"server: {formatter(state, exception)} {exception}");

    bool ILogger.IsEnabled(ServerLevel logLevel) => true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;
}
