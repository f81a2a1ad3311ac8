namespace orvane;

/// <summary>The prize card of a rewarded video. It credits the prize when it has turned over, or as soon as it is put away.</summary>
public sealed class AdsProcess : Component
{
    private const int CoinPrize = 0;

    public SceneObject MoneyObject = null!;
    public Label MoneyLabel = null!;
    public SceneObject GemObject = null!;
    public Label GemLabel = null!;

    private int _type;
    private long _money;

    /// <summary>The server has paid the prize, and the balance does not show it yet.</summary>
    public bool IsOwed { get; private set; }

    public static string ItemTypeOf(int rewardType) => rewardType == CoinPrize ? ItemType.COIN : ItemType.GEM;

    public void SetMoney(int type, long money)
    {
        Credit();
        _type = type;
        _money = money;

        // In the fishing room the socket brings the new balances.
        IsOwed = !ServerBalances.IsInFishingRoom;
        MoneyObject.SetActive(type == CoinPrize);
        GemObject.SetActive(type != CoinPrize);
        (type == CoinPrize ? MoneyLabel : GemLabel).Text = Numbers.Comma(money);
    }

    public void IncreaseItem()
    {
        SoundManager.Instance.PlayEffect("SFX_Coin_Get_Big");
        Credit();
    }

    public void SoundPlay() => SoundManager.Instance.PlayEffect("SFX_Video_Reward_02");

    public void AdsProcessClose() => Object.SetActive(false);

    protected override void OnDisable() => Credit();

    private void Credit()
    {
        if (IsOwed)
        {
            IsOwed = false;
            Registered<UserInventory>.Instance?.IncreaseItem(ItemTypeOf(_type), _money);
        }
    }
}
