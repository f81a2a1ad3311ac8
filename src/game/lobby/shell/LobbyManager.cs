namespace orvane;

/// <summary>Shows either the main lobby or the competition popup, as the shared lobby state says.</summary>
public sealed class LobbyManager : Component
{
    private const string CompetitionMusic = "BGM_TournamentLobby";

    public SceneObject MainLobby = null!;
    public SceneObject CompetitionPopup = null!;

    /// <summary>The shared state as it was when the lobby was last enabled.</summary>
    public LobbyState lobbyState;

    public void SetPkPopup() => Show(LobbyState.HistoryPk);

    public void SetTmPopup() => Show(LobbyState.HistoryTournament);

    public void SetLobby() => Show(LobbyState.SelectmainLobby);

    protected override void OnEnable()
    {
        lobbyState = UIAtlasManager.Instance.lobbyState;
        Show(lobbyState is LobbyState.HistoryPk or LobbyState.HistoryTournament ? lobbyState : LobbyState.SelectmainLobby);
    }

    private void Show(LobbyState state)
    {
        var isMain = state == LobbyState.SelectmainLobby;
        UIAtlasManager.Instance.lobbyState = state;
        SoundManager.Instance.ChangeBgmAudio(isMain ? SoundManager.LobbyTrack : CompetitionMusic);
        CompetitionPopup.SetActive(!isMain);
        MainLobby.SetActive(isMain);
    }
}
