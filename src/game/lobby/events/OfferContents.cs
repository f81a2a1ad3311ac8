namespace orvane;

/// <summary>Says what the store product of an event panel holds, as the item table has it.</summary>
public sealed class OfferContents(EventPanel panel) : Component
{
    public Label Coins = null!;
    public Label Gems = null!;

    protected override void OnStart()
    {
        var pack = UIAtlasManager.Instance.dicItemInfo.Values.FirstOrDefault(item => item.ProductId() == panel.myInfo.Value);
        Coins.Text = Numbers.Comma(pack.bonuscoin);
        Gems.Text = Numbers.Comma(pack.count);
        Object.SetActive(pack.count > 0);
    }
}
