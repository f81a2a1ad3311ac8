namespace orvane;

public sealed partial class PlayLedger
{
    /// <summary>After a reply that could not be read, asks the server for the balances instead of guessing what it did.</summary>
    public void Recount(Action then)
    {
        var handler = HttpRequestHandler.Instance;
        handler.Run(Ask());

        IEnumerator<Wait> Ask()
        {
            yield return Wait.Until(() => Registered<LevelUpController>.Instance is not { IsClaiming: true });
            long[]? balances = null;
            yield return handler.RequestInventorySync((reply, _) => balances = Replies.Numbers(reply, "coin", "xp"));
            if (balances is [var coins, var xp])
            {
                // The server's figure includes a jackpot or a level's reward that its popup has yet to credit.
                UserInventory.Instance.MoveTo(ItemType.COIN, coins - _owed - ServerBalances.NotYetCredited(ItemType.COIN));
                UserInventory.Instance.MoveTo(ItemType.XP, xp);
            }

            // This reply, too, may have failed or been overtaken.
            ServerBalances.Refresh();
            then();
        }
    }
}
