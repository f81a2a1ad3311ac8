/*
 * Fills a golden fish's banner with its picture and winnings and keeps the coin beside the sum,
 * whatever its width.
 */
using System.Globalization;

namespace dravik.fishing;

/// <summary>A seat's banner for a golden fish.</summary>
public sealed class GoldMonster : Component
{
    private const float CoinGap = 20;

    public SceneObject CoinPos = null!;
    public Sprite fishImg = null!;
    public Label getMoney = null!;

    public void SetInfo(int index, long GetMoney)
    {
        SoundManager.Instance.PlayEffect("SFX_Fishing_Golden");
        fishImg.SpriteName = index.ToString(CultureInfo.InvariantCulture);
        fishImg.UseNativeSize();
        getMoney.Text = Numbers.Comma(GetMoney);
        // Worked out after the text is set, as it needs the printed width. A label at 18 that
        // prints 100 wide puts the coin at 18 - 50 - 20 = -52.
        CoinPos.LocalX = getMoney.Object.LocalX - getMoney.PrintedSize.X / 2 - CoinGap;
    }
}
