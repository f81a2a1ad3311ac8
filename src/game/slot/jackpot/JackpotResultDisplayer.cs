/*
 * Shows a won jackpot in a popup, counts the amount up and settles the ledger once the count is
 * over. Callers use the typed Show, which packs its arguments into a Win for the general one; any
 * other non-null target fails at the cast.
 */
namespace orvane;

/// <summary>The popup that counts a won jackpot up and credits it.</summary>
public sealed class JackpotResultDisplayer(PlayLedger ledger) : ABSTimedDisplayer
{
    public const int Depth = 503;

    public SceneObject _popup = null!;

    /// <summary>The title of each tier.</summary>
    public SceneObject[] _jackpotTextList = [];
    public Label _amount = null!;

    public IEnumerator<Wait> Show(long amount, int jackpotNumber) => Show(new Win(amount, jackpotNumber));

    public override IEnumerator<Wait> Show(object target)
    {
        var (amount, tier) = (Win)target;
        _amount.Text = "";
        _jackpotTextList[tier].SetActive(true);
        yield return Wait.Seconds(_delay);
        BeginDisplay();
        yield return Wait.Seconds(0.3f);

        Dim(Depth);
        _popup.Grow(ease: Ease.OutQuad);
        StageSounds.Play("SFX_Stage004_Jackpot_Result");
        yield return Run(CountAndStay(_amount, amount));

        ledger.Settle();
        Undim();
        // The title stays until the popup has shrunk, or it would vanish from a popup still in
        // view.
        _popup.Shrink(0.2f, Ease.InBack).OnComplete(() => _jackpotTextList[tier].SetActive(false));
    }

    private sealed record Win(long Amount, int Tier);
}
