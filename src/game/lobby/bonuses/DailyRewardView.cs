/*
 * Builds the popup window, hidden in a modal, and connects it to the two controllers it is given.
 * The daily controller receives the cells and the popup itself, the time-left controller its pill
 * and label; neither can open anything before Build has run. Day makes each cell with its own
 * effect, animator and stars.
 */
namespace orvane;

/// <summary>Lays out the daily bonus popup: a cell for each day, and the time until the next.</summary>
public static class DailyRewardView
{
    /// <summary>
    /// Also decides which pictures are needed: prize_0 to prize_6.
    /// </summary>
    private const int Days = 7;

    public static SceneObject Build(DailyBonusCountDownController daily, DailyBonusTimeCountController timeLeft)
    {
        var cells = Enumerable.Range(0, Days).Select(Day).ToArray();
        // The order matters, since the controller matches cells to rewards and to the current step
        // by index.
        daily._dailyEffect = [.. cells.Select(cell => cell.Get<DailyEffect>())];
        var window = Kit.Popup(Text.DailyBonusTitle, (1030, 380), daily.OnClickCloseRewardDailyBonus).With(
            Ui.Row(136, cells).At(0, 6),
            Kit.Label(Text.DailyBonusHint, 25, Styles.Body, 900).At(0, -124),
            Kit.Pill(420, 50).Named("TimeLeft").At(0, -190).Hidden().Out(out timeLeft._bg).With(
                Kit.Label(Text.DailyBonusNextIn, 22, Styles.Body, 220).Right().At(40, 0),
                Kit.Label("", 26, Styles.Gold, 130).Left().At(54, 0).Out(out timeLeft._timeLabel)));
        return Modal.Build("DailyRewards", PanelDepth.Popup, window).Out(out daily._dailyRewardObj);
    }

    private static SceneObject Day(int step)
    {
        var day = new DailyEffect();
        var cell = Ui.Sprite("lobby/day").Named($"Day{step + 1}").At(0, DailyEffect.RestingY);
        // Made silent, because the collect animation sets it off.
        var burst = Kit.StarBurst(170, playing: false).Out(out Particles stars);
        // The collect state lasts 0.9 seconds. The cell swells to 1.28 at 0.35 * 0.9 = 0.315
        // seconds and is down to 0.94 at 0.45, the moment the stars fly. It ends at scale 1, which
        // is also the received pose.
        day.GetRewardEffect = new Animator(
            new AnimatorState(DailyEffect.ReceivedTrigger, Pose: _ => cell.Scaled(1)),
            new AnimatorState(DailyEffect.CollectTrigger, 2 * DailyEffect.StampSeconds, t =>
                cell.Scaled(Curve.At(t, (0, 1), (0.35f, 1.28f), (0.5f, 0.94f), (0.7f, 1.06f), (1, 1))))
            {
                Events = [(DailyEffect.StampSeconds, stars.Play)],
            });
        return cell.Having(day, day.GetRewardEffect).With(
            Kit.Label(Lang.Format(Text.DailyBonusDay, step + 1), 22, width: 100).At(0, 64),
            Ui.Sprite($"lobby/prize_{step}"),
            Kit.Sparkles(90, 80, 1).Out(out day.DisableImg),
            Ui.Sprite("lobby/claimed").Hidden().Out(out day.ClearImg),
            Kit.Label("", 19, Styles.Gold, 94).At(0, -62).Out(out day._rewardLabel),
            burst.AtDepth(1));
    }
}
