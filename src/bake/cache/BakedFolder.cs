using System.Collections.Concurrent;

namespace orvane.bake;

/// <summary>The output folder. It remembers what each job last wrote and from what, so that a job with the same input is skipped.</summary>
internal sealed class BakedFolder(string root)
{
    private readonly ConcurrentBag<string> _current = [];

    public string PathOf(string name) => Path.GetFullPath(Path.Combine(root, name));

    /// <summary>Returns whether the job had to run.</summary>
    public bool Refresh(string job, string key, Func<IEnumerable<(string Name, byte[] Bytes)>> make)
    {
        var stamp = PathOf($"stamps/{job}");
        var record = File.Exists(stamp) ? File.ReadAllLines(stamp) : [];
        var stale = record.FirstOrDefault() != key || !record.Skip(1).All(name => File.Exists(PathOf(name)));
        if (stale)
        {
            (string Name, byte[] Bytes)[] files = [.. make()];
            record = [key, .. files.Select(file => file.Name)];
            AtomicFile.Write(stamp, []);
            foreach (var (name, bytes) in files)
            {
                AtomicFile.Write(PathOf(name), bytes);
            }

            File.WriteAllLines(stamp, record);
        }

        foreach (var path in record.Skip(1).Select(PathOf).Append(stamp))
        {
            _current.Add(path);
        }

        return stale;
    }

    /// <summary>Deletes what no job of this bake accounts for.</summary>
    public void Sweep()
    {
        var leftovers = Directory.GetFiles(PathOf("."), "*", SearchOption.AllDirectories).Except(_current);
        foreach (var file in leftovers.Where(file => Path.GetExtension(file) != AtomicFile.DraftExtension))
        {
            File.Delete(file);
        }
    }
}
