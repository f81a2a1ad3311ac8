namespace orvane;

/// <summary>The scene's one dim layer. It lies just under the topmost popup that has asked for it, and swallows presses.</summary>
public sealed class DimedBGController : Component
{
    public Panel _panel = null!;
    public WidgetTween _dimedBackground = null!;
    public TouchArea _shield = null!;

    /// <summary>The depth of a popup that gives none.</summary>
    public int _depth = PanelDepth.Popup - 1;

    private readonly Dictionary<string, int> depthDic = [];
    private readonly Dictionary<string, Routine> _releases = [];

    public static DimedBGController Instance => Registered<DimedBGController>.OrFound ?? SceneFrame.Missing<DimedBGController>();

    public bool IsOn { get; private set; }

    /// <summary>Still swallows presses, but leaves the shading to a popup that wants a hole in it.</summary>
    public bool IsSeeThrough
    {
        get => !_shield.Object.Get<Solid>().Enabled;
        set => _shield.Object.Get<Solid>().Enabled = !value;
    }

    public int depth => _panel.Depth;

    public static SceneObject Build()
    {
        var dimmer = new DimedBGController { _dimedBackground = WidgetTween.Opacity(0, 1, 0) };
        var layer = Kit.Veil().Named("DimLayer").Faded(0).Having(dimmer._dimedBackground).Out(out dimmer._shield);
        dimmer._shield.Enabled = false;
        return Ui.Panel("Dimmer", dimmer._depth).Out(out dimmer._panel).Having(dimmer).With(layer);
    }

    public void On(string name, float duration) => On(name, _depth, duration);

    public void On(string name, int depth, float duration)
    {
        // A popup that opens again must not lose the dimmer to its own earlier release.
        _releases.GetValueOrDefault(name)?.Stop();
        depthDic[name] = depth - 1;
        if (depthDic.Count == 1 || _panel.Depth < depth - 1)
        {
            _panel.Depth = depth - 1;
        }

        Switch(isOn: true, duration);
        PlaySound("On");
    }

    public void Off(string name, float duration, float delay = 0)
    {
        _releases.GetValueOrDefault(name)?.Stop();
        _releases[name] = Run(WaitingOff(name, duration, delay));
    }

    public IEnumerator<Wait> WaitingOff(string name, float duration, float delay)
    {
        yield return Wait.Seconds(delay);
        PlaySound("Off");
        depthDic.Remove(name);
        if (depthDic.Count == 0)
        {
            Switch(isOn: false, duration);
        }
        else
        {
            _panel.Depth = Math.Max(depthDic.Values.Max(), 0);
        }
    }

    protected override void OnCreate() => Registered<DimedBGController>.Instance ??= this;

    private void Switch(bool isOn, float duration)
    {
        IsOn = _shield.Enabled = isOn;
        _dimedBackground.Duration = duration;
        if (isOn)
        {
            _dimedBackground.PlayForward();
        }
        else
        {
            _dimedBackground.PlayReverse();
        }
    }

    private void PlaySound(string suffix)
    {
        var hasOwnSound = World.Scenes.Active.Name is "SLOT003" or "TOURNAMENT_SLOT003";
        SoundManager.Instance.PlayEffect((hasOwnSound ? "SFX_Stage003_Scatter_Popup_" : "SFX_Common_Popup_") + suffix);
    }
}
