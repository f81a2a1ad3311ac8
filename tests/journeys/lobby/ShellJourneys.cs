/*
 * Checks the lobby as a frame around the games: which half it opens on, what goes on after it was
 * hidden, the way into a game and back, and its scale on wide screens. State that the lobby reads
 * on entry, such as lobbyState or the screen size, has to be set before the scene is loaded.
 */
namespace orvane.tests.journeys;

public sealed class ShellJourneys
{
    [Theory]
    [InlineData(LobbyState.HistoryPk, LobbyState.HistoryPk, "BGM_TournamentLobby")]
    [InlineData(LobbyState.HistoryTournament, LobbyState.HistoryTournament, "BGM_TournamentLobby")]
    [InlineData(LobbyState.None, LobbyState.SelectmainLobby, "BGM_Lobby")]
    public void TheLobbyOpensOnTheHalfThatWasLeft(LobbyState left, LobbyState shown, string music)
    {
        using var journey = new Journey();
        var player = journey.InLobby().InEmptyScene();
        // Set while no lobby is loaded. None is not a half of its own, so the lobby opens on the
        // main one and stores that state instead.
        UIAtlasManager.Instance.lobbyState = left;

        var lobby = player.GoTo(SceneCode.Lobby).Find<LobbyManager>();

        var isMain = shown == LobbyState.SelectmainLobby;
        Assert.Equal((isMain, !isMain), (lobby.MainLobby.IsActive, lobby.CompetitionPopup.IsActive));
        Assert.Equal((shown, music), (UIAtlasManager.Instance.lobbyState, SoundManager.Instance.BgmName));
    }

    [Fact]
    public void TheMainLobbyPicksUpWhereItShouldAfterBeingHidden()
    {
        using var journey = new Journey();
        var player = journey.InLobby();
        var lobby = player.Find<LobbyManager>();
        player.Press("CollectTimeBonus");
        player.Step(2);

        // Hides the half two steps after the press, with the collection just begun. An hour later
        // it must offer the bonus again, show a single banner, and have paid what was collected.
        lobby.MainLobby.SetActive(false);
        journey.Skip(TimeSpan.FromHours(1));
        player.In(lobby.SetLobby);
        player.Wait(1.5);

        Assert.True(player.CanPress("CollectTimeBonus"));
        Assert.Single(player.Find("Banners").GetAllInChildren<Picture>(includeHidden: false));
        var notices = new HashSet<string>();
        // The notices have to keep turning even while the game's time stands still.
        Time.Scale = 0;
        // Add returns true only for a text not seen before, so the wait ends with the third
        // different notice.
        player.WaitUntil(() => notices.Add(player.TextOf("notice")) && notices.Count == 3);
        player.AssertBalancesMatch();
    }

    [Fact]
    public void ATileLeadsToItsGameAndTheBarLeadsBack()
    {
        using var journey = new Journey();
        var player = journey.InLobby();

        player.Press("PlaySLOT005");
        player.WaitForScene("SLOT005");
        player.Press("BackToLobby");

        player.WaitForScene(SceneCode.Lobby);
    }

    /// <summary>
    /// At a width of 1920, a height of 886 shrinks the games to 0.9 and one of 1080 leaves them at
    /// full size.
    /// </summary>
    [Theory]
    [InlineData(1920, 886, 0.9f)]
    [InlineData(1920, 1080, 1)]
    public void OnlyTheListedWideScreensRescaleTheGames(int width, int height, float scale)
    {
        using var journey = new Journey();
        var player = journey.InLobby();
        player.World.Device.ScreenSize = (width, height);

        Assert.Equal(scale, player.ReenterLobby().Find("Games").LocalScale.X);
    }
}
