/*
 * Decides which of two prompts to show after a level-up and handles the answers. Arm sets pending
 * flags on the shared HttpRequestHandler, so they can be raised before this component is enabled;
 * OnEnable then turns them into visible prompts. An answer clears its flag, is recorded in the
 * encrypted preferences and hides the prompt, and the record keeps Arm from raising that flag
 * again.
 */
namespace orvane;

/// <summary>Asks, once an installation each, for a store rating and for a visit to the fan page, after certain level-ups.</summary>
public sealed class googlefacebookReview : Component
{
    private const string StoreAnsweredKey = "googleReview";
    private const string FanPageAnsweredKey = "facebookReview";
    private const int LevelsPerStorePrompt = 5;
    private const int LevelsPerFanPagePrompt = 3;

    public SceneObject _googleGoReview = null!;
    public SceneObject _facebookGoReview = null!;
    public SceneObject _RewardPopup = null!;

    public bool IsOpen => _googleGoReview.ActiveSelf || _facebookGoReview.ActiveSelf;

    private static HttpRequestHandler Http => HttpRequestHandler.Instance;

    /// <summary>Arms the prompts that are due at a newly reached level.</summary>
    public static void Arm(int level)
    {
        // Level 15 is a multiple of 5 and 3 and arms both prompts, level 10 the store prompt
        // alone. The |= keeps a flag raised at level 10 pending when level 11 is reached.
        Http.bGoogleReview |= level % LevelsPerStorePrompt == 0 && EncryptedPlayerPrefs.GetInt(StoreAnsweredKey) == 0;
        Http.bFacebookReview |= level % LevelsPerFanPagePrompt == 0 && EncryptedPlayerPrefs.GetInt(FanPageAnsweredKey) == 0;
    }

    public void gotoGoogle()
    {
        if (AnswerStorePrompt())
        {
            Links.OpenStorePage();
        }
    }

    public void cancel() => AnswerStorePrompt();

    public void gotoFacebook()
    {
        if (!AnswerFanPagePrompt())
        {
            return;
        }

        Links.OpenFanPage();
        Http.RequestFacebookFanPage((reply, _) =>
        {
            if (Replies.ReadComplete<RewardReply>(reply) is { } granted)
            {
                // Adds the difference, for example 500 for 1000 before and 1500 after, instead of
                // setting the total, so that other changes to the balance in the meantime are
                // kept.
                UserInventory.Instance.IncreaseItem(ItemType.COIN, granted.afterCoin - granted.beforeCoin);
                ErrorMsgController.Instance.Alert(Text.FanPageRewardPaid);
            }
        });
    }

    public void facebookCancel() => AnswerFanPagePrompt();

    public void CompleteReward() => _RewardPopup.SetActive(true);

    protected override void OnEnable()
    {
        // When both are armed the fan page goes first, and the store flag stays set for a later
        // OnEnable.
        _googleGoReview.SetActive(Http.bGoogleReview && !Http.bFacebookReview);
        _facebookGoReview.SetActive(Http.bFacebookReview);
    }

    /// <summary>True for the first answer on this installation.</summary>
    private static bool Answer(SceneObject prompt, string key)
    {
        // Read before the key is written, or no answer would count as the first.
        var isFirst = EncryptedPlayerPrefs.GetInt(key) == 0;
        EncryptedPlayerPrefs.SetInt(key, 1);
        prompt.SetActive(false);
        return isFirst;
    }

    private bool AnswerStorePrompt()
    {
        Http.bGoogleReview = false;
        return Answer(_googleGoReview, StoreAnsweredKey);
    }

    private bool AnswerFanPagePrompt()
    {
        Http.bFacebookReview = false;
        return Answer(_facebookGoReview, FanPageAnsweredKey);
    }
}
