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
            string? reply = null;
            yield return handler.RequestInventorySync((text, _) => reply = text);
            if (JsonUtil.TryToDictionary(reply, out var assets) && long.TryParse(assets.TextOr("coin", ""), out long coins))
            {
                // A jackpot may be owed still; the server's figure includes it.
                UserInventory.Instance.MoveTo(ItemType.COIN, coins - _owed);
                if (long.TryParse(assets.TextOr("xp", ""), out long xp))
                    UserInventory.Instance.MoveTo(ItemType.XP, xp);
            }

            then();
        }
    }
}
