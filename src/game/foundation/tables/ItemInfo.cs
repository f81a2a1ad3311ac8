namespace orvane;

/// <summary>One row of goods in the shop.</summary>
public record struct ItemInfo
{
    public int ID;

    /// <summary>The owned-item index in the player's inventory.</summary>
    public int itemIndex;

    /// <summary>Text id of the name.</summary>
    public int nameIndex;

    /// <summary>0 gem goods, 1 coin goods, 2 and 3 items, 4 emoticons, 5 cannon skins.</summary>
    public int invenType;

    /// <summary>What is sold: 0 coins, 1 gems; 3 (a one-time offer) and 4 show both <see cref="count"/> and <see cref="bonuscoin"/>.</summary>
    public byte goodstobuy;
    public int count;
    public int period;

    /// <summary>The price's currency: 0 coins, 1 gems, 2 a store product.</summary>
    public byte cointype;
    public float coinprice;
    public byte selltype;
    public string imagename;
    public int bonuscoin;
    public int bonusgem;

    /// <summary>The scene object, and the component on it, that handle the purchase.</summary>
    public string functionfilename;
    public string functionname;

    /// <summary>The store product's number.</summary>
    public int functionvalue;

    /// <summary>Above 1, the goods are shown as an event offer.</summary>
    public int levellimit;

    public static ItemInfo Read(TableRow row) => new()
    {
        ID = row.Int("index"),
        itemIndex = row.Int("itemindex"),
        nameIndex = row.Int("itemnameindex"),
        invenType = row.Int("itemtype"),
        goodstobuy = row.Byte("goodstobuy"),
        count = row.Int("count"),
        period = row.Int("period"),
        cointype = row.Byte("cointype"),
        coinprice = row.Float("price"),
        selltype = row.Byte("sell"),
        imagename = row.FileName("imagename"),
        bonuscoin = row.Int("bonuscoin"),
        bonusgem = row.Int("bonusgem"),
        functionfilename = row.Text("filename"),
        functionname = row.Text("reffunction"),
        functionvalue = row.Int("value"),
        levellimit = row.Int("levellimit"),
    };
}
