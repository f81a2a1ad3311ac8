/*
 * Fetches a player's details and shows them in one popup that all callers share. ViewProfile sends
 * the request, and its reply sets the search row, fills the widgets and then opens the popup. The
 * search row has to be set before Fill, which shows the gift button by it. The gift button hands
 * that row to the GiftController and closes the popup.
 */
namespace orvane;

/// <summary>The scene's profile popup, for any player.</summary>
public sealed partial class ProfileDisplayer : Component
{
    public const int Depth = 514;

    public readonly List<Grade> _gradeList = [];
    public SceneObject _obj = null!;
    public Label _name = null!;
    public Picture _pictureTexture = null!;
    public Label _level = null!;
    public UINumberLabel _coin = null!;
    public UINumberLabel _gem = null!;
    public UINumberLabel _totalSpins = null!;
    public UINumberLabel _totalWinnings = null!;
    public UINumberLabel _biggestWinnings = null!;
    public SceneObject _IconModifyButton = null!;
    public SceneObject _expObject = null!;
    public SceneObject _giftButton = null!;

    /// <summary>The search row that the gift button sends to.</summary>
    private GiftSearchUser? _searchRow;

    public static ProfileDisplayer Instance => Registered<ProfileDisplayer>.Instance!;

    /// <param name="bSearch">Opened from a gift search, whose row is <paramref name="go"/>.</param>
    public void ViewProfile(string uuid, bool bSearch = false, SceneObject? go = null)
    {
        // Guests all come under this one id, so no request is made for it.
        if (uuid == WireTerms.GuestUuid)
        {
            return;
        }

        // OnCreate set the scale to 0, so on first use the object is active but not visible until
        // Open lets it grow.
        _obj.SetActive(true);
        HttpRequestHandler.Instance.RequestTargetUserProfile(uuid, (reply, _) =>
        {
            // The scene may have gone while the request was out, and its widgets with it.
            if (IsDestroyed)
            {
                return;
            }

            if (Replies.ReadComplete<ProtocolProfileDetailVO>(reply) is not { } profile)
            {
                ErrorMsgController.Instance.Alert(Text.ProfileUnknown);
                return;
            }

            // The player's own profile gets the icon button and experience display, and never a
            // gift button.
            var isOwn = uuid == UserInventory.Instance.UserVO.uuid;
            // Assigned on every successful reply, so a row from an earlier search cannot linger.
            // Live is asked now rather than at the click, because the row may have been destroyed
            // while waiting.
            _searchRow = bSearch && !isOwn ? go.Live()?.Get<GiftSearchUser>() : null;
            _searchRow?.SetData(profile);
            Fill(profile, isOwn);
            Open();
        });
    }

    public void Open()
    {
        DimedBGController.Instance.On(Object.Name, Depth, 0.3f);
        _obj.Grow(0.1f, Ease.OutQuad);
    }

    public void Close()
    {
        DimedBGController.Instance.Off(Object.Name, 0.5f);
        // The picker is hidden only after the shrink has ended, so it does not vanish ahead of the
        // popup, and the next profile opens without it.
        _obj.Shrink().OnComplete(() => _IconModifyPopup.SetActive(false));
    }

    public void ChangeGrade(string? grade)
    {
        foreach (var badge in _gradeList)
        {
            // Every badge is set, not just the matching one, because the popup is reused and the
            // last player's badge may still be on.
            badge.gradeObj.SetActive(badge.gradeType == GradeBadge.Known(grade));
        }
    }

    public void OnClickGift()
    {
        // Checked again, since the search list can change while the profile is open. If the row is
        // gone, the click just closes the popup.
        if (_searchRow.Live() is { } row)
        {
            SceneObject.FindComponent<GiftController>()?.OnClickOpenSendGiftPopup(row);
        }

        Close();
    }

    protected override void OnCreate()
    {
        // Makes this the popup that Instance returns, so it must have been created before
        // ViewProfile is called through Instance.
        Registered<ProfileDisplayer>.Replace(this);
        _obj.Scaled(0).Hidden();
    }

    private void Fill(ProtocolProfileDetailVO profile, bool isOwn)
    {
        _IconModifyButton.SetActive(isOwn);
        _expObject.SetActive(isOwn);
        _giftButton.SetActive(_searchRow != null);
        // Escaped so that markup characters in a player's name appear as text.
        _name.Text = Markup.Escape(profile.name);
        WebTextureCache.Instance.SetTexture(_pictureTexture, profile.uimage, false);
        ChangeGrade(profile.grade);
        _level.Text = XPBar.LevelText(profile.level);
        _coin.Amount = profile.coin;
        _gem.Amount = profile.gem;
        _totalSpins.Amount = profile.totalSpins;
        _totalWinnings.Amount = profile.totalWinnings;
        _biggestWinnings.Amount = profile.biggestWinnings;
    }

    /// <summary>The badge object of one grade.</summary>
    public sealed record Grade(string gradeType, SceneObject gradeObj);
}
