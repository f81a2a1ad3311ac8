namespace orvane.tests.journeys;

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

    public static Player EarnALevel(this Player player, Journey journey) =>
        player.Earn(journey, player.Inventory.LevelXpMax - player.Inventory.Count(ItemType.XP));

    /// <summary>Moves to a bare game scene: the shared pieces and nothing else.</summary>
    public static Player InBareGame(this Player player, SharedOptions? options = null) =>
        player.InEmptyScene(() => SharedPieces.Build(options ?? new SharedOptions(), out _));

    public static Player ReenterLobby(this Player player) => player.InEmptyScene().GoTo(SceneCode.Lobby);
}
