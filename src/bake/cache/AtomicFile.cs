namespace orvane.bake;

/// <summary>Writes a file so that a reader, or another bake, sees all of it or none.</summary>
internal static class AtomicFile
{
    public const string DraftExtension = ".draft";

    public static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string draft = $"{path}.{Guid.NewGuid():N}{DraftExtension}";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }
}
