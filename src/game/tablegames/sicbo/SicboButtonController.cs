/*
 * Puts out the win and stake lights of the areas after the payout; each button must be a
 * SicboBetButton, or the cast throws.
 */
namespace orvane;

/// <summary>Sic Bo's 23 areas.</summary>
public sealed class SicboButtonController() : ABSTableButtonController("SFX_Sicbo_Lose", "SFX_Sicbo_Win")
{
    protected override void OnPaidOut()
    {
        foreach (var area in _betButtonList.Cast<SicboBetButton>())
        {
            area.WinEffectOff();
            area.BetEffectOff();
        }
    }
}
