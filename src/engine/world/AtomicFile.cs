namespace orvane.engine;

/// <summary>Writes a file so that a reader sees either the old content or the new.</summary>
public static class AtomicFile
{
    public const string DraftExtension = ".draft";

    /// <summary>For what can be made again.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content) => Replace(path, content, isPrivate: false);

    /// <summary>For a player's own data: only the user can read it, and it is on the disk before it replaces anything.</summary>
    public static void WritePrivate(string path, ReadOnlySpan<byte> content) => Replace(path, content, isPrivate: true);

    private static void Replace(string path, ReadOnlySpan<byte> content, bool isPrivate)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = $"{path}.{Path.GetRandomFileName()}{DraftExtension}";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (isPrivate && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using (var stream = new FileStream(draft, options))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: isPrivate);
        }

        File.Move(draft, path, overwrite: true);
    }
}
