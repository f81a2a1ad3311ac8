/*
 * Builds a banner and a popup for each row of the banner table that is marked for show, in ID
 * order, and keeps the two paired in one list. Enabling the component starts a coroutine that
 * rebuilds that list; OnUpdate times the slides only once the list holds at least two items.
 * _index is the banner on the strip and _openEvent the popup last opened, so paging through the
 * popups does not move the strip. The click handlers that open a popup all go through OpenPopup,
 * which wraps the index.
 */
namespace orvane;

/// <summary>The banner strip, which slides to the next banner every few seconds, and the banners' popups.</summary>
public sealed class EventSlideController : Component
{
    public const string AutoOpenedKey = "EventSlider";

    private const float SlideDistance = 220;
    private const float SlideSeconds = 0.5f;

    public SceneObject _popupPrefab = null!;
    public SceneObject _bannerPrefab = null!;
    public SceneObject _contentBg = null!;
    public float _changeTime = 5;
    public ScrollView? _scrollView;
    public SceneObject? _scrollOffset;
    public SceneObject? _eventObj;

    private readonly List<EventItem> _eventList = [];
    private float _time;
    private int _index;
    /// <summary>
    /// True means that loading has finished with at least two banners, so Slide may run; it is
    /// false while the list is being rebuilt.
    /// </summary>
    private bool _bLoading;
    private int _openEvent;

    public void OnClickOpenEvent()
    {
        Usage.Report(usage => usage.OpenEventPage());
        OpenPopup(_index);
    }

    public void OnClickAutoOpenEvent() => OpenPopup(_eventList.Count - 1);

    /// <summary>
    /// Adding the count keeps the index from going negative: with 4 banners and popup 0 open, 0 + 4
    /// - 1 = 3, the last one.
    /// </summary>
    public void OnClickPrevEvent() => OpenPopup(_openEvent + _eventList.Count - 1);

    public void OnClickNextEvent() => OpenPopup(_openEvent + 1);

    public void OnClickCloseEvent()
    {
        _contentBg.SetActive(false);
        _eventList.ForEach(item => item.popup.Object.SetActive(false));
    }

    protected override void OnEnable()
    {
        _bLoading = false;
        Run(LoadEventBanner());
    }

    protected override void OnUpdate()
    {
        if (_bLoading && (_time += Time.Delta) > _changeTime)
        {
            _time = 0;
            Slide();
        }
    }

    private IEnumerator<Wait> LoadEventBanner()
    {
        Clear();
        var rows = UIAtlasManager.Instance.dicBannerInfo;
        if (rows.Count == 0)
        {
            _scrollOffset?.SetActive(false);
            _eventObj?.SetActive(false);
            yield return Wait.Seconds(0.3f);
            _scrollView?.ResetPosition();
            Object.SetActive(false);
            yield break;
        }

        _eventList.AddRange(rows.Values.Where(row => row.isShow != 0).OrderBy(row => row.ID).Select(MakeItem));
        for (var index = 0; index < _eventList.Count; index++)
        {
            // Slide brings the next banner in from the right, so those not on show wait there,
            // hidden.
            _eventList[index].banner.At(index == 0 ? 0 : SlideDistance, 0).SetActive(index == 0);
        }

        _bLoading = _eventList.Count > 1;
        if (_bLoading && EncryptedPlayerPrefs.GetInt(AutoOpenedKey) == 0)
        {
            // Stored before the popup opens, so later loads find a 1 here and leave the popups
            // shut.
            EncryptedPlayerPrefs.SetInt(AutoOpenedKey, 1);
            OnClickAutoOpenEvent();
        }
    }

    private void Clear()
    {
        OnClickCloseEvent();
        foreach (var item in _eventList)
        {
            item.banner.Destroy();
            item.popup.Object.Destroy();
        }

        _eventList.Clear();
        _index = 0;
    }

    private EventItem MakeItem(BannerInfo row)
    {
        var banner = _bannerPrefab.Copy(_bannerPrefab.Parent).Named($"Banner{row.ID}");
        var popup = _popupPrefab.Copy(_popupPrefab.Parent).Get<EventPopup>();
        banner.GetInChildren<Label>()!.Text = row.title;
        popup.Title.Text = row.title;
        popup.Content.Text = row.explain;
        WebTextureCache.Instance.SetTexture(banner.GetInChildren<Picture>()!, EventPictures.Banner(row.imageName), false);
        WebTextureCache.Instance.SetTexture(popup._picture, EventPictures.Banner(row.imageName), false);
        return new EventItem(banner, popup);
    }

    private void Slide()
    {
        var leaving = _eventList[_index].banner;
        // The banner is held in a local because _index has moved on by the time the tween ends.
        // Going back to the right readies it for its next turn, so _changeTime must stay longer
        // than SlideSeconds: with two banners it would otherwise be called in again before it is
        // parked.
        leaving.TweenLocalX(-SlideDistance, SlideSeconds).OnComplete(() => leaving.At(SlideDistance, 0).SetActive(false));
        _index = (_index + 1) % _eventList.Count;
        var coming = _eventList[_index].banner;
        coming.SetActive(true);
        coming.TweenLocalX(0, SlideSeconds);
    }

    private void OpenPopup(int index)
    {
        if (_eventList.Count == 0)
        {
            return;
        }

        // Stepping on from the last popup returns to the first: with 4 banners, (3 + 1) % 4 = 0.
        // The check above also keeps an empty list from dividing by zero.
        _openEvent = index % _eventList.Count;
        _contentBg.SetActive(true);
        for (var other = 0; other < _eventList.Count; other++)
        {
            _eventList[other].popup.Object.SetActive(other == _openEvent);
        }
    }

    private sealed record EventItem(SceneObject banner, EventPopup popup);
}
