namespace orvane;

/// <summary>A set of tabs of which one is shown.</summary>
public abstract class ABSTabController : Component
{
    private const int None = -1;

    public List<SceneObject> _tabList = [];
    public int _currentTab = None;

    public void OpenTab(int tabIndex)
    {
        if (tabIndex == _currentTab)
        {
            return;
        }

        CloseTab();
        _currentTab = tabIndex;
        _tabList[tabIndex].SetActive(true);
    }

    /// <summary>Hides the current tab, which stays current.</summary>
    public void CloseTab()
    {
        if (_currentTab != None)
        {
            _tabList[_currentTab].SetActive(false);
        }
    }

    public abstract void Clear();

    protected override void OnStart()
    {
        _currentTab = Math.Max(_currentTab, 0);
        _tabList.ShowOnly(_currentTab);
    }
}
