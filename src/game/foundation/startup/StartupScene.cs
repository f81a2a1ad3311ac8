namespace orvane;

/// <summary>The start-up scene: the app's lasting managers, and the title screen with its progress bar.</summary>
public static class StartupScene
{
    public static SceneObject Build()
    {
        var loader = new SceneLoader { _dbLoader = new DBLoader() };
        return Ui.Group("StartUp").With(Managers()).With(
            NetObjects.Build(),
            SceneFrame.WithoutCurtain(),
            TitleView.Build(),
            Ui.Group("Progress").At(0, -236).Out(out loader._progressArea).With(
                LoadingBar.Build(out loader._progressBar),
                Kit.Label("", 22, width: 480).At(0, -42).Out(out loader.Loading)),
            Kit.Label(Text.PlayMoneyOnly, 17, Styles.Muted, width: 520).At(0, -336).Hidden().Out(out loader._footnote),
            Kit.Label("", 17, Styles.Muted).Right().At(622, 338).Out(out loader._currentVersionLabel),
            StartupPanels.Build(loader),
            Ui.Group(nameof(SceneLoader)).Having(loader._dbLoader, loader));
    }

    /// <summary>Each outlives this scene, and a restart's copies give way to the first. The inventory precedes those that report.</summary>
    private static IEnumerable<SceneObject> Managers()
    {
        Component[] managers =
        [
            new EventManager(),
            new UIAtlasManager(),
            new UserInventory { dontDestroy = true },
            new AnalyticsInit(),
            new AttributionInit(),
            new SoundManager(),
            new ChangeSceneController(),
        ];
        return managers.Select(manager => Ui.Group(manager.GetType().Name).Having(manager));
    }
}
