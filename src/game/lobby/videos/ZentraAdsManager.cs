/*
 * Runs the rewarded-video offer from the button to the prize. ShowRewardedAd plays a video,
 * HandleShowResult asks the server to pay for a finished one, and OnRewardReply turns the answer
 * into the prize card or the failure message. The card's AdsProcess credits the amount, unless the
 * scene has gone by then. Meanwhile OnUpdate keeps the open offer's figures in step with
 * UserInventory.
 */
namespace orvane;

/// <summary>The rewarded-video offer: shows a video, has the server pay for it, and turns the prize card over.</summary>
public sealed class ZentraAdsManager : Component
{
    public const string android_game_id = "orvane-android";
    public const string ios_game_id = "orvane-ios";
    public const string rewarded_video_id = "rewardedVideo";
    public const string CardState = "cardrot";

    /// <summary>How many videos a day pays for.</summary>
    public const int DailyViews = 10;

    public SceneObject Obj = null!;
    public SceneObject rewardSuccessObj = null!;
    public SceneObject rewardSkipObj = null!;
    public SceneObject rewardFailObj = null!;
    public SceneObject rewardCountObj = null!;
    public Label labelCount = null!;
    public Label labelTimeCount = null!;
    public AdsProcess process = null!;

    public const float ViewsY = 30;
    public const float RefillY = -40;

    /// <summary>
    /// Set while the offer was opened by SetEnoughMoney, so that closing it leads to the exit
    /// alert.
    /// </summary>
    private bool _bEnoughMoney;
    private Routine? _rewardRequest;
    /// <summary>
    /// The inventory's count when the label was last written, not necessarily the number on the
    /// label.
    /// </summary>
    private int _knownViews;
    private int? _shownTime;

    private IVideoService Videos => World.Service<IVideoService>();

    public void Initialize()
    {
        Videos.Initialize(android_game_id);
        ShowViewsLeft(UserInventory.Instance.RemainRewardTimes);
    }

    public void ShowRewardedAd()
    {
        // Presses are ignored while no video is ready or an earlier reward request is still
        // running, so two rewards are not requested at once.
        if (!Videos.IsReady(rewarded_video_id) || _rewardRequest is { IsDone: false })
        {
            return;
        }

        // Checked before the video, so that nobody watches one that no longer pays.
        if (UserInventory.Instance.RemainRewardTimes <= 0)
        {
            rewardCountObj.SetActive(true);
            return;
        }

        Usage.Report(usage => usage.ADSViewClick());
        Videos.Show(rewarded_video_id, HandleShowResult);
    }

    public void HandleShowResult(VideoResult result)
    {
        switch (result)
        {
            case VideoResult.Finished:
                // Watching to the end earns nothing by itself; the prize depends on the reply.
                _rewardRequest = HttpRequestHandler.Instance.RequestGetAdsReward((reply, _) => OnRewardReply(reply));
                break;
            case VideoResult.Skipped:
                rewardSkipObj.SetActive(true);
                break;
            // Also reached from OnRewardReply when the reply cannot be used.
            default:
                rewardFailObj.SetActive(true);
                Usage.Report(usage => usage.ADSViewFail());
                break;
        }
    }

    /// <summary>Opens the offer at the player's own wish.</summary>
    public void OpenObj()
    {
        Usage.Report(usage => usage.ADSClick());
        Obj.SetActive(true);
    }

    public void SetEnoughMoney()
    {
        _bEnoughMoney = true;
        Obj.SetActive(true);
    }

    public void CloseObj()
    {
        Obj.SetActive(false);
        // The flag is cleared before the alert, so an offer opened later with OpenObj closes
        // quietly.
        if (_bEnoughMoney)
        {
            _bEnoughMoney = false;
            ErrorMsgController.Instance.ExitAlert(SceneCode.Lobby, SceneCode.LobbyBundle);
        }
    }

    public void CloseSuccessObj() => rewardSuccessObj.SetActive(false);

    public void CloseSkipObj() => rewardSkipObj.SetActive(false);

    public void CloseFailObj() => rewardFailObj.SetActive(false);

    public void CloserewardCountObj() => rewardCountObj.SetActive(false);

    public void GoVantor() => Links.Open(GameSettings.Current.MoreGamesPage);

    protected override void OnStart() => Initialize();

    protected override void OnUpdate()
    {
        if (!Obj.ActiveSelf)
        {
            return;
        }

        // The first count may arrive after the lobby has opened.
        var inventory = UserInventory.Instance;
        // Compared first, so the labels are rewritten only when a figure has changed.
        if (inventory.RemainRewardTimes != _knownViews)
        {
            ShowViewsLeft(inventory.RemainRewardTimes);
        }

        if (inventory.RemainNextTime != _shownTime)
        {
            _shownTime = inventory.RemainNextTime;
            labelTimeCount.Text = TimeLeft.Format(inventory.RemainNextTime);
        }
    }

    /// <summary>
    /// Shows the given count, but remembers the inventory's and decides by it whether the refill
    /// row appears. After a reward the server's figure therefore stays on the label until the
    /// inventory's count changes.
    /// </summary>
    private void ShowViewsLeft(long views)
    {
        _knownViews = UserInventory.Instance.RemainRewardTimes;
        labelCount.Text = $"({views}/{DailyViews})";

        // Nothing refills until a video has been used; the count then stands alone between the pitch and the button.
        var refills = _knownViews < DailyViews;
        labelTimeCount.Object.Parent!.SetActive(refills);
        // With the refill row hidden, the count moves to the middle of the two rows: (30 - 40) / 2
        // = -5.
        labelCount.Object.Parent!.LocalY = refills ? ViewsY : (ViewsY + RefillY) / 2;
    }

    private void OnRewardReply(string reply)
    {
        // Exactly four numbers are needed, in this order. The second must be there but is not
        // used; anything else counts as a failed video and takes no view off the count.
        if (Replies.CompleteNumbers(reply, "rewardType", "afterAmount", "rewardAmount", "remainCount")
                is not [var type, _, var amount, var viewsLeft])
        {
            HandleShowResult(VideoResult.Failed);
            return;
        }

        // Lowered before the check for a destroyed scene, because the inventory outlives the scene
        // and the view is used up either way.
        UserInventory.Instance.RemainRewardTimes--;
        Usage.ReportAttributionFirst(usage => usage.AdsCredit($"{amount}"));
        if (IsDestroyed)
        {
            // The scene went while the request was out, and the card with it.
            UserInventory.Instance.IncreaseItem(AdsProcess.ItemTypeOf((int)type), amount);
            return;
        }

        // Comes after the decrease, so that _knownViews takes the new count and OnUpdate does not
        // overwrite the server's figure.
        ShowViewsLeft(viewsLeft);
        rewardSuccessObj.SetActive(true);
        rewardSuccessObj.Get<Animator>().Play(CardState);
        SoundManager.Instance.PlayEffect("SFX_Video_Reward_01");
        // Has to run before the animation's credit event at 1.26 seconds, which pays out what is
        // set here. It also first credits any earlier prize still owed.
        process.SetMoney((int)type, amount);
        // In the fishing room SetMoney marks nothing as owed, so the card adds nothing and the
        // balances are reloaded instead.
        ServerBalances.ReloadInFishingRoom();
    }
}
