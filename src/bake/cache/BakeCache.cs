namespace orvane.bake;

/// <summary>Results by the fingerprint of what they were made from. Checkouts may share the folder, and it may be deleted.</summary>
internal sealed class BakeCache(string folder, TimeProvider time)
{
    private static readonly TimeSpan LongestUnused = TimeSpan.FromDays(14);

    private DateTime Now => time.GetUtcNow().UtcDateTime;

    public byte[] Get(string key, Func<byte[]> make)
    {
        var path = Path.Combine(folder, key[..2], key);
        if (Recall(path) is { } known)
        {
            return known;
        }

        var made = make();
        AtomicFile.Write(path, made);
        return made;
    }

    /// <summary>Deletes the entries that no bake has used for a long time. The folder is the user's choice, so all else stays.</summary>
    public void Prune()
    {
        if (!Directory.Exists(folder))
        {
            return;
        }

        var entries = new DirectoryInfo(folder).EnumerateDirectories("??").SelectMany(shelf => shelf.EnumerateFiles($"{shelf.Name}*"));
        foreach (var entry in entries.Where(entry => Fingerprint.Starts(entry.Name) && Now - entry.LastWriteTimeUtc > LongestUnused))
        {
            entry.Delete();
        }
    }

    /// <summary>Marks the use in the time of writing, since many file systems keep no time of access.</summary>
    private byte[]? Recall(string path)
    {
        try
        {
            File.SetLastWriteTimeUtc(path, Now);
            return File.ReadAllBytes(path);
        }
        catch (IOException)
        {
            // Never made, or just pruned by another bake.
            return null;
        }
    }
}
