namespace orvane.desktop;

/// <summary>The folder of all that one player's game stores. It is held, as two games would overwrite each other's files.</summary>
public sealed class Profile : IDisposable
{
    private readonly FileStream _hold;

    public Profile(string folder)
    {
        try
        {
            Folder = Directory.CreateDirectory(folder).FullName;
            _hold = new FileStream(PathOf("in-use"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The profile \"{folder}\" cannot be used (choose another with --profile): {error.Message}");
        }
    }

    public string Folder { get; }

    public string PathOf(string name) => Path.Combine(Folder, name);

    public void Dispose() => _hold.Dispose();
}
