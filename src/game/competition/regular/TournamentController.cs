/*
 * Keeps the tournament panel in step with the server through a chain of timed requests. A reply
 * sets the state in Follow, Invoker uses that state and the time left to book the next call, and
 * StartTimer runs the matching countdown. Near the end of a round the booked call becomes
 * RequestTournamentResult, which opens the podium, and ReStart waits for the podium to finish
 * before the chain begins again. Follow has to run before Invoker and StartTimer, since both
 * branch on _state.
 */
namespace orvane;

/// <summary>
/// The slot scenes' panel that follows the regular tournament: it polls the server and calls up the result when a round ends.
/// </summary>
public sealed partial class TournamentController : Component
{
    private const int LongWaitSeconds = 60;
    private const float RestartSeconds = 3;

    public ABSTimeCountController _waitCountDown = null!;
    public TournamentCountDown _ingCountDown = null!;
    public TournamentResultDisplayer _resultDisplay = null!;

    /// <summary>Seconds between polls while a round runs.</summary>
    public int _invokeTime = 10;

    private TournamentState _state;

    // Held back while a play runs, so that the rows do not give away a spin that is still turning.
    private ProtocolOrdinaryTournamentVO? _ordinaryTournamentVO;

    public enum TournamentState
    {
        Init,
        Waiting,
        ing,
        Result,
    }

    public void RequestTournamentInfo() => Ask(record =>
    {
        if (record.status is CompetitionTerms.Running or CompetitionTerms.Waiting)
        {
            Follow(record);
            Invoker(record.remainTime);
        }

        StartTimer(record.remainTime);
    });

    public void RequestTournamentResult()
    {
        SetState(TournamentState.Result);
        _resultDisplay.Object.SetActive(true);
        _resultDisplay.ResultDisplay();
        After(RestartSeconds, ReStart);
    }

    public void ReStart()
    {
        // Looks again after a second while the podium is open, a play is running or a result is
        // still waiting, so that the next round does not take over the panel too early.
        if (_resultDisplay.IsOpenDisplay || _resultDisplay.IsPlaying || _resultDisplay.IsEnd)
        {
            After(1, ReStart);
        }
        else
        {
            RequestTournamentInfo();
        }
    }

    /// <summary>Schedules the next request for the time that is left in the current state.</summary>
    public void Invoker(int remainTime)
    {
        if (_state == TournamentState.Waiting)
        {
            // With 45 seconds left the poll comes in 46, just after the wait is over; with 300
            // left it comes in 60, so a long wait is still checked against the server.
            Schedule(remainTime > LongWaitSeconds ? LongWaitSeconds : remainTime + 1, RequestTournamentInfo);
        }
        else if (_state == TournamentState.ing && remainTime >= _invokeTime)
        {
            Schedule(_invokeTime, RequestTournamentInfo);
        }
        else if (_state == TournamentState.ing)
        {
            // With 25 seconds left the next poll is in 10. With 5 left the pending poll is dropped
            // and the result is asked for in 6, one second after the round ends.
            CancelCalls(RequestTournamentInfo);
            Schedule(remainTime + 1, RequestTournamentResult);
        }
    }

    public void StartTimer(float from)
    {
        if (_state == TournamentState.ing)
        {
            _waitCountDown.Pause();
            _ingCountDown.StartTimer(from);
        }
        else if (_state == TournamentState.Waiting)
        {
            _ingCountDown.Pause();
            _waitCountDown.StartTimer(from);
        }
    }

    protected override void OnStart()
    {
        this.Listen<ABSGameContext.OnAfterContextEndEvent>(_ => RefreshAfterPlay());
        UserInventory.WaitForLoading(this, () =>
        {
            CreateRankUsers();
            RequestTournamentInfo();
        });
    }

    private void Ask(Action<ProtocolOrdinaryTournamentVO> read) =>
        HttpRequestHandler.Instance.RequestOrdinaryTournamentProperty((record, _) =>
        {
            if (!IsDestroyed && record.status != "")
            {
                read(record);
            }
        });

    private void Schedule(float seconds, Action request)
    {
        // A call that is already pending keeps its time, so an extra reply neither delays nor
        // doubles it.
        if (!IsCallPending(request))
        {
            After(seconds, request);
        }
    }

    private void Follow(ProtocolOrdinaryTournamentVO record)
    {
        var state = record.status == CompetitionTerms.Running ? TournamentState.ing : TournamentState.Waiting;
        if (state != _state)
        {
            SetState(state);
        }

        if (state == TournamentState.ing && _resultDisplay.IsPlaying)
        {
            // A later poll during the same play overwrites the held record, so the newest one is
            // shown.
            _ordinaryTournamentVO = record;
        }
        else if (state == TournamentState.ing)
        {
            Show(record);
        }
    }

    private void RefreshAfterPlay()
    {
        if (_ordinaryTournamentVO is { } held)
        {
            Show(held);
            return;
        }

        Ask(record =>
        {
            if (record.status == CompetitionTerms.Running)
            {
                Show(record);
            }
        });
    }
}
