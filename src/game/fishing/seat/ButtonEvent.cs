using dravik.fishing;

/// <summary>One emoticon's button. Type 0 is the plain set, any other the jelly set.</summary>
public sealed class ButtonEvent(PlayerBoard board, int type, int index) : Component
{
    public void OnClick() => board.EmoticonClick(type, index);
}
