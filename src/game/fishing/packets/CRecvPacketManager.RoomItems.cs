/*
 * Handles the fishing room's item, special attack and emoticon packets. The OnReq handlers read a
 * result code at index 1 and show a matching alert, and some also update the own seat's counts or
 * gauge. The OnRes handlers mostly play the effect on the seat that BoardIn finds, and do nothing
 * when there is none. Freezing and slowing go through the room as well, because they change the
 * speed of the fish.
 */
using dravik.fishing;

// The fishing room's packets about items, special attacks and emoticons.
public sealed partial class CRecvPacketManager
{
    public void OnReqUseFishItem(List<object> packet)
    {
        // The count is written before the result is looked at, so a refused use still brings the
        // seat's number up to date.
        SetFishItemCount(packet.Int(2), packet.Int(3));
        AlertFor(packet, (1, Text.FishItemMissing), (2, Text.FishSpellRunning), (100, Text.RequestFailed));
    }

    public void OnResGetFishItem(List<object> packet) => SetFishItemCount(packet.Int(1), packet.Int(3));

    public void OnResFishItem(List<object> packet)
    {
        switch ((NewFishItem)packet.Int(2))
        {
            case NewFishItem.FishItem_Glacial:
                // ChangeState resets the speed of the fish already swimming, while the board call
                // covers the seat's part; the room changes even if no board is found.
                Room?.ChangeState(RoomState.Frozen);
                BoardIn(packet)?.UseItemGlacial();
                break;
            case NewFishItem.FishItem_Slow:
                Room?.ChangeState(RoomState.Slowed);
                BoardIn(packet)?.UseItemSlow();
                break;
            case NewFishItem.FishItem_Charm:
                BoardIn(packet)?.UseItemCharm(packet.Int(3), packet.Int(4), packet.Int(5));
                break;
        }
    }

    public void OnResRoomState(List<object> packet)
    {
        // Normal goes through ChangeState, which also gives the swimming fish their speed back.
        // Another defined state only shows its overlay and sets the speed of fish released from
        // now on. An undefined number is ignored.
        var state = (RoomState)packet.Int(1);
        if (state == RoomState.Normal)
        {
            Room?.ChangeState(state);
        }
        else if (Enum.IsDefined(state))
        {
            Room?.ShowState(state);
        }
    }

    public void OnResSPFullCharge(List<object> packet) => OwnBoard?.SetMaxGauge();

    public void OnReqSPAttack(List<object> packet)
    {
        if (packet.Int(1) == Success)
        {
            OwnBoard?.GunGaugeClear(false);
        }

        // Both requests share result codes 1 and 2, so the alerts are left to the cannon handler.
        OnReqCannonAttack(packet);
    }

    public void OnResSPAttack(List<object> packet) => BoardIn(packet)?.UseItemSpAttack(packet.Int(1));

    public void OnReqChangeAngle(List<object> packet) =>
        AlertFor(packet, (1, Text.SpecialAttackMissing), (2, Text.SpecialAttackNotCharged), (3, Text.SpecialAttackOver));

    public void OnReqCannonAttack(List<object> packet) => AlertFor(packet, (1, Text.SpecialAttackMissing), (2, Text.SpecialAttackNotCharged));

    public void OnResCannonAttack(List<object> packet)
    {
        // Shell n has its x at index 2n and its y at 2n + 1: shell 1 reads 2 and 3, shell 2 reads
        // 4 and 5.
        Vector2[] points = [.. Enumerable.Range(1, RoomTerms.BarrageShells).Select(n => new Vector2(packet.Int(2 * n), packet.Int(2 * n + 1)))];
        if (BoardIn(packet) is not { } seat)
        {
            return;
        }

        // Only the player who fired gets the gauge reset, the skill show and the power-up sound;
        // the barrage sound and the shells follow for every seat found.
        if (seat.GetLocal())
        {
            seat.GunGaugeClear(true);
            FishingGameManager.Room._BarrageSkill.Replay();
            SoundManager.Instance.PlayEffect(PlayerBoard.PowerUpSound);
        }

        SoundManager.Instance.PlayEffect(ItemActionCannonBarrage.Sound);
        seat.UseItemCannonBarrage(points);
    }

    public void OnReqUseRapidShot(List<object> packet)
    {
        if (!AlertIfRefused(packet, Text.RapidShotRefused))
        {
            // With no own board this assignment is skipped, yet the inventory below still drops by
            // one.
            OwnBoard?.FastItemCount = packet.Long(2);
            UserInventory.Instance.DecreaseItem(RoomTerms.RapidShotItem, 1);
        }
    }

    public void OnResUseRapidShot(List<object> packet) => BoardIn(packet)?.UseItemRapidShoot();

    public void OnReqUseTargetingItem(List<object> packet)
    {
        if (!AlertIfRefused(packet, Text.TargetingRefused))
        {
            OwnBoard?.TargetItemCount = packet.Long(2);
            UserInventory.Instance.DecreaseItem(RoomTerms.TargetingItem, 1);
        }
    }

    public void OnResUseTargetingItem(List<object> packet) => BoardIn(packet)?.UseItemTargeting();

    public void OnReqSetTargetingItem(List<object> packet) => AlertFor(packet, (1, Text.TargetingNotActive));

    public void OnResSetTargetingItem(List<object> packet) => BoardIn(packet)?.SetTartgetFish(packet.Int(2));

    public void OnReqEmoticon(List<object> packet) => AlertIfRefused(packet, Text.EmoticonRefused);

    public void OnResEmoticon(List<object> packet) => BoardIn(packet)?.EmoticonPlay(packet.Int(2), packet.Int(3));

    private static void SetFishItemCount(int kind, int count)
    {
        // Glacial alone is told apart; any other kind is written to SlowCount.
        if (kind == (int)NewFishItem.FishItem_Glacial)
        {
            OwnBoard?.GlacialCount = count;
        }
        else
        {
            OwnBoard?.SlowCount = count;
        }
    }

    private static void AlertFor(List<object> packet, params ReadOnlySpan<(int Result, int Text)> refusals)
    {
        // A code that is not listed shows nothing. The loop does not stop at a match, so codes
        // within one call must differ to give a single alert.
        foreach (var (result, text) in refusals)
        {
            if (packet.Int(1) == result)
            {
                ErrorMsgController.Instance.Alert(text);
            }
        }
    }
}
