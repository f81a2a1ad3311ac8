/*
 * Builds the duel and knockout ticket pages on a common Page, which holds the hint and the button
 * back to the history. Tickets makes the row of cards and adds each card's CompetitionTicket to
 * the controller's list for that page. The cards start hidden and without values;
 * CompetitionTicket.ChangeConfig fills in their labels later, through the fields set here.
 */
namespace orvane;

/// <summary>Lays out the two ticket pages.</summary>
internal static class TicketsView
{
    /// <summary>
    /// Each index needs its own background sprite, arena/ticket_0 to arena/ticket_3, so a higher
    /// count also needs more art.
    /// </summary>
    private const int TicketCount = 4;
    private const float TicketPitch = 280;
    private const float HeadY = 148;
    private const float FootY = -238;
    private const float StepPitch = 110;

    public static SceneObject Duels(CompetitionController controller) =>
        Page(Text.TicketDuelHint, controller.OnClickReturnPK).With(
            Tickets(controller, controller._pkTicketList, ContestKit.Swords, Text.TicketStake),
            Ui.Sprite("arena/duel_banner").At(0, HeadY).With(
                Kit.Label(Text.DuelSlogan, 46, Styles.Gold, 620).At(0, 26),
                Kit.Label(Text.DuelSloganDetail, 24, width: 620).At(0, -28),
                Kit.Glints(1096, 152, 5)));

    /// <summary>
    /// Rounds run from 1 to FinalRound, and Step adds one label per round to _rewardLabelList in
    /// that order, so the list's order is the round order.
    /// </summary>
    public static SceneObject Knockouts(CompetitionController controller) =>
        Page(Text.TicketKnockoutHint, controller.OnClickReturnTournament).With(
            Tickets(controller, controller._tmTicketList, ContestKit.Trophy, Text.TicketRound),
            Kit.Well(1112, 164).Named("PrizeLadder").At(0, HeadY).With(
                Kit.Label(Text.KnockoutPrizes, 26, Styles.Gold, 520).Left().At(-536, 56),
                Ui.Row(StepPitch, [.. Enumerable.Range(1, TournamentHistory.FinalRound).Select(round => Step(controller, round))])
                    .At(0, -76)));

    private static SceneObject Page(int hint, Action goBack) =>
        Ui.Group().With(
            Kit.Button(Text.MatchHistory, goBack, Tone.Violet, 210, 54, "kit/icon_left").Named("Back").At(-450, FootY),
            Kit.Label(hint, 22, Styles.Muted, 860).Right().At(552, FootY));

    private static SceneObject Tickets(CompetitionController controller, List<CompetitionTicket> tickets, string emblem, int caption)
    {
        // This query is lazy: the cards are only made when the row's list is filled below. Walking
        // it a second time would make four more cards and tickets.
        var cards = Enumerable.Range(0, TicketCount).Select(index => Ticket(controller, index, emblem, caption));
        // Tickets join the list in index order, so a ticket's place in the list matches its place
        // in the row, provided the list was empty before.
        return Ui.Row(TicketPitch, [.. cards.Select(card => card.Set<CompetitionTicket>(tickets.Add))]).At(0, -72);
    }

    private static SceneObject Ticket(CompetitionController controller, int index, string emblem, int caption)
    {
        // The press handler captures this very ticket, so StartGame receives whatever type, number
        // and price ChangeConfig set last, not the empty starting values.
        var ticket = new CompetitionTicket();
        var card = Ui.Sprite($"arena/ticket_{index}").Named($"Ticket{index}").Hidden().Having(ticket);
        return card.Pressable(() => controller.StartGame(ticket)).With(
            Ui.Sprite(emblem).Fitted(116, 116).At(-56, 42).Swaying(3),
            Kit.Label(caption, 22, width: 104).At(62, 82),
            Kit.Label("", 76, Styles.Gold, 100).At(62, 26).Out(out ticket._numberLabel),
            Ui.Sprite("kit/button_gold", 220, 62).At(0, -78).With(
                Kit.Coin(36).At(-82, 3),
                Kit.Number(26, Styles.Heavy with { OutlineColor = Palette.Brown }, 150).At(18, 3).Out(out ticket._coinAmountLabel)),
            Kit.Sparkles(80, 100, 0.5f + index * 0.4f).At(-62, 44));
    }

    /// <summary>One step of a stair that rises to the champion's prize.</summary>
    private static SceneObject Step(CompetitionController controller, int round)
    {
        // Each round's step is 8 higher than the one before: round 1 is 40 high and round 3 is 56.
        // The bottom pivot keeps the steps on one base line, and the prize number stands 15 above
        // the top.
        var (height, isFinal) = (32 + (round * 8), round == TournamentHistory.FinalRound);
        return Ui.Group("Step").With(
            Ui.Sprite(isFinal ? "arena/step_gold" : "arena/step", StepPitch - 6, height).Pivoted(Pivots.Bottom),
            isFinal ? Ui.Sprite(ContestKit.Trophy).Fitted(66, 66).At(0, 70).Pulsing() : null,
            Kit.Label($"R{round}", 22).At(0, 19),
            Kit.Number(20, Styles.Gold, StepPitch - 6).At(0, height + 15).Set<UINumberLabel>(controller._rewardLabelList.Add));
    }
}
