/*
 * Ties the glow to the betting state: SetBetButton starts or stops the animator before the base
 * class switches the areas.
 */
namespace orvane;

/// <summary>Bau Cua's six areas, which glow while they take bets.</summary>
public sealed class BauCuaButtonController() : ABSTableButtonController("SFX_BauCua_Lose", "SFX_BauCua_Win")
{
    /// <summary>
    /// Assigned by BaucuaScene.Build once the glow exists; while null, the glow calls do nothing.
    /// </summary>
    public Animator? _buttonGlow;

    public void StopButtonGlow() => _buttonGlow?.Play("stop");

    public override void SetBetButton(bool state)
    {
        if (state)
        {
            _buttonGlow?.SetTrigger("play");
        }
        else
        {
            StopButtonGlow();
        }

        base.SetBetButton(state);
    }

    public override void ClearBet()
    {
        SoundManager.Instance.PlayEffect("SFX_Table_Bet_Reset");
        base.ClearBet();
    }
}
