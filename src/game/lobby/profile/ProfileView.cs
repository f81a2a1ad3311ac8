/*
 * Builds the popup around one new ProfileDisplayer: the player's card on the left, five figures on
 * the right and, hidden at first, the icon picker over the figures. The helpers take the displayer
 * and hand it the labels, buttons and groups they make through out arguments, so it works on the
 * very objects laid out here. Presses on the edit, gift and close buttons and on the icons go
 * straight to its methods.
 */
namespace orvane;

/// <summary>Lays out the profile popup and its icon picker.</summary>
public static class ProfileView
{
    private const float PlayerX = -272;
    private const float FiguresX = 150;
    private const float FiguresWidth = 510;
    private const float IconSize = 40;

    public static SceneObject Build()
    {
        var profile = new ProfileDisplayer();
        return Ui.Panel("Profile", ProfileDisplayer.Depth).At(0, -14).Having(profile).Out(out profile._obj).With(
            Kit.Popup(Text.ProfileTitle, (890, 510), profile.Close).With(
                Player(profile).At(PlayerX, 0),
                Ui.Column(
                    80,
                    Figure(Text.ProfileCoins, "kit/coin", Styles.Gold, out profile._coin),
                    Figure(Text.ProfileGems, "kit/gem", Styles.Gem, out profile._gem),
                    Figure(Text.ProfileSpins, "hud/stat_spins", Styles.Heavy, out profile._totalSpins),
                    Figure(Text.ProfileWinnings, "hud/stat_winnings", Styles.Heavy, out profile._totalWinnings),
                    Figure(Text.ProfileBiggestWin, "hud/stat_biggest", Styles.Heavy, out profile._biggestWinnings)).At(FiguresX, -14),
                IconPicker(profile).At(FiguresX, 186)));
    }

    private static SceneObject Player(ProfileDisplayer profile)
    {
        var portrait = PlayerCard.Avatar(176, out profile._pictureTexture).At(0, 96);
        // Filled before the tree is built, because the Grades group below takes its children from
        // this list. The badges share one spot, so two visible at once would cover each other.
        profile._gradeList.AddRange(GradeBadge.Codes.Select(code => new ProfileDisplayer.Grade(code, Grade(code).At(0, -78))));
        // One bar object serves twice: it is attached to the gauge and receives the label made
        // inside that gauge.
        var experience = new XPBar { bInfoLevelXP = true, _gageSize = 236 };
        return Ui.Group("Player").With(
            Kit.Rays(300, Palette.Gold.WithAlpha(0.45f)).At(0, 96),
            portrait,
            Ui.Sprite("hud/edit", 56, 56).Named("ChangePicture").Pressable(profile.OnClickIconModify).At(68, 32)
                .Out(out profile._IconModifyButton),
            Kit.Label("", 32, width: 280).At(0, -22).Out(out profile._name),
            Ui.Group("Grades").With(profile._gradeList.Select(grade => grade.gradeObj)),
            Kit.Label("", 30, Styles.Gold, 200).At(0, -132).Out(out profile._level),
            TopBarView.Gauge(experience, 34).At(0, -178).Having(experience).Out(out profile._expObject)
                .With(Kit.Label("", 19, width: 210).Out(out experience._levelLabel)),
            Kit.Button(Text.ProfileSendGift, profile.OnClickGift, Tone.Green, 250, 58).Named("SendGift").At(0, -190)
                .Out(out profile._giftButton));
    }

    private static SceneObject Grade(string code) =>
        Kit.Pill(220, 42).Named(code).With(
            Kit.Label(GradeBadge.NameText(code), 22, width: 140).At(18, 0),
            Ui.Sprite(GradeBadge.Sprite(code), 68, 68).At(-92, 2));

    /// <summary>
    /// Positions count from the card's centre: with a width of 510 the icon lies at 42 - 255 =
    /// -213, the caption starts at -175 and the number ends at 233, 22 short of the right edge.
    /// </summary>
    private static SceneObject Figure(int caption, string icon, TextStyle style, out UINumberLabel amount) =>
        Kit.Card(FiguresWidth, 70).With(
            Ui.Sprite(icon, 50, 50).At(42 - FiguresWidth / 2, 0),
            Kit.Label(caption, 23, Styles.Body, 180).Left().At(80 - FiguresWidth / 2, 0),
            Kit.Number(29, style, 220).Right().At(FiguresWidth / 2 - 22, 0).Out(out amount));

    /// <summary>Laid out on the icons' small grid, from its top edge down, and enlarged as a whole.</summary>
    private static SceneObject IconPicker(ProfileDisplayer profile)
    {
        profile._IconPrefab = SceneObject.Template(() =>
        {
            // Created inside the template so that the press handler, the component and the picture
            // of an icon belong together.
            var icon = new ProfileIcon();
            return Ui.Group("Icon").Having(icon).Pressable(() => profile.UpdateProfileIcon(icon), IconSize + 8, IconSize + 8)
                .With(Ui.Picture(IconSize, IconSize).Having(new PictureStandIn("hud/avatar_back")).Out(out icon._texture), Ui.Sprite("hud/avatar_ring", IconSize + 4, IconSize + 4));
        });
        return Ui.Group("IconPicker").Hidden().Out(out profile._IconModifyPopup).With(
            Kit.Card(FiguresWidth + 12, 404).Pivoted(Pivots.Top),
            Kit.Label(Text.ProfilePickIcon, 26, Styles.Gold, 440).At(0, -32),
            Ui.Group("Icons").At(0, -58).Scaled(1.56f).With(
                Kit.Well(316, 110).Pivoted(Pivots.Top).Out(out profile._IconModifyPopupBg),
                Ui.Group().At(-125, -55).With(
                    Ui.Sprite("kit/disc", IconSize + 13, IconSize + 13).Colored(Palette.Green).Hidden().Out(out profile._selectLine),
                    profile._IconPrefab.Hidden())));
    }
}
