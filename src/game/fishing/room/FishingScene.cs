/*
 * Builds the fishing room's object tree and wires it to its FishingGameManager. The manager is
 * created first with its paths, fish pools and atlases; the tree is then built around it, and out
 * arguments fill in the remaining pools, boards and banner. The small helpers at the end make the
 * pools and their templates.
 */
namespace dravik.fishing;

/// <summary>The fishing room, back to front.</summary>
public static class FishingScene
{
    /// <summary>
    /// CannonAtlas and EffectAtlas pick by position, 0 and 1 for cannons, 2 and 3 for shots, so
    /// this order must not change.
    /// </summary>
    private static readonly string[] SeatAtlases = [RoomArt.OwnCannons, RoomArt.OtherCannons, RoomArt.OwnShots, RoomArt.OtherShots];
    private static readonly TextStyle Silver = Styles.Heavy with { Gradient = Color.Hex(0xA8BCD8) };

    public static SceneObject Build()
    {
        // The fish pools are in species order because Release uses the fish type as the index. The
        // far side's boss path is the near one turned through the origin: a marker at (3, -2)
        // becomes (-3, 2).
        var room = new FishingGameManager
        {
            moveTrans = SeaChart.Markers(),
            moveTransRotate = SeaChart.MirroredMarkers(),
            bossMoveTrans = SeaChart.BossMarkers(),
            bossMoveTrans1 = [.. SeaChart.BossMarkers().Select(marker => -marker)],
            wholeSpawnPool = [.. Enumerable.Range(0, FishSpecies.All.Count).Select(FishPool)],
            _atlas = [.. SeatAtlases.Select(name => Atlas.Named(name))],
            scale = FishView.Scale,
            cameraShake = new CameraShake(),
        };
        var options = new SharedOptions { GlobalCode = "FISHING", GameCode = SceneCode.Fishing, TopBar = false, Tutorial = FirstVisit() };
        // Built ahead of the tree because the seats and the options need shared.Shop, although the
        // pieces themselves are placed last, in front of the rest.
        var pieces = SharedPieces.Build(options, out var shared);
        // The out arguments write to the manager's fields while this expression runs, so those
        // fields are still null or empty before it.
        return Ui.Group(SceneCode.Fishing).Having(room).With(
            SceneFrame.Build(opensBySelf: false).Set<Camera>(camera => camera.Object.Add(room.cameraShake)),
            SeabedView.Build(),
            Ui.Panel("Fish", RoomArt.FishLayer).With(room.wholeSpawnPool.Select(pool => Ui.Group("FishPool").Having(pool))),
            Ui.Panel("Shots", RoomArt.ShotLayer).With(
                Ammunition(CannonType.Normal_Cannon, out room._bulletPool, out room._webPool),
                Ammunition(CannonType.Heart_Cannon, out room._bulletHeartPool, out room._webHeartPool),
                Ammunition(CannonType.LTower, out room._bulletLaserPool, out room._webLaserPool),
                Ammunition(CannonType.Barrage_Cannon, out room._bulletBarragePool, out room._webBarragePool),
                Ammunition(CannonType.FTower, out room._bulletFirePool, out room._webFirePool),
                Ammunition(CannonType.BDragon, out room._bulletBDragonPool, out room._webBDragonPool),
                Ammunition(CannonType.ScienceShip, out room._bulletScienceShip, out room._webSciencePool)),
            Ui.Panel("Water", RoomArt.AttackLayer).With(SeabedView.Surface(), AttackView.Build(), OverlayView.Build(room)),
            Ui.Panel("Seats", RoomArt.SeatLayer).With(
                Enumerable.Range(0, RoomTerms.Seats).Select(i => SeatView.Build(i, shared.Shop, out room.board[i]))),
            Ui.Panel("Rewards", RoomArt.RewardLayer).With(
                Pool("SilverCoins", () => Ui.Sprite(RoomArt.OtherCannons + "/coin", 28, 28), 30, 600, out room._coinSilverPool),
                Pool("GoldCoins", () => Ui.Sprite(RoomArt.OwnCannons + "/coin", 36, 36), 30, 600, out room._coinGoldPool),
                Pool("SilverAmounts", () => Amount(26, Silver), 8, 200, out room._rewardTextSilverPool),
                Pool("GoldAmounts", () => Amount(38, Styles.Gold), 8, 200, out room._rewardTextGoldPool)),
            Ui.Panel("Banners", RoomArt.BannerLayer).With(RoomBannerView.Boss(out room.bossMsg)),
            OptionsView.Build(shared.Shop),
            pieces);
    }

    /// <summary>
    /// Only the last page names a focus area.
    /// </summary>
    private static Tutorial FirstVisit() => new(
        Tutorial.RealTimeCode,
        new TutorialPage(Text.FishingTutorialFire),
        new TutorialPage(Text.FishingTutorialBet),
        new TutorialPage(Text.FishingTutorialItems, focus: (0, -316, 340, 88)));

    /// <summary>
    /// Species smaller than 36 start with 12 copies, others with 2. From 2 a pool grows to 3, 4, 6,
    /// 9, 14 and so on up to 96; past that, FishCreater drops the rest of the school.
    /// </summary>
    private static FishSpawnPool FishPool(int type) => new(SceneObject.Template(() => FishView.Build(type)))
    {
        initialPoolSize = FishSpecies.All[type].Size < 36 ? 12 : 2,
        maxPoolSize = 96,
    };

    /// <summary>Bullets fly until they hit, so an empty sea gathers them: there is room for a minute of four seats' rapid fire.</summary>
    private static SceneObject Ammunition(CannonType type, out SpawnPool bullets, out SpawnPool nets) => Ui.Group(type.ToString()).With(
        Pool($"{type}Nets", () => CannonView.Net(type), 4, 400, out nets),
        Pool($"{type}Bullets", () => CannonView.Bullet(type), 6, 1600, out bullets));

    /// <summary>
    /// ShowAmount fetches this RewardText without a null check, so each amount template must carry
    /// one.
    /// </summary>
    private static SceneObject Amount(float size, TextStyle style) => Kit.Label("", size, style).Having(new RewardText());

    /// <summary>
    /// The group's name is also the key under which SpawnPool registers itself for FindPool, so
    /// names must be unique: a second pool of the same name would replace the first. The sizes are
    /// set in the initializer because OnCreate already fills the pool to its initial size. With at
    /// most 20 coins a reward, 600 coins cover 30 full bursts at once.
    /// </summary>
    private static SceneObject Pool(string name, Func<SceneObject> template, int initial, int most, out SpawnPool pool) =>
        Ui.Group(name).Having(pool = new SpawnPool(SceneObject.Template(template)) { initialPoolSize = initial, maxPoolSize = most });
}
