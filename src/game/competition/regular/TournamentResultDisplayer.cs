namespace orvane;

/// <summary>The podium of a regular tournament round that has ended. It waits for a running play, and the next play waits for it.</summary>
public sealed class TournamentResultDisplayer : ABSPopup
{
    public const int Depth = 149;

    private const float FadeInSeconds = 0.5f;
    private const float LookSeconds = 0.1f;

    public readonly List<RegularTMProfile> _rankList = [];
    public Label _myInfo = null!;

    /// <summary>A result is waiting to be shown.</summary>
    public bool IsEnd;
    public bool IsPlaying;

    private bool _hasDimmed;

    public bool IsOpenDisplay => _isOpenDisplay;

    public void ResultDisplay()
    {
        IsEnd = true;
        if (!IsPlaying)
        {
            Run(Display());
        }
    }

    public override IEnumerator<Wait> Display()
    {
        IsPlaying = false;
        if (!IsEnd)
        {
            yield break;
        }

        IsEnd = false;
        yield return Wait.Seconds(1);
        RequestOrdinaryTournamentResult();
        (_isOpenDisplay, _time) = (true, 0);
        while (_isOpenDisplay)
        {
            yield return Wait.Seconds(LookSeconds);
        }

        Close();
    }

    public void RequestOrdinaryTournamentResult() => HttpRequestHandler.Instance.RequestOrdinaryTournamentResult((record, _) =>
    {
        if (IsDestroyed || !_isOpenDisplay)
        {
            return;
        }

        if (record.topRanking.Count == 0)
        {
            Close();
        }
        else
        {
            Show(record);
        }
    });

    public void Close()
    {
        if (_hasDimmed)
        {
            DimedBGController.Instance.Off(Object.Name, WindowMotion.Seconds);
        }

        (IsEnd, _isOpenDisplay, _hasDimmed, _time) = (false, false, false, 0);
        Object.Shrink();
    }

    protected override void OnCreate()
    {
        this.Listen<ABSGameContext.OnBeforeContextStartEvent>(_ => IsPlaying = true);
        Object.SetActive(false);
    }

    private void Show(ProtocolOrdinaryTournamentVO record)
    {
        foreach (var (index, row) in _rankList.Index())
        {
            row.LoadProfile(record.topRanking.ElementAtOrDefault(index));
            row.Object.SetActive(index < record.topRanking.Count);
        }

        var place = record.myRanking?.ranking ?? 0;
        _myInfo.Text = place == 0 ? "" : $"{place}";
        _myInfo.Object.SetActive(place != 0);
        // Counted with the dimmer even when another window has it on, such as the paytable, whose closing would otherwise take it away.
        _hasDimmed = true;
        DimedBGController.Instance.On(Object.Name, Depth, FadeInSeconds);

        SoundManager.Instance.PlayEffect("SFX_Tournament_Podium");
        Object.GetInChildren<Particles>()?.Play();
        Object.Grow(delay: FadeInSeconds);
    }
}
