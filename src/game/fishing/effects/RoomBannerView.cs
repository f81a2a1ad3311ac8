/*
 * Builds the banners hidden and passes their parts to the component or seat that fills them in.
 * Once a banner is made active, its animator moves and fades it and hides it at the end. The
 * boss's state names and time come from BossBroadcastMessage, which plays them, so both sides
 * agree.
 */
namespace dravik.fishing;

/// <summary>The banners of the boss, of a golden fish and of a seat's kill count.</summary>
public static class RoomBannerView
{
    private const float SeatBannerSeconds = 2.6f;

    public static SceneObject Boss(out BossBroadcastMessage banners)
    {
        banners = new BossBroadcastMessage();
        // Each language has its own copy, because BossBroadcastMessage picks by field. For a
        // death, the coin label is handed out along with the animator.
        return Ui.Group("BossBanners").Having(banners).With(
            BossStart().Out(out banners.BossStartEn),
            BossStart().Out(out banners.BossStartVn),
            BossStart().Out(out banners.BossStartKr),
            BossDeath(out banners.BossDieCoinEn).Out(out banners.BossDieEn),
            BossDeath(out banners.BossDieCoinVn).Out(out banners.BossDieVn),
            BossDeath(out banners.BossDieCoinKr).Out(out banners.BossDieKr));
    }

    public static SceneObject Golden(out GoldMonster banner)
    {
        banner = new GoldMonster();
        // The fish 16, the empty label and the coin's place only hold until SetInfo sets them for
        // the catch.
        return Ui.Group("GoldenBanner").Hidden().Having(banner).Popping(SeatBannerSeconds).With(
            RoomArt.Light("rays", 330, Palette.Gold).At(0, 14).Spinning(8),
            Ui.Sprite("fishing/mount_prize").At(0, 22),
            Ui.Sprite("fishing_golden/16").Named("Kind").At(0, 26).Swaying(8, 0.35f).Out(out banner.fishImg),
            RoomArt.Ribbon("red", 330, 64).At(0, -62),
            Kit.Label("", 32, Styles.Gold, 180).At(18, -57).Out(out banner.getMoney),
            Kit.Coin(34).At(-62, -57).Out(out banner.CoinPos),
            RoomArt.Stars(20, 170, Palette.Gold));
    }

    /// <summary>
    /// Writes the pieces into the board's own fields, so the board must exist first. The tag and
    /// its texts are children of the fish picture and move with it: the tag at 92 from a fish at
    /// -80 sits at 12.
    /// </summary>
    public static SceneObject KillCount(PlayerBoard board) =>
        Ui.Group("KillBanner").Hidden().Popping(SeatBannerSeconds, PlayerBoard.KillBannerState).Out(out board.killAni).With(
            Ui.Sprite("fishing_fx/rays").Colored(Palette.Amber.WithAlpha(0.7f)).Additive().Spinning(6).Out(out board.mykillefa),
            Ui.Sprite("fishing_fx/ring").Colored(Palette.Gold).Additive().Spreading(0.8f).Out(out board.mykillefb),
            Ui.Sprite("fishing/20").Named("Count").Out(out board.myKillCountImg),
            Ui.Sprite("fish/clownfish_swim_0").At(-80, -70).Out(out board.mykillFish).With(
                Ui.Sprite("fishing/tag", 290, 44).At(92, 0).AtDepth(-1),
                Kit.Label("", 26, Styles.Gold, 60).At(62, 0).Out(out board._myKillCount),
                Kit.Label(Text.FishingCaught, 22, width: 132).Left().At(94, 0)));

    private static SceneObject BossStart()
    {
        var ribbon = RoomArt.Ribbon("red", 860, 120).With(
            Kit.Label(Text.FishingBossComing, 52, Styles.Gold, 540).At(70, 9),
            RoomArt.Light("glow", 340, Palette.Amber).At(-310, 14),
            Ui.Sprite("fish/dragon_head").At(-310, 20).Turned(-90).Scaled(1.25f).Pulsing(1.08f, 0.45f));
        var alarm = Ui.Group("BossStart").Hidden().With(OverlayView.Rim(Color.Hex(0xFF2030)), ribbon);
        return alarm.Passing(BossBroadcastMessage.Seconds, (banner, time) =>
        {
            banner.Opacity = RoomMotion.Presence(time, BossBroadcastMessage.Seconds);
            // Slides in from the right in 0.4 s, drifts slowly from 20 to -20 until 3.1 s so that
            // it can be read, and leaves to the left by 3.5 s.
            ribbon.LocalX = Curve.At(time, (0, 1100), (0.4f, 20), (3.1f, -20), (BossBroadcastMessage.Seconds, -1100));
        }, BossBroadcastMessage.StartState);
    }

    /// <summary>
    /// The label is set while the tree is built, so the caller has it as soon as this returns.
    /// Popping hides the banner at its last moment, as BossBroadcastMessage also does after its
    /// wait.
    /// </summary>
    private static SceneObject BossDeath(out Label coins) =>
        Ui.Group("BossDeath").Hidden().Popping(BossBroadcastMessage.Seconds, BossBroadcastMessage.DieState).With(
            RoomArt.Light("rays", 820, Palette.Gold).Spinning(10),
            Kit.CoinFountain().At(0, -60),
            Ui.Sprite("fish/dragon_head").At(0, 138).Turned(-90).Scaled(1.3f),
            RoomArt.Ribbon("violet", 680, 108).With(Kit.Label(Text.FishingBossCaught, 48, Styles.Gold, 540).At(0, 8)),
            Ui.Sprite("fishing/plate_gold", 460, 84).At(0, -98).With(
                Kit.Coin(60).At(-184, 0),
                Kit.Label("", 58, Styles.Gold, 350).At(32, 0).Out(out coins)));
}
