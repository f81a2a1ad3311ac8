namespace dravik.fishing;

/// <summary>The lobby's way into the fishing room.</summary>
public sealed class MenuFishing : Component
{
    public SceneObject popup = null!;

    public void OnPopup() => popup.SetActive(true);
}
