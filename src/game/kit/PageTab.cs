namespace orvane;

/// <summary>Keeps a tab lit for as long as its page is the one on show.</summary>
public sealed class PageTab(SceneObject page) : Component
{
    private bool? _isLit;

    protected override void OnLateUpdate()
    {
        if (_isLit != page.ActiveSelf)
        {
            _isLit = page.ActiveSelf;
            Object.LightTab(page.ActiveSelf);
        }
    }
}
