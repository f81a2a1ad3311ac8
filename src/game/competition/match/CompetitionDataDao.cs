/*
 * Carries a match's traffic with the server, choosing the bout or the tournament request by the
 * type that SetCompetitionInfo stored, so the match has to be set before anything is sent. The
 * start reply fills the CompetitionGameController and settles the fold by which winnings are
 * multiplied. Spin records gather in UpdateHistoryBuffer and leave together: from OnUpdate when
 * AutoCommit is on and the interval has passed, on a direct commit, or in OnDestroy.
 */
namespace orvane;

/// <summary>The match scene's door to the server: start data, the opponent's progress, and spin reports in batches.</summary>
public sealed class CompetitionDataDao : Component
{
    private string _type = "";
    private int _roomSeq;
    private int _mySeq;
    private int _opponentSeq;
    private int _fold = 1;

    /// <summary>The buffer goes out by itself; off during free spins.</summary>
    public bool AutoCommit { get; set; }

    public float CommitInterval { get; set; } = 5;

    /// <summary>
    /// Starts at the minimum, so the first record buffered under AutoCommit goes out at the next
    /// update. Only Commit moves it; a direct CommitHistoryToServer leaves the interval running as
    /// it was.
    /// </summary>
    public DateTimeOffset LastCommitTime { get; private set; } = DateTimeOffset.MinValue;

    public List<ProtocolCompetitionDataHistoryVO> UpdateHistoryBuffer { get; } = [];

    private static HttpRequestHandler Http => HttpRequestHandler.Instance;

    private bool IsBout => _type == CompetitionType.BOUT;

    public void SetCompetitionInfo(string type, int roomSeq, int mySeq, int opponentSeq) =>
        (_type, _roomSeq, _mySeq, _opponentSeq) = (type, roomSeq, mySeq, opponentSeq);

    public void LoadStartDataFromServer(
        CompetitionGameController competitionGameController, string type, int roomSeq, int mySeq, int opponentSeq, Action? callback)
    {
        SetCompetitionInfo(type, roomSeq, mySeq, opponentSeq);
        Run(Start(competitionGameController, callback));
    }

    public void UpdateOpponentData(CompetitionTopController competitionTopController)
    {
        _ = IsBout
            ? Http.RequestBoutGetOpponentInfo(_roomSeq, _mySeq, _opponentSeq, OnReply)
            : Http.RequestTmGetOpponentInfo(_roomSeq, _mySeq, _opponentSeq, OnReply);

        void OnReply(string reply, string? error)
        {
            // A reply can arrive after the scene is gone. One that yields no data is dropped too,
            // which leaves the display as it was until the next poll.
            if (!IsDestroyed && Replies.ReadComplete<ProtocolCompetitionOpponentDataVO>(reply) is { } data)
            {
                competitionTopController.UpdateOpponentData(
                    _fold, data.spinCnt, data.freespinYn, data.winnings, data.myRemainTime, data.opponentRemainTime);
            }
        }
    }

    public void UpdateFreespinStatus(string freespinYn) => Run(SendFreespinStatus(freespinYn));

    public void UpdateUserInventory(ProtocolCompetitionDataHistoryVO e, bool immediate)
    {
        lock (UpdateHistoryBuffer)
        {
            UpdateHistoryBuffer.Add(e);
        }

        if (immediate)
        {
            Commit();
        }
    }

    public void Commit()
    {
        CommitHistoryToServer();
        LastCommitTime = Time.UtcNow;
    }

    public void CommitHistories() => CommitHistoryToServer();

    public void CommitHistoryToServer()
    {
        lock (UpdateHistoryBuffer)
        {
            if (UpdateHistoryBuffer.Count > 0)
            {
                // The request gets a list of its own, since the buffer is emptied on the next line
                // and goes on collecting.
                List<ProtocolCompetitionDataHistoryVO> records = [.. UpdateHistoryBuffer];
                UpdateHistoryBuffer.Clear();
                _ = IsBout
                    ? Http.RequestBoutUpdate(_roomSeq, _mySeq, _opponentSeq, records, null)
                    : Http.RequestTmUpdate(_roomSeq, _mySeq, _opponentSeq, records, null);
            }
        }
    }

    protected override void OnStart() => AutoCommit = true;

    protected override void OnUpdate()
    {
        if (AutoCommit && UpdateHistoryBuffer.Count > 0 && (Time.UtcNow - LastCommitTime).TotalSeconds > CommitInterval)
        {
            Commit();
        }
    }

    protected override void OnDestroy()
    {
        // After a restart, or when the app ends, there is no sign-in left to send under.
        if (UserInventory.IsCompleted && Registered<HttpRequestHandler>.Instance != null)
        {
            CommitHistoryToServer();
        }
    }

    private IEnumerator<Wait> Start(CompetitionGameController game, Action? callback)
    {
        StartReply? start = null;
        HttpRequestHandler.OnTerminated read = (reply, _) => start = Replies.ReadComplete<StartReply>(reply);
        yield return IsBout
            ? Http.RequestBoutStart(_roomSeq, _mySeq, _opponentSeq, read)
            : Http.RequestTmStart(_roomSeq, _mySeq, _opponentSeq, read);
        // Without both players there is no match to show, so the game is abandoned and the
        // callback is not run.
        if (start is not { myInfo: { } mine, opponentInfo: { } theirs })
        {
            game.Abandon();
            yield break;
        }

        // Fold and SlotCnt are set before SetCompetitionUserInfoVO, which passes SlotCnt on. A
        // bout's fold below 1 counts as 1. The game reports each win divided by the fold, so the
        // totals are multiplied back here: 200 at a fold of 5 becomes 1000.
        game.Fold = _fold = IsBout ? Math.Max(1, start.fold) : 1;
        game.SlotCnt = start.slotCnt;
        mine.playWinnings *= _fold;
        theirs.playWinnings *= _fold;
        game.SetCompetitionUserInfoVO(mine, theirs);
        callback?.Invoke();
    }

    /// <summary>The reports resume when the request for "N" has ended, however it was answered.</summary>
    private IEnumerator<Wait> SendFreespinStatus(string freespinYn)
    {
        yield return IsBout
            ? Http.RequestBoutFreespin(_roomSeq, _mySeq, freespinYn, null)
            : Http.RequestTmFreespin(_roomSeq, _mySeq, freespinYn, null);
        // This can only turn the reports on. A "Y" leaves AutoCommit as it is, and RecordSpin has
        // switched it off before sending one.
        AutoCommit |= freespinYn == WireTerms.No;
    }

    private sealed record StartReply(
        ProtocolCompetitionUserInfoVO? myInfo, ProtocolCompetitionUserInfoVO? opponentInfo, int slotCnt, int fold);
}
