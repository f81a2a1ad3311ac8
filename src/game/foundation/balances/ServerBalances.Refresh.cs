namespace orvane;

// Settling a doubt about the balances.
public static partial class ServerBalances
{
    private const float RetrySeconds = 2;

    /// <summary>
    /// Takes the server's balances as soon as nothing else is moving them, in whichever scene that is. For when there is no telling
    /// what a request has done.
    /// </summary>
    public static void Refresh()
    {
        var doubt = World.Current.State<Doubt>();
        doubt.SignIn = UserInventory.Instance.UserVO;
        doubt.IsFresh = true;
        if (doubt.Settling is not { IsDone: false })
        {
            doubt.Settling = HttpRequestHandler.Instance.Run(Settle(doubt));
        }
    }

    /// <summary>For a balance that the socket has stated: a request that is out may be in it, and is then going to be booked again.</summary>
    public static void RefreshIfCrossed()
    {
        if (HttpRequestHandler.Instance.IsCrossed)
        {
            Refresh();
        }
    }

    /// <summary>Takes coins, gems and experience from the reply to an inventory request; false when it is unreadable.</summary>
    public static bool TryTakeAll(string reply)
    {
        if (Replies.Numbers(reply, "coin", "gem", "xp") is not [var coins, var gems, var xp])
        {
            return false;
        }

        Take(ItemType.COIN, coins, change: 0);
        Take(ItemType.GEM, gems, change: 0);
        UserInventory.Instance.MoveTo(ItemType.XP, xp);
        return true;
    }

    private static IEnumerator<Wait> Settle(Doubt doubt)
    {
        while (doubt.IsOpen)
        {
            if (IsInFlux || ChangeSceneController.IsChange)
            {
                yield return Wait.Frame;
            }
            else if (IsInFishingRoom)
            {
                doubt.SignIn = null;
                ReloadInFishingRoom();
            }
            else
            {
                doubt.IsFresh = false;
                yield return HttpRequestHandler.Instance.RequestInventorySync((reply, _) => TakeAssets(reply, doubt));
                yield return doubt.IsOpen ? Wait.RealSeconds(RetrySeconds) : Wait.Frame;
            }
        }
    }

    private static void TakeAssets(string reply, Doubt doubt)
    {
        if (!doubt.IsFresh && !IsInFlux && !IsInFishingRoom && TryTakeAll(reply))
        {
            doubt.SignIn = null;
        }
    }

    private sealed class Doubt
    {
        /// <summary>The record of the sign-in whose balances are in doubt; the next one brings its own.</summary>
        public ProtocolUserVO? SignIn { get; set; }

        /// <summary>It has arisen again since the server was last asked.</summary>
        public bool IsFresh { get; set; }

        public Routine? Settling { get; set; }

        public bool IsOpen => UserInventory.IsSignedInWith(SignIn) && !ErrorMsgController.Instance.IsFatal;
    }
}
