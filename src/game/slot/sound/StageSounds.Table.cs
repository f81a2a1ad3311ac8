/*
 * Maps scene names to sound sets; StageSounds.Current looks the active scene up here and falls
 * back to Common. Own derives a set from a stage number, WithFortuneReels replaces its three reel
 * sounds, and with-expressions add single exceptions. What none of them sets keeps the default
 * from the property's declaration.
 */
namespace orvane;

public sealed partial record StageSounds
{
    /// <summary>
    /// Defaults only, so HasOwnShow is false and big wins use the dimmer without a hold.
    /// </summary>
    private static readonly StageSounds Common = new();

    /// <summary>
    /// Static fields are initialised in textual order, so Sweets and Tomb must stay above ByScene,
    /// which would otherwise store nulls.
    /// </summary>
    private static readonly StageSounds Sweets = WithFortuneReels(Own("002")) with { RepeatsOnCollect = true };

    private static readonly StageSounds Tomb = Own("003") with
    {
        ReelStart = "SFX_Stage003_Reel_Start",
        SpinLoop = "SFX_Stage003_Reel_Spin",
        Stop = "SFX_Stage003_Reel_Stop",
        DoubleStop = "SFX_Stage003_Reel_Stop_Big",
        NearMissStart = "SFX_Stage003_Nearmiss_Start",
    };

    /// <summary>
    /// Keys must be in upper case, because the scene name is converted to it before the lookup.
    /// Tournament scenes share the set of their normal stage.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, StageSounds> ByScene = new Dictionary<string, StageSounds>
    {
        ["SLOT001"] = Own("001") with
        {
            FreespinWildStop = "SFX_Stage001_Reel_Stop_Wild_Naga",
            SpecialHit = "SFX_Stage001_SpecialHit",
            RepeatsOnCollect = true,
        },
        ["SLOT002"] = Sweets,
        ["TOURNAMENT_SLOT002"] = Sweets,
        ["SLOT003"] = Tomb,
        ["TOURNAMENT_SLOT003"] = Tomb,
        ["SLOT004"] = WithFortuneReels(Own("004", risingScatters: true)),
        ["SLOT006"] = WithFortuneReels(Own("006", risingScatters: true)),
        ["SLOT007"] = Own("007") with
        {
            SpinLoop = "SFX_Stage007_Reel_Spin",
            Stop = "SFX_Stage007_Reel_Stop",
            NearMissLoop = "SFX_Stage002_Nearmiss_Loop",
            EpicWin = "SFX_Stage001_EpicWin",
            RepeatsOnCollect = true,
        },
    };

    /// <summary>The sounds that every stage with a set of its own has under its number.</summary>
    private static StageSounds Own(string number, bool risingScatters = false)
    {
        // The number is text to keep its leading zeros: "004" with rising scatters gives
        // SFX_Stage004_Reel_Stop_Scatter_1 to _3, without them a single unnumbered name that
        // serves for every scatter. MegaWin repeats the BigWin name, so the mega moment does not
        // restart that sound while it is still playing.
        var stage = $"SFX_Stage{number}";
        var scatter = $"{stage}_Reel_Stop_Scatter";
        return new StageSounds
        {
            WildStop = $"{stage}_Reel_Stop_Wild",
            Scatters = risingScatters ? [$"{scatter}_1", $"{scatter}_2", $"{scatter}_3"] : [scatter],
            NearMissLoop = $"{stage}_Nearmiss_Loop",
            NearMissStop = $"{stage}_Nearmiss_Stop",
            LineWin = $"{stage}_Line_Win",
            FreespinResult = $"{stage}_Freespin_Result",
            HasOwnShow = true,
            BigWin = $"{stage}_BigWin",
            BigWinLoop = $"{stage}_BigWin_Loop",
            MegaWin = $"{stage}_BigWin",
            EpicWin = $"{stage}_EpicWin",
        };
    }

    /// <summary>
    /// Apply this after Own, as it copies the given set and overrides only the start, spin and stop
    /// sounds.
    /// </summary>
    private static StageSounds WithFortuneReels(StageSounds sounds) =>
        sounds with { ReelStart = "SFX_Stage004_Reel_Start", SpinLoop = "SFX_Stage004_Reel_Spin", Stop = "SFX_Stage004_Reel_Stop" };
}
