/*
 * Loads the names of the available profile icons on first use, copies one icon object per name and
 * marks the chosen one with a line. Opening the picker starts the request and shows the popup at
 * once; the icons appear when the reply arrives. Closing the profile hides the picker, but its
 * icons are kept for the next time.
 */
namespace orvane;

// The icon picker of the player's own profile.
public sealed partial class ProfileDisplayer
{
    private const int IconRowHeight = 50;
    private const int OneRowPickerHeight = 110;

    public SceneObject _IconModifyPopup = null!;
    public Sprite _IconModifyPopupBg = null!;
    public SceneObject _IconPrefab = null!;
    public SceneObject _selectLine = null!;

    private List<ProfileIcon>? _iconList;
    private Routine? _iconRequest;

    public void OnClickIconModify()
    {
        // Tested before the toggle below, so the list is requested only on opening, not on
        // closing.
        if (!_IconModifyPopup.ActiveSelf)
        {
            LoadIconList();
        }

        _IconModifyPopup.SetActive(!_IconModifyPopup.ActiveSelf);
    }

    /// <summary>Builds the picker once; only a failed request is made again.</summary>
    public void LoadIconList()
    {
        // A filled list or a request still under way blocks another one, so quick repeated clicks
        // cannot build the icons twice.
        if (_iconList == null && _iconRequest is null or { IsDone: true })
        {
            _iconRequest = HttpRequestHandler.Instance.RequestProperty("profile.images", (reply, _) =>
            {
                if (!IsDestroyed && Replies.TryRead(reply, JsonUtil.ToObject<List<string>>) is { } names)
                {
                    _iconList = [.. names.Select(AddIcon)];
                    // Integer division counts the rows after the first. A full first row gives 0 ×
                    // 50 + 110 = 110, and one name more gives 1 × 50 + 110 = 160.
                    _IconModifyPopupBg.Height = (names.Count - 1) / ProfileIcon.Columns * IconRowHeight + OneRowPickerHeight;
                }
            });
        }
    }

    public void UpdateProfileIcon(ProfileIcon icon)
    {
        icon.UpdateProfileIcon();
        Select(icon);
    }

    private ProfileIcon AddIcon(string name, int index)
    {
        // Escaping keeps a name with special characters in one path segment: "a b" becomes
        // "a%20b". The result is compared with the player's stored picture below, so a change to
        // this format would lose the initial selection.
        var url = $"{HttpRequestHandler.Instance.API_SERVER}/ProfileImages/{Uri.EscapeDataString(name)}";
        var icon = _IconPrefab.Copy(_IconPrefab.Parent).Named($"Icon{index}").Get<ProfileIcon>();
        icon.Object.SetActive(true);
        icon.LoadIcon(index, url);
        if (url == UserInventory.Instance.UserVO.picture)
        {
            Select(icon);
        }

        return icon;
    }

    private void Select(ProfileIcon icon) => _selectLine.At(icon.Object.LocalPosition).SetActive(true);
}
