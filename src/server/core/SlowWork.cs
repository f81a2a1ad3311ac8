namespace orvane.server;

/// <summary>
/// Work that takes milliseconds of processor time and needs no turn, such as hashing a password. Only a few pieces run at once,
/// so that a crowd signing in together cannot take every thread that the sockets and requests are served on.
/// </summary>
public sealed class SlowWork
{
    private readonly SemaphoreSlim _running = new(Math.Max(1, Environment.ProcessorCount / 4));

    public async Task<T> Run<T>(Func<T> work)
    {
        await _running.WaitAsync().ConfigureAwait(false);
        try
        {
            return await Task.Run(work).ConfigureAwait(false);
        }
        finally
        {
            _running.Release();
        }
    }
}
