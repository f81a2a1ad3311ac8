/*
 * Settles a fish killed by this seat: the fish's death, any attack it carried, the coins and the
 * kill count. FishDie is the entry; it calls ShowCatch for a fish that is on screen, then
 * AddKills, and last sets the balance to the server's total. AddKills shows a large banner on the
 * own seat and a small picture on the others.
 */
using System.Globalization;

namespace dravik.fishing;

// Kills and their banners.
public sealed partial class PlayerBoard
{
    public const string KillBannerState = "Play";

    public Animator killAni = null!;
    public Label _myKillCount = null!;
    public Sprite myKillCountImg = null!;
    public Sprite mykillefa = null!;
    public Sprite mykillefb = null!;
    public Sprite mykillFish = null!;
    public Sprite otherKillCountImg = null!;
    public GoldMonster _GoldMonster = null!;

    private int _nKillCount;

    /// <summary>Setting it adds to the count, as <see cref="AddKills"/> does.</summary>
    public int KillCount
    {
        get => _nKillCount;
        set => AddKills(value);
    }

    public void FishDie(int slotIndex, int fishSeq, long getCoin, long totalCoin)
    {
        // The fish may have left this screen, or have set out before this player sat down; the coins count all the same.
        if (FishFollowPath.Find(fishSeq) is { m_bRun: true } fish)
        {
            fish.ShowDie(slotIndex);
            ShowCatch(fish, getCoin);
        }
        else
        {
            // A fish that is not running here may still be waiting to appear, so its spawn is
            // called off.
            FishingGameManager.Room.CancelSpawn(fishSeq);
        }

        AddKills(1);
        // Releases a dead target now instead of on the next frame, before auto-fire looks for a
        // new one below.
        DropLostTarget();
        if (_isLocalPlayer)
        {
            UserInventory.Instance.MoveTo(ItemType.COIN, totalCoin);
            if (bSelectFish && _enableAuto)
            {
                // Every kill weighs the field again; the target changes only if the best fish is a
                // different one.
                SeletedFishFunc();
            }
        }

        // The total replaces the local balance instead of adding to it, which also corrects what
        // Shoot had subtracted by estimate.
        Coin = totalCoin;
    }

    /// <summary>Shows the banner when the count lands on a milestone.</summary>
    public void AddKills(int kills)
    {
        _nKillCount += kills;
        // Only an exact hit counts: going from 19 to 20 shows the banner, while adding 2 to 19
        // gives 21 and shows none. The value is the banner's scale, and 0 means no banner.
        var size = KillCount switch
        {
            20 or 50 or 100 or 150 or 200 or 300 or 500 => 1,
            1000 => 1.3f,
            2000 or 3000 => 1.5f,
            4000 or 5000 => 1.7f,
            _ => 0,
        };
        if (size == 0)
        {
            return;
        }

        // The sprite is named after the number, so the digits must not depend on the device's
        // language.
        var picture = KillCount.ToString(CultureInfo.InvariantCulture);
        if (_isLocalPlayer)
        {
            ShowKillCountImage(picture, size);
        }
        else
        {
            ShowOtherKillCountImage(picture);
        }

        SoundManager.Instance.PlayEffect("SFX_Fishing_Count_Messege");
    }

    private void ShowCatch(FishFollowPath fish, long getCoin)
    {
        var room = FishingGameManager.Room;
        if (fish.m_bIsBoss)
        {
            SoundManager.Instance.ChangeBgmAudio(FishingGameManager.Music);
            if (_isLocalPlayer)
            {
                Run(room.bossMsg.ShowDieMessage(getCoin));
            }
        }

        switch (fish.fishItem)
        {
            case NewFishItem.FishItem_Bomb:
                Unleash(fish, SharkItemCode.Bomb);
                break;
            case NewFishItem.FishItem_Tornado:
                Unleash(fish, SharkItemCode.Tornado);
                break;
            case NewFishItem.FishItem_Hazard:
                Unleash(fish, SharkItemCode.Hazard);
                break;
            case NewFishItem.FishItem_Charm:
                fish.FishItem?.SetActive(false);
                break;
            // Compares enum values, so the golden fish must stay next to each other in
            // NewFishItem.
            case >= NewFishItem.Fish_GoldenManta and <= NewFishItem.Fish_GoldenWhale:
                _GoldMonster.Object.Replay();
                _GoldMonster.SetInfo((int)fish.fishItem, getCoin);
                break;
        }

        room.ShowReward(
            _isLocalPlayer, fish.Object.Position, getCoin, Betting, fish.Object.Rotation, (int)fish.xMoney,
            _coinObject.Position, _coinLabelObject.Position, _getCoinAnimator);
    }

    private void Unleash(FishFollowPath carrier, SharkItemCode attack)
    {
        carrier.FishItem?.SetActive(false);
        // The attack starts at the carried item, or at the fish itself when it has none.
        ItemActionDirector.Instance.TriggerAction(this, (carrier.FishItem ?? carrier.Object).Position, attack);
    }

    private void ShowKillCountImage(string picture, float size)
    {
        mykillFish.Object.LocalPosition = new Vector2(-80, size > 1 ? -129 : -70);
        myKillCountImg.SpriteName = picture;
        foreach (var sprite in (ReadOnlySpan<Sprite>)[myKillCountImg, mykillefa, mykillefb])
        {
            // The native size is restored before scaling; without that, banners at 1.3 and then
            // 1.5 would multiply to 1.95. Truncating keeps whole pixels, so 101 by 50 at 1.3
            // becomes 131 by 65.
            sprite.UseNativeSize();
            sprite.Size = Vector2.Truncate(sprite.Size * size);
        }

        _myKillCount.Text = Numbers.Comma(KillCount);
        killAni.Object.Replay();
        killAni.Play(KillBannerState);
    }

    private void ShowOtherKillCountImage(string picture)
    {
        otherKillCountImg.SpriteName = picture;
        otherKillCountImg.UseNativeSize();
        otherKillCountImg.Object.Replay();
    }
}
