namespace orvane;

/// <summary>Coins that the server has paid and that reach the local balance, exactly once, when their show is ready for them.</summary>
public sealed class OwedCoins
{
    private readonly long _amount;

    private readonly ProtocolUserVO _signIn = UserInventory.Instance.UserVO;

    private OwedCoins(long amount) => _amount = amount;

    /// <summary>How far the local balance is behind the server's on account of these.</summary>
    public static long Total => Unpaid.Where(owed => owed.IsOfThisSignIn).Sum(owed => owed._amount);

    private static List<OwedCoins> Unpaid => World.Current.State<List<OwedCoins>>();

    private bool IsOfThisSignIn => UserInventory.IsSignedInWith(_signIn);

    public static OwedCoins Owe(long amount)
    {
        var owed = new OwedCoins(amount);
        Unpaid.Add(owed);
        return owed;
    }

    public void Pay()
    {
        if (Unpaid.Remove(this) && IsOfThisSignIn)
        {
            UserInventory.Instance.IncreaseItem(ItemType.COIN, _amount);
        }
    }

    /// <summary>Pays after some game time, whatever becomes of the scene meanwhile.</summary>
    public void PayAfter(float seconds) => UserInventory.Instance.After(seconds, Pay);
}
