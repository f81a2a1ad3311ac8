namespace orvane;

/// <summary>The effects of one stage. A null is a sound that the stage does without.</summary>
public sealed partial record StageSounds
{
    public const string CoinCount = "SFX_Common_Coin_Count_Loop";
    public const string BigWinCoins = "SFX_Stage002_BigWin_Coin";

    public static StageSounds Current => ByScene.GetValueOrDefault(Scene, Common);

    public static string Music => SceneName.MusicOf(Scene);

    public static string FreespinMusic => $"{Music}_Freespin";

    public string? ReelStart { get; init; }
    public string SpinLoop { get; init; } = "SFX_Reel_Spin-1";
    public string Stop { get; init; } = "SFX_Common_Reel_Stop";
    public string WildStop { get; init; } = "SFX_Common_Reel_Stop";
    public string? FreespinWildStop { get; init; }
    public string? DoubleStop { get; init; }

    /// <summary>For the first, second and third scatter; the last entry serves for any further one.</summary>
    public string[] Scatters { get; init; } = ["SFX_Common_Nearmiss_One", "SFX_Common_Nearmiss_Two", "SFX_Common_Nearmiss_Three"];

    public string? NearMissStart { get; init; }
    public string NearMissLoop { get; init; } = "SFX_Common_Nearmiss_Loop";
    public string? NearMissStop { get; init; }
    public string LineWin { get; init; } = "SFX_Common_Line_Win";
    public string SpecialHit { get; init; } = "SFX_Stage007_SpecialHit";
    public string FreespinResult { get; init; } = "SFX_Common_Freespin_Result";

    /// <summary>Collecting the free spins' total plays its sound again instead of stopping it.</summary>
    public bool RepeatsOnCollect { get; init; }

    /// <summary>The stage has a big-win show of its own, with a closing fanfare and a hold in place of the dimmer.</summary>
    public bool HasOwnShow { get; init; }

    public string BigWin { get; init; } = "SFX_Common_BigWin";
    public string BigWinLoop { get; init; } = CoinCount;
    public string MegaWin { get; init; } = "SFX_Common_MegaWin";
    public string EpicWin { get; init; } = "SFX_Common_EpicWin";

    private static string Scene => World.Current.Scenes.Active.Name.ToUpperInvariant();

    public static void Play(string? name)
    {
        if (name != null)
        {
            SoundManager.Instance.PlayEffect(name);
        }
    }

    public static void PlayUnlessPlaying(string name, bool loop = false)
    {
        if (!SoundManager.Instance.IsEffectPlaing(name))
        {
            SoundManager.Instance.PlayEffect(name, loop);
        }
    }

    /// <summary>The sound of a reel that stops on these symbols; a wild outranks a double.</summary>
    public string StopOf(Symbol?[] window, bool isFreespin)
    {
        if (window.Any(symbol => symbol is { IsWild: true }))
        {
            return (isFreespin ? FreespinWildStop : null) ?? WildStop;
        }

        return (window.Any(symbol => symbol is { IsDouble: true }) ? DoubleStop : null) ?? Stop;
    }
}
