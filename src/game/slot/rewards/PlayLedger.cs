namespace orvane;

/// <summary>
/// What stands between the shown coin balance and the server's during a play: a stake not yet sent and wins not yet shown.
/// It outlives its scene, so that a reply which arrives after the player has left is still credited, and only once.
/// </summary>
public sealed partial class PlayLedger
{
    private ItemVO? _balance;
    private long _owed;
    private bool _isClosed;

    /// <summary>Taken off the balance, but not sent yet.</summary>
    public long Stake { get; private set; }

    public bool IsWaitingForReply { get; private set; }
    public bool IsSettling => IsWaitingForReply || _owed > 0;

    public void TakeStake(long amount)
    {
        _balance = UserInventory.Instance.GetInventoryItemVO(ItemType.COIN);
        Stake += amount;
        UserInventory.Instance.DecreaseItem(ItemType.COIN, amount);
    }

    /// <summary>A request is leaving; returns the stake that goes with it.</summary>
    public long Send()
    {
        var stake = Stake;
        Stake = 0;
        IsWaitingForReply = true;
        return stake;
    }

    /// <summary>The request is over, and the server holds that many coins which the balance does not show yet.</summary>
    public void Owe(long amount)
    {
        IsWaitingForReply = false;
        _owed += amount;
        if (_isClosed)
        {
            Settle();
        }
    }

    public void Pay(long amount)
    {
        _owed = Math.Max(0, _owed - amount);
        UserInventory.Instance.IncreaseItem(ItemType.COIN, amount);
    }

    /// <summary>Credits all that is owed, unless a new sign-in has brought balances that include it.</summary>
    public void Settle()
    {
        if (_owed > 0 && Registered<UserInventory>.Instance?.GetInventoryItemVO(ItemType.COIN) is { } balance && balance == _balance)
        {
            Pay(_owed);
        }

        _owed = 0;
    }

    /// <summary>The player is leaving: nothing more will be shown.</summary>
    public void Close()
    {
        _isClosed = true;
        _owed += Stake;
        Stake = 0;
        Settle();
    }
}
