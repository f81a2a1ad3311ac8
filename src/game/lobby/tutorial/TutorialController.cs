namespace orvane;

/// <summary>
/// Steps through a tutorial's pages on taps, until the player has seen them all. One that is cut short, by a change of scene or the end
/// of the game, opens again at the page where it stopped.
/// </summary>
public sealed class TutorialController : Component
{
    public string _tutorialCode = "";
    public SceneObject _touchIcon = null!;
    public List<SceneObject> _objList = [];

    private int _openPageNumber;

    public bool IsOpen => _openPageNumber > 0;

    /// <summary>This player has seen it to its end on this device.</summary>
    public bool IsSeen => EncryptedPlayerPrefs.GetInt(_perfsCode) != 0;

    private string _perfsCode => Tutorial.SeenKey(UserInventory.Instance.UserVO.uuid, _tutorialCode);

    private string _pageCode => Tutorial.PageKey(UserInventory.Instance.UserVO.uuid, _tutorialCode);

    private static DimedBGController? Dimmer => Registered<DimedBGController>.OrFound;

    /// <param name="pageNumber">From 1.</param>
    public void OpenPage(int pageNumber)
    {
        _openPageNumber = pageNumber;
        _objList.ShowOnly(pageNumber - 1);
        if (pageNumber > 0)
        {
            EncryptedPlayerPrefs.SetInt(_pageCode, pageNumber);
        }
    }

    public void OnClickClose()
    {
        if (_openPageNumber < _objList.Count)
        {
            OpenPage(_openPageNumber + 1);
        }
        else
        {
            Finish();
        }
    }

    protected override void OnStart()
    {
        if (IsSeen)
        {
            Object.Destroy();
            return;
        }

        HoldGame();
        _touchIcon.SetActive(true);
        OpenPage(Math.Clamp(EncryptedPlayerPrefs.GetInt(_pageCode), 1, _objList.Count));
    }

    protected override void OnUpdate()
    {
        // A scene change waits on game time, so it would never end under an open tutorial.
        if (IsOpen && ChangeSceneController.IsChange)
        {
            Close();
        }
    }

    protected override void OnEnable()
    {
        if (IsOpen)
        {
            HoldGame();
        }
    }

    /// <summary>A press that began before the tutorial opened can still put its half of the lobby away.</summary>
    protected override void OnDisable()
    {
        if (IsOpen)
        {
            ReleaseGame();
        }
    }

    private void HoldGame()
    {
        if (_tutorialCode != Tutorial.RealTimeCode)
        {
            Time.Scale = 0;
        }

        Dimmer?.On(Object.Name, PanelDepth.Tutorial, 0.3f);
        Dimmer?.IsSeeThrough = true;
    }

    private void ReleaseGame()
    {
        Time.Scale = 1;
        Dimmer?.IsSeeThrough = false;
        Dimmer?.Off(Object.Name, 0.1f);
    }

    /// <summary>Seen to its end, it is gone for good: switched on again with its half of the lobby, it would only lie in the way.</summary>
    private void Finish()
    {
        EncryptedPlayerPrefs.SetInt(_perfsCode, 1);
        EncryptedPlayerPrefs.DeleteKey(_pageCode);
        Close();
        Object.Destroy();
    }

    private void Close()
    {
        OpenPage(0);
        ReleaseGame();
        _touchIcon.SetActive(false);
        Object.SetActive(false);
    }
}
