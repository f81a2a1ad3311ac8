namespace orvane;

/// <summary>Lays out the ticker, which waits above the screen and slides in under the top bar.</summary>
public static class TickerView
{
    /// <summary>Tight under the top bar, so that a machine's title stays clear.</summary>
    public const float ShownY = 279;

    private const float Width = 820;
    private const float Height = 32;

    public static SceneObject Build(string globalCode, string gameCode)
    {
        var ticker = new DisplayBoardController { _globalCode = globalCode, _gameCode = gameCode };
        return Ui.Panel("Ticker", PanelDepth.Ticker).At(0, ShownY - ticker._position).Having(ticker).With(
            Ui.Sprite("kit/plate", Width, Height).Named("Board").At(0, -ticker._position).Out(out ticker._boardObj).With(
                Kit.Label("", 19, Styles.Body, Width - 90).At(16, 0).Out(out ticker._label),
                Ui.Sprite("hud/megaphone", 42, 42).At(24 - Width / 2, 0).Swaying(7, 0.4f)));
    }
}
