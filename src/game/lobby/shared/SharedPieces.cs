namespace orvane;

/// <summary>What the lobby and every game carry: top bar, level-up and profile popups, ticker, shop and tutorial.</summary>
public sealed class SharedPieces
{
    /// <summary>These two are missing from a scene that asked for no top bar.</summary>
    public InventoryController Bar = null!;
    public LevelUpController LevelUp = null!;

    public ShopManager Shop = null!;

    public static SceneObject Build(SharedOptions options, out SharedPieces shared)
    {
        shared = new SharedPieces();
        var root = Ui.Group(nameof(SharedPieces))
            .With(TickerView.Build(options.GlobalCode, options.GameCode), ProfileView.Build(), ShopView.Build(out shared.Shop));
        if (options.TopBar)
        {
            root.With(TopBarView.Build(options.OpenSettings, out shared.Bar), LevelUpView.Build(out shared.LevelUp));
            shared.Bar._shop = shared.Shop;
            shared.LevelUp.ShowsAtOnce = options.LevelUpAtOnce;
        }

        if (options.Tutorial is { } tutorial)
        {
            var layer = TutorialView.Build(tutorial, out var controller);
            root.With(layer).Having(new PopupQueue().Then(layer, () => controller.IsOpen));
        }

        return root;
    }
}
