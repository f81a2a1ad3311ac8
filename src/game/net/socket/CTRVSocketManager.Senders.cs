// One sender for each packet that a client may send.
public sealed partial class CTRVSocketManager
{
    private const int SignInByToken = 1;

    public void OnClickReqPing() => Send(PacketId.OnReqPing);

    public void OnClickLoginByToken(long tokenID, string gameToken) => Send(PacketId.OnReqLoginByToken, SignInByToken, tokenID, gameToken);

    public void OnClickJoinRandomRoom(int channelIndex, int skinIndex)
    {
        bSendJoin = false;
        Send(PacketId.OnReqJoinRandomRoom, channelIndex, skinIndex);
    }

    public void OnClickLeaveRoom() => Send(PacketId.OnReqLeaveRoom);

    public void OnClickShoot(int slotindex, double angle, int bulletIndex) => Send(PacketId.OnReqShoot, slotindex, angle, bulletIndex);

    public void OnHitFish(int fishSeq, int bulletIndex) => Send(PacketId.OnReqHit, fishSeq, bulletIndex);

    public void OnClickUseItem(int itemIndex) => Send(PacketId.OnReqUseFishItem, itemIndex);

    public void OnClickAreaHit(int itemIndex, int fishcount, int[] fishseq) =>
        Send(PacketId.OnReqAreaHit, [itemIndex, fishcount, .. fishseq.AsSpan(0, fishcount)]);

    public void OnClickSPAttack(double angle) => Send(PacketId.OnReqSPAttack, angle);

    public void OnClickChangeAngle(double angle) => Send(PacketId.OnReqChangeAngle, angle);

    public void OnClickCannonAttack() => Send(PacketId.OnReqCannonAttack);

    public void OnClickEmoticon(int type, int emoticonindex) => Send(PacketId.OnReqEmoticon, type, emoticonindex);

    public void OnClickReloadCoin() => Send(PacketId.OnReqReloadCoin);

    public void OnClickReloadGem() => Send(PacketId.OnReqReloadGem);

    public void ReloadBalances()
    {
        OnClickReloadCoin();
        OnClickReloadGem();
    }

    public void OnClickChangSkin(int skinIndex) => Send(PacketId.OnReqChangeSkin, skinIndex);

    public void OnClickBetting(long bettingCoin) => Send(PacketId.OnReqChangeBetting, bettingCoin);

    public void OnClickRapidShot() => Send(PacketId.OnReqUseRapidShot);

    public void OnClickUseTargetingItem() => Send(PacketId.OnReqUseTargetingItem);

    public void OnClickSetTargetingItem(int fishIndex) => Send(PacketId.OnReqSetTargetingItem, fishIndex);

    public void OnClickCoupon(string couponCode) => Send(PacketId.OnReqCoupon, couponCode);

    public void OnClickSendChat(string msg) => Send(PacketId.OnReqLobbyChat, CountryCodes.OfDevice(), msg);

    private void Send(PacketId id, params ReadOnlySpan<object> values) => SendPacket([(int)id, .. values]);
}
