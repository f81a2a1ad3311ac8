/// <summary>The table between packet ids and the names of their handlers.</summary>
public static class ProtocolManager
{
    public static Dictionary<int, string> dicProtocol => World.Current.State<Table>().Names;

    public static void SetProtocol() =>
        World.Current.State<Table>().Names = Enum.GetValues<PacketId>().ToDictionary(id => (int)id, id => id.ToString());

    public static string? GetMethodName(int nProtocol)
    {
        if (!dicProtocol.TryGetValue(nProtocol, out var name))
        {
            Log.Warning($"ProtocolManager - [{nProtocol}] Not defined method.");
        }

        return name;
    }

    /// <summary>0 for a name that is not in the table.</summary>
    public static int GetProtocolIndex(string strProtocol) => dicProtocol.FirstOrDefault(entry => entry.Value == strProtocol).Key;

    private sealed class Table
    {
        public Dictionary<int, string> Names { get; set; } = [];
    }
}
