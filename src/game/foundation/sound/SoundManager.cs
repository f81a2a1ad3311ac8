namespace orvane;

/// <summary>Plays one looping music track and any number of effects, all by name, and keeps the player's three switches.</summary>
public sealed class SoundManager : Component
{
    public const string LobbyTrack = "BGM_Lobby";
    private const string BgmKey = "SoundBgm";
    private const string EffectKey = "SoundEffect";
    private const string VibrateKey = "Vibrate";

    private readonly List<Voice> _effects = [];
    private Clip? _bgmClip;
    private Voice? _bgm;
    private bool _enablePlayEffect;

    public static SoundManager Instance => Registered<SoundManager>.OrFound ?? SceneObject.Create(nameof(SoundManager)).Add(new SoundManager());

    public bool EnablePlayBgm
    {
        get;
        set
        {
            field = Store(BgmKey, value);
            OnPlayBgm = value;
        }
    }

    public bool EnablePlayEffect
    {
        get => _enablePlayEffect;
        set
        {
            _enablePlayEffect = Store(EffectKey, value);
            if (!value)
            {
                AllStopEffect();
            }
        }
    }

    public bool EnablePlayVibrate
    {
        get;
        set => field = Store(VibrateKey, value);
    }

    /// <summary>The chosen track, whether or not it sounds.</summary>
    public string BgmName { get; private set; } = "";

    public bool OnPlayBgm
    {
        get => _bgm is { IsPlaying: true };
        set
        {
            if (value)
            {
                StartBgm();
            }
            else
            {
                StopBgm();
            }
        }
    }

    /// <summary>Sets the effect switch without storing it. Switching on drops whatever still sounds from before.</summary>
    public void SetTempPlayEffect(bool enable)
    {
        _enablePlayEffect = enable;
        if (enable)
        {
            AllStopEffect();
        }
    }

    public void ChangeBgmAudio(string name)
    {
        if (name == BgmName)
        {
            return;
        }

        StopBgm();
        BgmName = name;
        _bgmClip = Clip.Load("Sound/BGM/" + name);
        StartBgm();
    }

    public void StartBgm()
    {
        if (!OnPlayBgm && EnablePlayBgm && _bgmClip != null)
        {
            _bgm = World.Audio.Play(_bgmClip, loop: true);
        }
    }

    /// <summary>Turns the music that is playing down, or up again; the next track starts at full volume.</summary>
    public void SetBgmVolume(float volume) => _bgm?.Volume = volume;

    public void StopBgm() => _bgm?.Stop();

    public void StartLobbyBGM()
    {
        ChangeBgmAudio(LobbyTrack);
        StartBgm();
    }

    public void PlayEffect(string name, float volume = 1) => PlayEffect(name, delay: 0, loop: false, volume);

    public void PlayEffect(string name, bool loop) => PlayEffect(name, delay: 0, loop, volume: 1);

    /// <param name="volume">0 or less counts as full volume.</param>
    public void PlayEffect(string name, float delay, bool loop, float volume)
    {
        if (_enablePlayEffect && Clip.Load("Sound/Effects/" + name) is { } clip)
        {
            Play(clip, delay, loop, volume > 0 ? volume : 1);
        }
    }

    /// <summary>Plays a clip once, whatever the effect switch says.</summary>
    public void PlaySound(Clip clip, float delay) => Play(clip, delay, loop: false, volume: 1);

    /// <summary>Stops the oldest effect of that name; later ones go on.</summary>
    public void StopEffect(string name) => FindEffect(name)?.Stop();

    public void AllStopEffect() => _effects.ForEach(static effect => effect.Stop());

    public bool IsEffectPlaing(string name) => FindEffect(name) != null;

    protected override void OnCreate()
    {
        if (!Registered<SoundManager>.ClaimForGood(this))
        {
            return;
        }

        EnablePlayVibrate = IsOn(VibrateKey);
        EnablePlayBgm = IsOn(BgmKey);
        EnablePlayEffect = IsOn(EffectKey);
        StartLobbyBGM();
    }

    private static bool IsOn(string key) => EncryptedPlayerPrefs.GetInt(key, 1) != 0;

    private static bool Store(string key, bool isOn)
    {
        EncryptedPlayerPrefs.SetInt(key, isOn ? 1 : 0);
        return isOn;
    }

    private void Play(Clip clip, float delay, bool loop, float volume)
    {
        _effects.RemoveAll(static effect => !effect.IsPlaying);
        _effects.Add(World.Audio.Play(clip, loop, volume, Math.Max(delay, 0)));
    }

    private Voice? FindEffect(string name)
    {
        foreach (var effect in _effects)
        {
            if (effect.IsPlaying && effect.Clip.Name == name)
            {
                return effect;
            }
        }

        return null;
    }
}
