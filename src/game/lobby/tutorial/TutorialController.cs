namespace orvane;

/// <summary>Steps through a tutorial's pages on taps, the first time that a player meets it.</summary>
public sealed class TutorialController : Component
{
    public string _tutorialCode = "";
    public SceneObject _touchIcon = null!;
    public List<SceneObject> _objList = [];

    private int _openPageNumber;

    public bool IsOpen => _openPageNumber > 0;

    private string _perfsCode => Tutorial.SeenKey(UserInventory.Instance.UserVO.uuid, _tutorialCode);

    private static DimedBGController? Dimmer => Registered<DimedBGController>.OrFound;

    /// <param name="pageNumber">From 1.</param>
    public void OpenPage(int pageNumber)
    {
        _openPageNumber = pageNumber;
        _objList.ShowOnly(pageNumber - 1);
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
        if (EncryptedPlayerPrefs.GetInt(_perfsCode) != 0)
        {
            Object.Destroy();
            return;
        }

        HoldGame();
        _touchIcon.SetActive(true);
        OpenPage(1);
        EncryptedPlayerPrefs.SetInt(_perfsCode, 1);
    }

    protected override void OnUpdate()
    {
        // A scene change waits on game time, so it would never end under an open tutorial.
        if (IsOpen && ChangeSceneController.IsChange)
        {
            Finish();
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

    private void Finish()
    {
        OpenPage(0);
        ReleaseGame();
        _touchIcon.SetActive(false);
        Object.SetActive(false);
    }
}
