namespace dravik.fishing;

/// <summary>The own seat's auto-fire switch, shown only to a player who holds the item.</summary>
public sealed class ButtonToggle : Component
{
    public bool _isOn;
    public Sprite _sprite = null!;
    public string _onSprite = "";
    public string _offSprite = "";
    public SceneObject rot = null!;

    public void OnClicked()
    {
        _isOn = !_isOn;
        _sprite.SpriteName = _isOn ? _onSprite : _offSprite;
        rot.SetActive(_isOn);
        FishingGameManager.Room.OwnBoard?.SetAuto(_isOn);
    }

    protected override void OnCreate()
    {
        rot.SetActive(false);
        if (UserInventory.Instance.GetItemRemainTime(RoomTerms.AutoFireItem) == -1)
        {
            Object.SetActive(false);
        }
    }
}
