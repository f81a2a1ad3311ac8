/// <summary>The version and checksum of one bundle.</summary>
public sealed class VersionData
{
    public string bundleName = "";
    public uint version;
    public uint crc;
}
