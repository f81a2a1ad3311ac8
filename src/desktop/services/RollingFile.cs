namespace orvane.desktop;

/// <summary>A file of dated lines that never outgrows its limit: when it is full it becomes the one older file that is kept.</summary>
public sealed class RollingFile(string path, TimeProvider time, long limit = 512 * 1024)
{
    private readonly Lock _writing = new();

    public void Append(string line)
    {
        lock (_writing)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= limit)
                {
                    file.MoveTo($"{path}.old", overwrite: true);
                }

                File.AppendAllText(path, $"{time.GetUtcNow():u} {line}\n");
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A full disk must not end a game, and there is nowhere left to say so.
            }
        }
    }
}
