namespace dravik.fishing;

/// <summary>Ends the slow overlay from its animation.</summary>
public sealed class SlowItem : Component
{
    public void ItemEnd() => Object.SetActive(false);
}
