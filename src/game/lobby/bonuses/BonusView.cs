/*
 * Builds the lobby's bonus drawer and wires its controllers to the objects they drive. Build makes
 * the daily countdown and the time-left controller once and hands both to the daily plate and to
 * DailyRewardView, because the plate and the popup show the same bonus. Each builder fills its
 * controller's public fields through out parameters or assignments. The hourly plate is switched
 * by an animator's states, the daily one by its controller's own update.
 */
namespace orvane;

/// <summary>Lays out the side panel with the hourly and the daily bonus.</summary>
public static class BonusView
{
    private const float IconX = -66;
    private const float TextX = 36;
    private const float ButtonY = -14;
    private const float TabY = -104;

    public static SceneObject Build()
    {
        var drawer = new TimebonusOnOff();
        var daily = new DailyBonusCountDownController();
        var timeLeft = new DailyBonusTimeCountController();
        // ShownX is in world units, while the layout is in pixels. The inner group is placed at
        // SideColumnX - shownX, so the two offsets cancel and the content stands at SideColumnX
        // while the drawer is at its shown place.
        var shownX = TimebonusOnOff.ShownX * Geometry.PixelsPerUnit;
        return Ui.Group("Bonuses").Having(drawer, new DailyBonusController(), timeLeft).With(
            Ui.Group("SidePanel").At(shownX, 0).Out(out drawer.LeftObj).With(
                Ui.Group().At(LobbyScene.SideColumnX - shownX, 0).With(
                    Ui.Sprite("lobby/tab").Named("HideBonuses").Pressable(drawer.TimebonusOff).At(120, TabY).Scaled(-0.8f, 0.8f),
                    TimeBonus().At(0, -52),
                    DailyBonus(daily, timeLeft).At(0, -156))),
            Ui.Sprite("lobby/tab").Named("ShowBonuses").Pressable(drawer.TimebonusOn).At(-626, TabY).Hidden().Out(out drawer.LeftObjOnBTN),
            DailyRewardView.Build(daily, timeLeft));
    }

    private static SceneObject TimeBonus()
    {
        var bonus = new TimeBonusCountDownController();
        var clock = Clock(out var digits, 2);
        var icon = Ui.Sprite("lobby/clock").At(IconX, 0).Out(out bonus._coin);
        (bonus._minutesLabel, bonus._secondsLabel) = (digits[0], digits[1]);
        // The two states also switch the clock: entering the counting state shows it, and entering
        // the ready state hides it to make room for the collect button at the same spot. The
        // counting pose sets the icon upright, since ringing may leave it tilted.
        bonus._animator = new Animator(
            new AnimatorState(TimeBonusCountDownController.CountingTrigger, Pose: _ => icon.Turned(0)) { Entered = () => clock.SetActive(true) },
            new AnimatorState(TimeBonusCountDownController.ReadyTrigger, 1.6f, t => icon.Turned(Ringing(t)))
            {
                Loops = true,
                Entered = () => clock.SetActive(false),
            });
        return Plate("time", Text.TimeBonusTitle).Named("TimeBonus").Having(bonus._animator, bonus).With(
            icon,
            clock,
            Collect(bonus.OnClickTimeBonus).Named("CollectTimeBonus").Hidden().Out(out bonus._button),
            RewardFlight.Coins(out bonus._getEffect).At(TextX, 0));
    }

    private static SceneObject DailyBonus(DailyBonusCountDownController daily, DailyBonusTimeCountController timeLeft)
    {
        var clock = Clock(out var digits, 3).Out(out daily._normalObj);
        (daily._hourLabel, daily._minutesLabel, daily._secondsLabel) = (digits[0], digits[1], digits[2]);
        // The whole plate and its collect button both lead to Open, so a press on either claims a
        // ready bonus or shows the days.
        return Plate("daily", Text.DailyBonusTitle).Named("DailyBonus").Having(daily).Pressable(Open).With(
            Chest().At(IconX, 2),
            clock,
            Collect(Open).Named("CollectDailyBonus").Hidden().Out(out daily._nhanxuObj));

        void Open()
        {
            daily.OnClickOpenRewardDailyBonus();
            // While the count runs, the popup opens with the time left, copied from this countdown
            // into the popup's own timer. A ready bonus has no time to show, so only the claim is
            // started.
            if (!daily.IsStop)
            {
                timeLeft.OpenPopup(daily._timeLeft);
            }
        }
    }

    private static SceneObject Chest()
    {
        const string Rattle = "rattle";
        var chest = Ui.Sprite("lobby/chest", 78, 76);
        // Four swings in 0.6 seconds that fade out: the factor 1 - t brings the chest back upright
        // at the end. At t = 1/16 the sine is 1 and the turn is 8 * 15/16 = 7.5 degrees.
        var animator = new Animator(new("rest"), new(Rattle, 0.6f, t => chest.Turned(8 * MathF.Sin(t * 4 * MathF.Tau) * (1 - t))));
        return chest.Having(animator, new AnimatorInvoker(animator, Rattle) { _delayMin = 4, _delayMax = 9 });
    }

    private static SceneObject Plate(string picture, int title) =>
        Ui.Sprite($"lobby/bonus_{picture}").With(Kit.Label(title, 19, width: 130).At(TextX, 27));

    private static SceneObject Collect(Action onClick) =>
        Kit.Button(Text.BonusCollect, onClick, Tone.Green, 128, 50).At(TextX, ButtonY).Pulsing(1.05f, 0.6f);

    /// <summary>Two-digit fields with colons between them.</summary>
    private static SceneObject Clock(out Label[] digits, int fields)
    {
        // Fields and colons alternate, so n fields need 2n - 1 cells: three fields give cells 0 to
        // 4, with digits at 0, 2 and 4 and colons at 1 and 3. Only the even cells go into digits,
        // in order from left to right.
        var cells = Enumerable.Range(0, 2 * fields - 1).Select(cell => Kit.Label(cell % 2 == 0 ? "00" : ":", 23, Styles.Gold)).ToArray();
        digits = [.. cells.Where((_, cell) => cell % 2 == 0).Select(cell => cell.Get<Label>())];
        return Kit.Pill(126, 38).Named("Clock").At(TextX, ButtonY).With(Ui.Row(18, cells));
    }

    /// <summary>
    /// Twelve swings of up to 9 degrees fit in one pass, which is 7.5 a second at the ready state's
    /// 1.6 seconds.
    /// </summary>
    private static float Ringing(float t) => 9 * MathF.Sin(t * 12 * MathF.Tau) * (1 - Curve.Between(t, 0.3f, 0.45f));
}
