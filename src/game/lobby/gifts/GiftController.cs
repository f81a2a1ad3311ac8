/*
 * Gifts open only to a player who has the level, is no guest and has a registered password; anyone
 * else sees the locked panel with the conditions. SetGift makes that choice when the window is
 * enabled and again when SecondryPassword registers a password. Each page switch begins with
 * Clear, which empties both lists and the send popup, since the pages share their paging state.
 */
namespace orvane;

/// <summary>The gift window. This part decides whether gifts are open to the player, and switches between the two pages.</summary>
public sealed partial class GiftController : Component
{
    private const float LockedLabelX = -256;

    public SceneObject _under21 = null!;
    public SceneObject _login = null!;
    public SceneObject _midTab = null!;
    public SceneObject _midTab0 = null!;
    public SceneObject _midTab1 = null!;
    public SceneObject _label0 = null!;
    public SceneObject _label1 = null!;
    public SceneObject _setPassword = null!;
    public SceneObject _facebookLogin = null!;

    private static bool HasLevel => UserInventory.Instance.UserVO.level >= GiftTerms.MinLevel;

    public void SetGift()
    {
        var isGuest = AccountLinking.IsGuest;
        var hasPassword = SecondryPassword.Progress == PasswordProgress.Registered;
        var isOpen = HasLevel && !isGuest && hasPassword;
        _under21.SetActive(!isOpen);
        _midTab.SetActive(isOpen);
        if (isOpen)
        {
            OnClickOpenGift();
            return;
        }

        _login.SetActive(isGuest);
        // A guest also sees the login condition and its button at the top of the group, so the
        // other two conditions move down to make room.
        _label0.At(LockedLabelX, isGuest ? -196 : -67);
        _label1.At(LockedLabelX, isGuest ? -253 : -117);
        _setPassword.SetActive(HasLevel && !hasPassword);
    }

    public void OnClickOpenGift()
    {
        Clear();
        _midTab0.SetActive(true);
        _midTab1.SetActive(false);
    }

    public void OnClickOpenHistory()
    {
        Clear();
        // Must follow Clear: the old list's end mark or running request would make LoadHistory do
        // nothing.
        LoadHistory();
        _midTab0.SetActive(false);
        _midTab1.SetActive(true);
    }

    public void Clear()
    {
        _searchWord = "";
        _searchInputField.Value = "";
        RestartPaging();
        _noResultText.SetActive(true);
        _noHistoryText.SetActive(false);
        ClearSendPopup();
    }

    protected override void OnEnable()
    {
        if (UserInventory.IsCompleted)
        {
            SetGift();
        }
    }

    /// <summary>
    /// Send and cancel requests are not stopped here, so their replies can still settle the
    /// player's gems.
    /// </summary>
    protected override void OnDisable() => _pageRequest?.Stop();
}
