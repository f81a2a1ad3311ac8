namespace orvane;

/// <summary>The view that the lobby opens with.</summary>
public enum LobbyState
{
    SelectmainLobby = 0,
    HistoryPk = 1,
    HistoryTournament = 2,
    None = 3,
}
