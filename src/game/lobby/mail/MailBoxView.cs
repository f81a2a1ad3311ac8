/*
 * Builds the mailbox tree and wires its pieces into a MailBoxController, and builds the separate
 * badge for the lobby button. The two letter layouts and the two flights are templates, which the
 * controller copies as needed. Both letter layouts share Contents for the icon, amount and collect
 * button, and differ in what they show of the sender.
 */
using static orvane.PlayerRowView;

namespace orvane;

/// <summary>The layout of the mailbox, its letters and its badge.</summary>
public static class MailBoxView
{
    /// <summary>
    /// Shared by the item icon and the flight templates, so a collected item takes off from the
    /// column of its icon. The amount follows 32 further right, at 88.
    /// </summary>
    private const float AmountX = 56;

    public static SceneObject Build()
    {
        // The controller stacks its rows by this offset, so it has to match the row pitch used
        // here.
        var mail = new MailBoxController { _offset = Pitch };
        var fromOperator = SceneObject.Template(() => OperatorLetter(mail)).Out(out mail._gmLetter);
        var fromPlayer = SceneObject.Template(() => PlayerLetter(mail)).Out(out mail._normalLetter);
        return Ui.Group("MailBox").At(0, 32).Having(mail).With(
            List(398, fromOperator, fromPlayer).At(0, -37).Out(out mail._mailContents),
            Nothing("social/postbox", Text.MailEmpty).Hidden().At(0, -37).Out(out mail._noResultText),
            Kit.Label(Text.MailExplained, 23, Styles.Muted, 620).Left().At(-476, -282),
            Kit.Button(Text.MailCollectAll, mail.OnClickGetAll, Tone.Green, 300, 72).Named("CollectAll").At(324, -282)
                .Out(out mail._getAllButton),
            SceneObject.Template(() => RewardFlight.Coins(out _)).Hidden().At(AmountX, 0).Out(out mail._coinEffect),
            SceneObject.Template(() => RewardFlight.Gems(out _)).Hidden().At(AmountX, 0).Out(out mail._gemEffect));
    }

    /// <summary>For the corner of the mailbox button; it hides itself while no letter waits.</summary>
    public static SceneObject Badge()
    {
        // The controller sits on the group, which stays active, and only the child is hidden. Show
        // can thus switch the visible badge on and off without disabling the component that does
        // it.
        var badge = new MailBoxCountController();
        return Ui.Group("MailBadge").Having(badge)
            .With(Kit.Badge().Hidden().Pulsing(1.12f).Out(out badge._countObj).Out(out badge._countLabel));
    }

    private static SceneObject OperatorLetter(MailBoxController mail)
    {
        var letter = new Letter();
        // This text is the fallback for gift types that have no reason of their own in Letter.
        return Contents(mail, letter, "operator_row").With(
            Ui.Sprite("social/letter").At(Left + 54, 2),
            Kit.Label(Lang.Get(Text.MailReward), 27, width: 380).Left().At(NameX, 2).Out(out letter._fromLabel));
    }

    private static SceneObject PlayerLetter(MailBoxController mail)
    {
        var letter = new Letter();
        // The portrait opens the sender's profile, which needs the Id that LoadLetter sets. The
        // operator's row has no such button and leaves the Id empty.
        return Contents(mail, letter, "gift_history_contentsbox_a").With(
            Portrait(letter).Pressable(letter.OnClickOpenProfile, 72, 72),
            Name(letter, 380).At(NameX, 18),
            FlowingLine.Build(372, 21, size => Kit.Label(Lang.Get(Text.MailFromPlayer), size, Styles.Muted).Verbatim())
                .At(NameX, -15).Out(out letter._fromLabel));
    }

    /// <summary>
    /// The click goes to the mailbox rather than straight to the letter, because the mailbox must
    /// first check for a collect-all and register the letter as being collected.
    /// </summary>
    private static SceneObject Contents(MailBoxController mail, Letter letter, string background) => Row(letter, "Letter", background).With(
        Ui.Sprite(ItemPrice.CoinIcon).At(AmountX, 2).Out(out letter._itemSprite),
        Kit.Number(30, Styles.Gold, 176).Left().At(AmountX + 32, 2).Out(out letter._coinAmount),
        Kit.Button(Text.MailCollect, () => mail.OnClickCollect(letter), Tone.Green, 176, 58).Named("Collect").At(ButtonX, 2)
            .Out(out letter._collectButton));
}
