/*
 * Turns the fishing room's server packets into calls on the boards and the game manager. Packets
 * are read by position: BoardIn takes a slot from element 1, while answers with a result code
 * carry the code there. Joins and leaves keep fishingUserInfo up to date even when no room object
 * exists, and new fish wait in fishingQueue instead of being created here. A successful join sets
 * mySlotIndex, which marks the player's own seat.
 */
using dravik.fishing;

// The fishing room's packets about seats, fish and balances. Outside the room, and for an empty seat, they do nothing.
public sealed partial class CRecvPacketManager
{
    private const int NoSlot = -1;
    private const int Success = 0;
    private const int PlayerElements = 7;

    public readonly Dictionary<int, FishingUserInfo> fishingUserInfo = [];
    public readonly Queue<FishingFishCreator> fishingQueue = [];
    public int mySlotIndex = NoSlot;

    private static FishingGameManager? Room => FishingGameManager.Instance;

    private static PlayerBoard? OwnBoard => Room?.OwnBoard;

    /// <summary>Drops what the last room left behind, before a join.</summary>
    public void ForgetRoom()
    {
        mySlotIndex = NoSlot;
        fishingUserInfo.Clear();
        fishingQueue.Clear();
    }

    public void OnReqJoinRandomRoom(List<object> packet)
    {
        var result = packet.Int(1);
        if (result == Success)
        {
            // Clearing comes before the slot and the seats are written, since it would wipe them.
            ForgetRoom();
            mySlotIndex = packet.Int(4);
            // Element 5 is the number of players, and their records start at 6 with seven elements
            // each, so the second starts at 13. ReadPlayer takes the first six; the seventh,
            // element 12 for the first player, is the kill count.
            for (int player = 0, at = 6; player < packet.Int(5); player++, at += PlayerElements)
            {
                Seat(ReadPlayer(packet, at) with { killCount = packet.Int(at + PlayerElements - 1) });
            }
        }
        else
        {
            ErrorMsgController.Instance.Alert(result == 1 ? Text.FishingChannelLocked : Text.FishingJoinFailed);
        }

        CTRVSocketManager.Instance.bSendJoin = true;
    }

    public void OnResJoinRoom(List<object> packet)
    {
        if (packet.Int(1) == Success)
        {
            // The record is read without a kill count here, so that keeps its default.
            Seat(ReadPlayer(packet, 2));
        }
    }

    public void OnReqLeaveRoom(List<object> packet)
    {
        if (packet.Int(1) != Success)
        {
            ErrorMsgController.Instance.Alert(packet.Text(1) + " Room Leave error");
        }
        else if (Room != null)
        {
            OwnBoard?.StandUp();
            // The reply may arrive after the scene change; TakeExperience writes to UserInventory
            // and needs no room.
            HttpRequestHandler.Instance.RequestInventorySync((reply, _) => TakeExperience(reply));
            ChangeSceneController.Instance.Load(SceneCode.Lobby, SceneCode.LobbyBundle);
        }
    }

    public void OnResLeaveRoom(List<object> packet)
    {
        if (packet.Int(1) == Success)
        {
            // The list is updated even with no room on screen; the room follows when there is one.
            fishingUserInfo.Remove(packet.Int(2));
            Room?.OutRoomUser(packet.Int(2));
        }
    }

    public void OnResCreatedFish(List<object> packet) =>
        fishingQueue.Enqueue(new FishingFishCreator(packet.Int(1), packet.Int(2), packet.Int(3), packet.Int(4)));

    public void OnReqShoot(List<object> packet) => BoardIn(packet)?.Shoot(packet.Double(2), packet.Int(3));

    public void OnResHit(List<object> packet) => BoardIn(packet)?.FishDie(packet.Int(1), packet.Int(2), packet.Long(3), packet.Long(4));

    public void OnResAreaHit(List<object> packet)
    {
        // Element 3 counts the kills and pairs follow from 4: three kills are read at 4, 6 and 8.
        // Element 2 is shared, and goes to FishDie with each pair where OnResHit passes its
        // element 4.
        for (int kill = 0, at = 4; kill < packet.Int(3); kill++, at += 2)
        {
            BoardIn(packet)?.FishDie(packet.Int(1), packet.Int(at), packet.Long(at + 1), packet.Long(2));
        }
    }

    /// <summary>
    /// The level-up goes to the player's own board, so element 1 is not read as a slot.
    /// </summary>
    public void OnResLvUp(List<object> packet) => OwnBoard?.IncreaseXPGage(packet.Int(1), packet.Long(2), packet.Long(3), packet.Long(5));

    public void OnReqReloadCoin(List<object> packet) => AlertIfRefused(packet, Text.RequestFailed);

    public void OnResReloadCoin(List<object> packet) => BoardIn(packet)?.CoinReload(packet.Long(2));

    public void OnReqReloadGem(List<object> packet) => AlertIfRefused(packet, Text.RequestFailed);

    public void OnResReloadGem(List<object> packet) => BoardIn(packet)?.GemReload(packet.Long(2));

    public void OnReqChangeSkin(List<object> packet) => AlertIfRefused(packet, Text.CannonRefused);

    public void OnResChangeSkin(List<object> packet) => BoardIn(packet)?.ChangePlayerGun(packet.Int(2));

    public void OnReqChangeBetting(List<object> packet) => AlertIfRefused(packet, Text.FishingBetRefused);

    public void OnResChangeBetting(List<object> packet) => BoardIn(packet)?.ChangeBettingSucess(packet.Long(2));

    // These answers carry nothing that the client needs.
    public void OnReqHit(List<object> packet)
    {
    }

    public void OnReqAreaHit(List<object> packet)
    {
    }

    public void OnResChangeAngle(List<object> packet)
    {
    }

    /// <summary>The board of the slot that a notice begins with.</summary>
    private static PlayerBoard? BoardIn(List<object> packet) => Room?.BoardOf(packet.Int(1));

    private static FishingUserInfo ReadPlayer(List<object> packet, int at) =>
        new(packet.Int(at), packet.Text(at + 1), packet.Int(at + 2), packet.Long(at + 3), packet.Long(at + 4), packet.Long(at + 5));

    private static bool AlertIfRefused(List<object> packet, int text)
    {
        // Whatever is not 0 counts as refused, without telling codes apart.
        var isRefused = packet.Int(1) != Success;
        if (isRefused)
        {
            ErrorMsgController.Instance.Alert(text);
        }

        return isRefused;
    }

    /// <summary>The room tells of experience only at a level-up, and never of the grade, but the lobby shows both.</summary>
    private static void TakeExperience(string reply)
    {
        // A reply that yields null leaves the stored experience and grade as they were.
        if (Replies.ReadComplete<Assets>(reply) is { } assets)
        {
            UserInventory.Instance.MoveTo(ItemType.XP, assets.xp);
            UserInventory.Instance.UserVO.grade = assets.grade;
        }
    }

    private void Seat(FishingUserInfo player)
    {
        // The indexer replaces an earlier entry for the slot, where Add would throw. Storing comes
        // first, so the list is current when InRoomUser runs.
        fishingUserInfo[player.slotIndex] = player;
        Room?.InRoomUser(player);
    }

    private sealed class Assets
    {
        public long xp = 0;
        public string grade = "";
    }
}
