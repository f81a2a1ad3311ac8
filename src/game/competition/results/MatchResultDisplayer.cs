/*
 * Runs the end of a match: Ask sends the subclass's finish request, waits for the reply, fills in
 * both sides and the prize, and opens the window with one banner. Subclasses supply the request
 * and the prize rule and start Ask through their own SetResult. IsEnd lets a result be shown once.
 */
namespace orvane;

/// <summary>Asks whether the match is over and then shows how it ended. It only shows the prize, which is collected in the lobby.</summary>
public abstract class MatchResultDisplayer : Component
{
    public SceneObject _winObj = null!;
    public SceneObject _loseObj = null!;
    public SceneObject _drawObj = null!;
    public Picture _myPicture = null!;
    public Label _myName = null!;
    public UINumberLabel _myTotalWinAmount = null!;
    public Picture _opponentPicture = null!;
    public Label _opponentName = null!;
    public UINumberLabel _opponentTotalWinAmount = null!;
    public UINumberLabel _prize = null!;

    /// <summary>The result has been shown.</summary>
    public bool IsEnd;

    protected MatchAddress Match { get; } = MatchHandover.Received();

    /// <summary>The prize of a match that was won or drawn with these totals.</summary>
    protected abstract long PrizeOf(long mine, long theirs, long serverPrize);

    protected abstract Routine RequestIsGameFinish(int seq, HttpRequestHandler.OnTerminated onReply);

    protected IEnumerator<Wait> Ask(CompetitionUserProfile myProfile, CompetitionUserProfile oppoProfile, int fold)
    {
        FinishReply? finish = null;
        yield return RequestIsGameFinish(Match.MySeq, (reply, _) => finish = Replies.ReadComplete<FinishReply>(reply));
        // Without a complete reply finish stays null and IsEnd stays false, so a later call can
        // ask again.
        if (finish == null || IsEnd)
        {
            yield break;
        }

        IsEnd = true;
        var mine = myProfile.Amount;
        // The opponent's winnings arrive without the fold: 500 at fold 3 counts as 1500. The
        // player's own amount is used as it stands.
        var theirs = finish.opponentWinnings * fold;
        ShowSide(myProfile, mine, _myPicture, _myName, _myTotalWinAmount);
        ShowSide(oppoProfile, theirs, _opponentPicture, _opponentName, _opponentTotalWinAmount);
        // A loss pays 0 without asking PrizeOf. In a duel, 1200 against 800 pays 2000, and 1000
        // against 1000 pays 1000.
        _prize.Amount = mine < theirs ? 0 : PrizeOf(mine, theirs, finish.prize);

        var (banner, sound) = mine > theirs ? (_winObj, "Win") : mine < theirs ? (_loseObj, "Lose") : (_drawObj, "Draw");
        banner.SetActive(true);
        Object.Grow();
        DimedBGController.Instance.On(Object.Name, WindowMotion.Seconds);
        SoundManager.Instance.PlayEffect($"SFX_Tournament_{sound}");
    }

    private static void ShowSide(PlayerFace player, long amount, Picture picture, Label name, UINumberLabel total)
    {
        WebTextureCache.Instance.SetTexture(picture, player.Picture);
        name.Text = player.Name;
        total.Amount = amount;
    }

    private sealed record FinishReply(long opponentWinnings, long prize);
}
