/*
 * Builds the leaderboard popup as a scene tree and wires its labels, buttons and rows into a new
 * LeaderBoardController, handed back through the out parameter. Build makes the frame, the
 * countdown label, three period tabs, the column headings, the ranked rows and the player's own
 * row. Tab and Row each create a component, attach it to the objects they lay out and fill its
 * fields through Out. WinX and RewardX serve both headings and rows, so such a column moves as
 * one.
 */
namespace orvane;

/// <summary>Lays out the leaderboard popup.</summary>
public static class LeaderBoardView
{
    /// <summary>
    /// Ten rows at a pitch of 62 take 620 units in a list 340 high, so only about five fit in view
    /// at once.
    /// </summary>
    private const int RowCount = 10;
    private const float RowWidth = 900;
    private const float RowPitch = 62;
    private const float TabY = 226;
    private const float PeriodX = 290;
    private const float WinX = 20;
    private const float RewardX = 250;

    public static SceneObject Build(out LeaderBoardController controller)
    {
        var timer = new LeaderBoardTimeCountController();
        // The local is needed because a lambda cannot capture an out parameter. The timer's own
        // label is filled in later, while the tree is built.
        var board = controller = new LeaderBoardController { _timer = timer };
        // Select is lazy: the rows are made, and added to _rankUsers in order of place, when the
        // list below spreads them. Enumerating this a second time would make and add ten more.
        var rows = Enumerable.Range(1, RowCount).Select(place => Row(place).Set<LeaderboardProfile>(board._rankUsers.Add));
        return Ui.Panel("LeaderBoard", LeaderBoardController.Depth).Having(board).With(
            Kit.Popup(Text.LeaderboardTitle, (990, 620), board.OnClickClose).At(0, -24).Scaled(0).Hidden().Out(out board._display).With(
                Kit.Pill(300, 52).At(PeriodX, TabY),
                Kit.Label("", 22, Styles.Gold, 150).Named("TimeLeft").Left().At(PeriodX - 4, TabY).Having(timer).Out(out timer._timeLabel),
                Tab(board, CompetitionTerms.Day, Text.LeaderboardDay, Text.LeaderboardLastDay, board.OnClickDaily, -380),
                Tab(board, CompetitionTerms.Week, Text.LeaderboardWeek, Text.LeaderboardLastWeek, board.OnClickWeekly, -204),
                Tab(board, CompetitionTerms.Month, Text.LeaderboardMonth, Text.LeaderboardLastMonth, board.OnClickMonthly, -28),
                Heading(Text.LeaderboardPlayer, -356),
                Heading(Text.LeaderboardTotalWin, WinX),
                Heading(Text.MatchPrize, RewardX),
                Kit.List(RowWidth + 32, 340, Ui.Column(RowPitch, [.. rows])).At(0, -10),
                Row(0).Named("MyRank").At(0, -218).Out(out board._myRank),
                Kit.Label(Text.LeaderboardHint, 20, Styles.Muted, RowWidth).At(0, -272)));
    }

    private static SceneObject Heading(int text, float x) => Kit.Label(text, 20, Styles.Muted, 200).Left().At(x, 177);

    /// <summary>A tab, with its own arrows and caption on the strip that all three share.</summary>
    private static SceneObject Tab(LeaderBoardController board, string period, int caption, int previous, Action select, float x)
    {
        var tab = new TabButton { Period = period };
        board._tabs.Add(tab);
        // The group stands at x 0, so only the caption button uses x. The arrows of each tab land
        // on the same spots: 290 - 150 = 140 and 290 + 150 = 440.
        return Ui.Group(period).At(0, TabY).Having(tab).With(
            Kit.Tab(caption, select).At(x, 0).Out(out tab._bg).Out(out tab._label),
            Kit.Label(Text.RegularEndsIn, 19, Styles.Body, 100).Right().At(PeriodX - 14, 0).Out(out tab._remainTimeTxet),
            Kit.RoundButton("kit/icon_left", board.OnClickLeftArrow, Tone.Blue, 54).Named("Previous").At(PeriodX - 150, 0)
                .Out(out tab._leftArrow),
            Ui.Group("PastPeriod").Out(out tab._rightArrow).With(
                Kit.Label(previous, 23, Styles.Gold, 220).At(PeriodX - 10, 0),
                Kit.RoundButton("kit/icon_right", board.OnClickRightArrow, Tone.Blue, 54).Named("Current").At(PeriodX + 150, 0)));
    }

    /// <param name="place">0 for the player's own row.</param>
    private static SceneObject Row(int place)
    {
        var row = new LeaderboardProfile();
        // A card is 62 - 4 = 58 high, which leaves a gap of 4 to the next row.
        return Kit.Card(RowWidth, RowPitch - 4, lit: place == 0).Named("Rank").Having(row).Pressable(row.OnClickOpenProfile).With(
            ContestKit.Place(place, 54).At(-408, 0).Out(out row._rankingLabel),
            PlayerCard.AvatarOf(row, 50).At(-334, 0),
            Ui.Sprite(GradeBadge.Sprite(null), 40, 40).Named("GradeBadge").At(-284, 0).Hidden().Out(out row._gradeSprite),
            ContestKit.PlayerName(24, 256).Left().At(-258, 0).Out(out row._nameLabel),
            ContestKit.Coins(23, 214, Styles.Heavy).At(WinX, 0).Out(out row._totalWinAmountLabel),
            ContestKit.Coins(23, 184).At(RewardX, 0).Out(out row._rewardAmountLabel));
    }
}
