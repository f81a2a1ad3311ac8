namespace orvane.tests;

/// <summary>Steps that the lobby's journeys share.</summary>
public static class LobbySteps
{
    /// <summary>Adds experience on the server and in the client, as a spin would.</summary>
    public static Player Earn(this Player player, Journey journey, long xp)
    {
        var playerId = player.Account.Id;
        journey.Server.Run(core => core.Levels.AddXp(playerId, xp));
        player.Inventory.IncreaseItem(ItemType.XP, xp);
        return player;
    }
}
