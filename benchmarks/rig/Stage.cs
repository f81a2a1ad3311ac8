using dravik.fishing;

namespace orvane.bench;

/// <summary>Puts players where they are measured.</summary>
internal static class Stage
{
    public const int FramesPerSecond = 60;
    public const string SpinPath = SlotTable.SpinPath;

    /// <summary>Everything is open at this level, and the next one is too far off to interrupt a run.</summary>
    public const int Level = 5000;
    public const long Plenty = 1_000_000_000_000;
    public const int RapidShots = 500;
    public const int Channel = 0;

    public static Player Veteran(Player player) => player.LaunchToLobby().SetLevel(Level).SetBalances(coins: Plenty, gems: 1_000_000);

    public static Player SitDown(Player player)
    {
        player.Grant((items, id) => items.GrantCount(id, RoomTerms.RapidShotItem, RapidShots)).ChooseChannel(Channel);
        player.WaitForScene(SceneCode.Fishing);
        return player;
    }

    /// <summary>Starts a spin whose answer is held back, so that the reels roll for that long.</summary>
    public static void RollReels(Player player, double seconds)
    {
        player.Http.Delay(SpinPath, seconds);
        player.Press("Spin");
    }

    /// <summary>The driver's records of traffic and log lines are not the game's memory.</summary>
    public static void ForgetRecords(Player player)
    {
        player.Http.Sent.Clear();
        player.Socket.Sent.Clear();
        player.Log.Lines.Clear();
        player.Outside.Analytics.Clear();
        player.Outside.Attribution.Clear();
    }
}
