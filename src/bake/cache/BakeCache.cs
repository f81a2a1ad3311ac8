namespace orvane.bake;

/// <summary>Results by the fingerprint of what they were made from. Checkouts may share the folder, and it may be deleted.</summary>
internal sealed class BakeCache(string folder)
{
    public byte[] Get(string key, Func<byte[]> make)
    {
        string path = Path.Combine(folder, key[..2], key);
        if (File.Exists(path))
            return File.ReadAllBytes(path);

        byte[] made = make();
        AtomicFile.Write(path, made);
        return made;
    }
}
