using dravik.fishing;

/// <summary>What a seat shows for one cannon skin: the cannon, the bet buttons and the special-attack button.</summary>
public sealed class PlayerObjsSetting(PlayerBoard board) : Component
{
    public PlayerGun playerGun = null!;

    /// <summary>Bet minus, then bet plus.</summary>
    public Button[] Buttons = [];

    /// <summary>The sprites drawn from the seat's cannon atlas, and those drawn from its effect atlas.</summary>
    public List<Sprite> selector = [];
    public List<Sprite> laserselector = [];
    public SceneObject? skillBTN;

    public void SetPlayerObjs(out PlayerGun gun)
    {
        gun = playerGun;
        var isOwn = board.GetLocal();
        Buttons[0].Clicked = Minus;
        Buttons[1].Clicked = Plus;
        Array.ForEach(Buttons, button => button.Object.SetActive(isOwn));
        skillBTN?.SetActive(isOwn);
        selector.ForEach(sprite => sprite.Atlas = FishingGameManager.Room.CannonAtlas(isOwn));
        laserselector.ForEach(sprite => sprite.Atlas = FishingGameManager.Room.EffectAtlas(isOwn));
    }

    public void Minus() => board.OnClickedMinus();

    public void Plus() => board.OnClickedPlus();

    public void ChangePlayer(int num) => Array.ForEach(Buttons, button => button.Object.SetActive(button == Buttons[num]));
}
