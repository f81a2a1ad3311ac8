/*
 * Adds the reward's amount straight to the player's inventory, without using the game context.
 */
namespace orvane;

/// <summary>Credits experience.</summary>
public sealed class GiveRewardXp : ABSRewardExecutor
{
    public override void GiveReward(ABSGameContext gameContext, ABSPlayReward reward) =>
        UserInventory.Instance.IncreaseItem(ItemType.XP, reward.Amount);
}
