/// <summary>The versions of a set of bundles.</summary>
public sealed class VersionDataCollection
{
    public VersionData[] bundles = [];
}
