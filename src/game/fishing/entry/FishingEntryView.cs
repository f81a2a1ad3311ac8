/*
 * Builds the lobby's channel popup and wires it to FishingPopup and MenuFishing. Cards stand in
 * level order, which is not the order of channel numbers, so two indexes are kept apart: screen
 * position for popup.Fishing, channel number for the choices, colliders and lock pictures. The
 * popup starts hidden; MenuFishing.OnPopup shows it, and a press on a card stores the channel and
 * starts the entry.
 */
namespace dravik.fishing;

/// <summary>The lobby's channel popup.</summary>
public static class FishingEntryView
{
    private const float CardSpacing = 262;

    /// <summary>The channels from left to right, in the order in which levels open them.</summary>
    private static readonly (int Channel, int Title)[] Cards =
    [
        (3, Text.FishingChannelLagoon), (0, Text.FishingChannelReef), (1, Text.FishingChannelTrench), (2, Text.FishingChannelPalace),
    ];

    public static SceneObject Build(out MenuFishing menu)
    {
        var popup = new FishingPopup();
        Action[] choices = [popup.FishingChannel0, popup.FishingChannel1, popup.FishingChannel2, popup.FishingChannel3];
        // As Cards starts with channel 3, the leftmost card lands in popup.Fishing[0] but calls
        // FishingChannel3.
        SceneObject[] cards =
            [.. Cards.Select((card, i) => Card(popup, card.Channel, card.Title, choices[card.Channel]).Out(out popup.Fishing[i]))];
        // FishingPopup.Enter fetches this button from the first card whichever channel was picked,
        // so it must stay at position 0.
        cards[0].Having(new ChangeSceneButton(SceneCode.Fishing));
        menu = new MenuFishing();
        return Ui.Group("FishingMenu").Having(menu).With(
            Ui.Panel("FishingPopup", PanelDepth.Window).Hidden().Having(popup).Out(out menu.popup).With(
                Ui.Sprite("fishing_entry/deep").Touchable(Geometry.ScreenWidth, Geometry.ScreenHeight),
                Kit.Rays(1700, Color.Hex(0x90F0FF, 0.22f), 70).At(0, 420),
                SeabedView.Bubbles("fishing_entry/bubble", Geometry.Screen, perSecond: 9),
                Ui.Row(CardSpacing, cards).At(0, -30),
                Ui.Group("Heading").Out(out popup.Fishing[RoomTerms.Channels]).With(
                    Kit.Ribbon(Text.FishingChooseWaters, 560).At(0, 232),
                    Kit.CloseButton(popup.BackButton).At(500, 236))));
    }

    private static SceneObject Card(FishingPopup popup, int channel, int title, Action choose)
    {
        var (lowest, highest) = RoomTerms.Levels(channel);
        // A highest level of int.MaxValue means no upper limit, so the label names the lowest
        // level instead.
        var levels = highest == int.MaxValue ? Lang.Format(Text.FishingFromLevel, lowest) : Lang.Format(Text.FishingUpToLevel, highest);
        var factor = RoomTerms.BetFactor(channel);
        var bets = $"{Numbers.CommaK(RoomTerms.Prices[0] * factor)} - {Numbers.CommaK(RoomTerms.Prices[^1] * factor)}";
        // The delegates run in this order: the channel is stored first, because Choose ignores
        // calls once the entry is under way.
        return Ui.Sprite($"fishing_entry/channel_{channel}").Named($"Channel{channel}").Pressable(choose + popup.GoFishing)
            .Out(out popup.closedCollider[channel]).With(
                Kit.Label(title, 31, Styles.Gold, 204).At(0, -84),
                Kit.Pill(200, 34).At(0, -123).With(Kit.Coin(30).At(-84, 0), Kit.Label(bets, 20, width: 156).At(12, 0)),
                Ui.Sprite("fishing_entry/locked").Out(out popup.closed[channel]),
                Kit.Label(levels, 21, width: 196).At(0, -159));
    }
}
