namespace orvane;

// What a successful sign-in sets going.
public sealed partial class HttpRequestHandler
{
    private const int DefaultSkin = (int)dravik.fishing.CannonType.Normal_Cannon;
    private const string SocialJoinKey = "FACEBOOKBOSANG";
    private const int SocialJoinOpen = 1;
    private const int SocialJoinClaimed = 2;
    private const string SocialJoinAlreadyPaid = "1";
    private const int InitialiseAttempts = 3;
    private const float InitialisePauseSeconds = 1;

    /// <summary>
    /// Stores the account and fills the inventory. An unreadable reply changes nothing, shows the quit popup and gives false.
    /// </summary>
    public bool ParseLoginInfo(string jsonString, string loginType, string id, string pw, bool bFirstLogin)
    {
        if (Replies.TryRead(jsonString, SignInReply.Read) is not { } reply)
        {
            ErrorMsgController.Instance.DisconnectError("");
            return false;
        }

        StoredAccount.InUse.Store(id, pw, loginType);
        IsDuplicateLogin = false;
        CTRVSocketManager.Instance.ConnectServer(CHATTING_SERVER, Servers.SocketPort);
        FillInventory(reply, bFirstLogin);
        if (Replies.CodeOf(jsonString) == ResultCode.OVERLAP_LOGIN)
        {
            RequestNewLogin();
        }

        Run(InitialiseUser(reply.User));
        Usage.ReportAttributionFirst(usage => usage.Login());
        return true;
    }

    /// <summary>Moves the held coins and gems into the balances.</summary>
    public void CreditHeldReward()
    {
        var (coins, gems) = (guestCoin, guestGem);
        guestCoin = guestGem = 0;
        UserInventory.Instance.IncreaseItem(ItemType.COIN, coins);
        UserInventory.Instance.IncreaseItem(ItemType.GEM, gems);
    }

    private void Adopt(SessionGrant session)
    {
        Common.token = session.Token;
        UserInventory.Instance.AppType = session.AppMode;
        API_SERVER = session.ApiServer;
    }

    private void FillInventory(SignInReply reply, bool isFirst)
    {
        var inventory = UserInventory.Instance;
        inventory.Clear();
        UserInventory.IsGuest = false;
        Adopt(reply.Session);
        Common.uuid = reply.User.uuid;

        // The socket must wait for this sign-in's own pair.
        inventory.token = 0;
        inventory.gameToken = "";

        // Any later sign-in drops what is still held: its balances include it.
        guestCoin = isFirst ? reply.Coins : 0;
        guestGem = isFirst ? reply.Gems : 0;
        ItemVO[] balances =
            [new(ItemType.COIN, reply.Coins - guestCoin), new(ItemType.GEM, reply.Gems - guestGem), new(ItemType.XP, reply.User.xp)];
        inventory.SetItemDic(balances.ToDictionary(balance => balance.itemCd));
        inventory.SetItemDic(reply.Items.DistinctBy(item => item.itemindex).ToDictionary(item => item.itemindex));
        inventory.SetInventoryItemVO(new InvenVO(DefaultSkin, InvenVO.Permanent, 1, 0));
        if (isFirst)
        {
            EncryptedPlayerPrefs.SetInt(UserInventory.SkinKey, DefaultSkin);
        }

        // The choice is stored by device, so after a change of account it may name a skin that this one does not have.
        var skin = EncryptedPlayerPrefs.GetInt(UserInventory.SkinKey);
        inventory.UsedTurretIndex = inventory.GetInventoryItemVO(skin) == null ? DefaultSkin : skin;
        inventory.UserVO = reply.User;
        inventory.LevelXpMin = reply.LevelXpMin;
        inventory.LevelXpMax = reply.LevelXpMax;
        inventory.LoadStart();
    }

    /// <summary>Without this reply the socket never signs in, which leaves the fishing room, the chat and the coupons dead.</summary>
    private IEnumerator<Wait> InitialiseUser(ProtocolUserVO user)
    {
        for (var attempt = 0; attempt < InitialiseAttempts; attempt++)
        {
            yield return RequestInitUser(OnUserInitialised);
            yield return Wait.RealSeconds(InitialisePauseSeconds);

            // The quit popup goes down with its scene if the change to the lobby was already under way.
            yield return Wait.Until(static () => !ErrorMsgController.Instance.IsFatal);
            if (!UserInventory.IsSignedInWith(user) || UserInventory.Instance.gameToken != "")
            {
                yield break;
            }
        }

        CTRVSocketManager.Instance.GiveUp();
    }

    private void OnUserInitialised(string reply, string? error)
    {
        if (!Replies.IsComplete(reply))
        {
            return;
        }

        var user = JsonUtil.ToDictionary(reply);
        var inventory = UserInventory.Instance;
        inventory.RemainNextTime = user.Int("remainNextDay");
        inventory.RemainRewardTimes = user.Int("remainReward");
        if (EncryptedPlayerPrefs.GetInt(SocialJoinKey) == SocialJoinOpen)
        {
            RequestFacebookLoginGoods(OnSocialJoinReward);
        }

        inventory.token = user.Long("tokenID");
        inventory.gameToken = user.Text("gameToken");
    }

    private void OnSocialJoinReward(string reply, string? error)
    {
        var code = Replies.CodeOf(reply);
        if (code is ResultCode.COMPLETE or SocialJoinAlreadyPaid)
        {
            EncryptedPlayerPrefs.SetInt(SocialJoinKey, SocialJoinClaimed);
        }

        var paid = code == ResultCode.COMPLETE ? JsonUtil.ToDictionary(reply) : null;
        var coins = paid == null ? 0 : paid.Long("afterCoin") - paid.Long("beforeCoin");
        if (coins > 0)
        {
            guestCoin += coins;
            ErrorMsgController.Instance.Loginbosang();
        }
    }
}
