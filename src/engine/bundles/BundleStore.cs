namespace orvane.engine;

/// <summary>A world's loaded bundles. After every scene change it releases those that no open scene needs.</summary>
public sealed class BundleStore
{
    private readonly World _world;
    private readonly string? _cacheFolder;
    private readonly Dictionary<string, Bundle> _loaded = [];

    internal BundleStore(World world, string? cacheFolder) => (_world, _cacheFolder) = (world, cacheFolder);

    /// <summary>The address of the folder that holds the manifest and the bundles, ending in a slash.</summary>
    public string Source { get; set; } = "";

    public IReadOnlyCollection<string> Loaded => _loaded.Keys;

    public bool IsLoaded(string name) => _loaded.ContainsKey(name);

    /// <summary>Loads a bundle and those that it needs, from the cache where that is sound. Exactly one of the two actions follows.</summary>
    /// <returns>Its progress reaches 1 in the frame in which <paramref name="onLoaded"/> runs, and never after a failure.</returns>
    public Transfer Download(string name, Action onLoaded, Action<string> onError)
    {
        var fetch = new BundleFetch(_world.Http, Source, _cacheFolder, new Dictionary<string, Bundle>(_loaded));
        return _world.Http.Start(transfer => fetch.Run(name, transfer), transfer => _world.Guard(() =>
        {
            if (transfer.Error != null)
            {
                onError(transfer.Error);
                return;
            }

            foreach (var (bundleName, bundle) in fetch.Bundles)
            {
                // A scene change during the download may have released a bundle that the fetch took as loaded.
                if (_loaded.TryAdd(bundleName, bundle))
                {
                    bundle.SetReleased(false);
                }
            }
            onLoaded();
        }));
    }

    internal Atlas? FindAtlas(ReadOnlySpan<char> name)
    {
        foreach (var bundle in _world.Resources.Bundles)
        {
            if (FindAtlas(bundle, name) is { } atlas)
            {
                return atlas;
            }
        }

        foreach (var bundle in _loaded.Values)
        {
            if (FindAtlas(bundle, name) is { } atlas)
            {
                return atlas;
            }
        }

        return null;
    }

    internal Clip? FindClip(string path)
    {
        foreach (var bundle in _loaded.Values)
        {
            if (bundle.Clips.TryGetValue(path, out var clip))
            {
                return clip;
            }
        }

        foreach (var bundle in _world.Resources.Bundles)
        {
            if (bundle.Clips.TryGetValue(path, out var clip))
            {
                return clip;
            }
        }

        return null;
    }

    internal void ReleaseAllBut(IEnumerable<string> inUse)
    {
        var needed = inUse.ToList();
        for (var i = 0; i < needed.Count; i++)
        {
            needed.AddRange([.. (_loaded.GetValueOrDefault(needed[i])?.Needs ?? []).Except(needed)]);
        }

        foreach (var name in _loaded.Keys.Except(needed).ToList())
        {
            _loaded[name].SetReleased(true);
            _loaded.Remove(name);
        }
    }

    private static Atlas? FindAtlas(Bundle bundle, ReadOnlySpan<char> name)
    {
        foreach (var atlas in bundle.Atlases)
        {
            if (name.SequenceEqual(atlas.Name))
            {
                return atlas;
            }
        }

        return null;
    }
}
