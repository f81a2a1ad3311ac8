/*
 * Hands won free spins to the game context, which happens for every module. Only the main module
 * also shows the amount and plays the announcement first.
 */
namespace orvane;

/// <summary>Announces and starts free spins, or adds to those that are running.</summary>
public sealed class GiveRewardFreespin : ABSRewardExecutor
{
    public Animator _animator = null!;
    public Label _amount = null!;
    /// <summary>
    /// Optional second label that repeats the text of the first.
    /// </summary>
    public Label? _amount1;

    public override void GiveReward(ABSGameContext gameContext, ABSPlayReward reward)
    {
        if (gameContext.IsMainModule())
        {
            _amount.Text = reward.Amount.ToString();
            _amount1?.Text = _amount.Text;
            _animator.Object.SetActive(true);
            _animator.SetTrigger(GetFreespinEffectController.Announce);
        }

        gameContext.ReleaseFreespin((int)reward.Amount);
    }
}
