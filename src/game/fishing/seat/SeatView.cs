/*
 * Builds the scene objects of one of the four seats and wires them to a PlayerBoard, which
 * receives its references through out arguments while the tree is put together. Build makes the
 * board first; Plate, ItemBar and the cannon and banner views then write into its fields, so
 * whatever holds a field must exist before the piece that fills it. Offsets multiplied by the
 * inward direction are written for the bottom left seat and mirrored for the others. The board
 * starts hidden beside a free-seat sign, and Occupant switches the sign off and on against it.
 */
namespace dravik.fishing;

/// <summary>One seat: its cannon and plate, the own seat's buttons, and the signs that pop up over it.</summary>
public static class SeatView
{
    private const float PlateWidth = 190;
    /// <summary>
    /// Measured from the mount, away from the middle of the room. With a width of 190 the plate
    /// covers 115 to 305 beyond the mount.
    /// </summary>
    private const float PlateOffset = 210;

    /// <summary>Where the cannons stand, in the order of the room's boards.</summary>
    private static readonly (string Name, Vector2 Place)[] Seats =
    [
        ("BottomLeft", new(-330, -304)), ("BottomRight", new(330, -304)), ("TopRight", new(330, 304)), ("TopLeft", new(-330, 304)),
    ];

    /// <summary>
    /// An index outside 0 to 3 throws. The board comes back wired, but its object and its Own group
    /// start hidden, and nothing here shows them.
    /// </summary>
    public static SceneObject Build(int index, ShopManager shop, out PlayerBoard board)
    {
        var (name, place) = Seats[index];
        // Points from the seat to the middle by one on each axis: (1, 1) for the bottom left seat,
        // (-1, -1) for the top right. A place with a zero coordinate would flatten the offsets on
        // that axis to 0.
        var inward = new Vector2(-MathF.Sign(place.X), -MathF.Sign(place.Y));
        var isNear = inward.Y > 0;
        // The local is needed besides the out parameter because the Select lambda below captures
        // it, and C# lets no lambda capture an out parameter. _objs gets its full length here,
        // since each skin writes into its own slot.
        var seat = board = new PlayerBoard
        {
            manager = shop,
            choboPrice = [.. RoomTerms.Prices],
            bLeft = place.X < 0,
            _objs = new PlayerObjsSetting[PlayerBoard.Skins.Count],
        };
        // The bottom left plate lands at (-210, -6), so at x = -540 once the seat's own -330 is
        // added; the top right one lands at (210, 6).
        var plateAt = inward * new Vector2(-PlateOffset, -6);
        var signsAt = inward * new Vector2(-PlateOffset + 30, 108);
        // The item bar and the emoticon panel subtract place.X to undo the seat's shift: the bar
        // ends up at x = 0 of whatever holds the seat, the panel three units from there on the
        // seat's side. Their heights are not multiplied by inward, so they are not mirrored.
        var seated = Ui.Group("Board" + name).Hidden().Having(seat).With(
            Ui.Sprite(RoomArt.OtherCannons + "/mount"),
            Ui.Sprite("fishing/plate_silver", PlateWidth, 92).At(plateAt),
            Ui.Group("Own").Hidden().Out(out seat._buttons).With(
                Ui.Sprite(RoomArt.OwnCannons + "/mount").Named("MyCannon").Pressable(seat.OnClickMyShooter, 84, 84),
                Ui.Sprite("fishing/plate_gold", PlateWidth, 92).At(plateAt).Touchable(PlateWidth, 92),
                ItemBar(seat).At(-place.X, -14)),
            Plate(seat, inward.Y).At(plateAt),
            Ui.Group("Skins").With(PlayerBoard.Skins.Select((skin, i) => CannonView.Skin(seat, skin, inward, out seat._objs[i]))),
            Ui.Sprite("fishing/tag", 92, 28).Named("Bet").At(0, -40 * inward.Y)
                .With(Kit.Label("", 21, Styles.Gold, 78).Out(out seat._txtBetting)),
            Ui.Panel("Signs", RoomArt.BannerLayer).With(
                EmoticonView.Shown(seat).At(signsAt),
                Ui.Sprite("fishing/20").Named("Sign").At(inward * new Vector2(150, 40)).Hidden().Popping(2.4f).Out(out seat.otherKillCountImg),
                Ui.Sprite("fishing/skill_slot_rapidshot_a", 50, 50).At(inward * new Vector2(-84, -20)).Hidden()
                    .Popping(RoomTerms.RapidShotTime, PlayerBoard.RapidSignState).Out(out seat.RapidItemObj).Out(out seat.rapidAni),
                RoomBannerView.Golden(out seat._GoldMonster).At(inward * new Vector2(-60, isNear ? 206 : 180)),
                RoomBannerView.KillCount(seat).At(inward * new Vector2(210, 250))),
            EmoticonView.Panel(seat).At(-inward.X * 3 * Geometry.PixelsPerUnit - place.X, 240));
        // Sign and board are siblings, because a sign inside the board would be hidden along with
        // it.
        return Ui.Group("Seat").At(place).With(Vacancy(seated), seated);
    }

    /// <summary>
    /// The Occupant goes on the board and not on the sign, so that showing or hiding the board
    /// drives the switch.
    /// </summary>
    private static SceneObject Vacancy(SceneObject seated)
    {
        var sign = Ui.Group("FreeSeat").With(
            Ui.Sprite(RoomArt.OtherCannons + "/mount").Scaled(0.85f).Faded(0.55f),
            Kit.Label(Text.FishingSeatFree, 18, width: 76).Glimmering(0.55f, 1.4f));
        seated.Having(new Occupant(sign));
        return sign;
    }

    private static SceneObject Plate(PlayerBoard board, float inwardY)
    {
        var coin = Kit.Coin(28).At(-72, 0).Out(out board._coinObject);
        // The pulse has scale 1 at t = 0, 1.45 at t = 0.5 and 1 again at t = 1, so the coin goes
        // back to rest without a jump.
        board._getCoinAnimator = coin.Add(new Animator(
            new AnimatorState("rest"),
            new AnimatorState(FishingGameManager.CoinCounterState, 0.18f, t => coin.LocalScale = new Vector2(1 + 0.45f * MathF.Sin(t * MathF.PI)))
            {
                Trigger = FishingGameManager.CoinCounterTrigger,
                Next = "rest",
            }));
        // inwardY is 1 or -1, which puts the winnings 68 above the plate's middle at the bottom
        // seats and 68 below it at the top ones.
        return Ui.Group("Plate").With(
            Kit.Label("", 18, width: PlateWidth - 30).Verbatim().At(0, 27).Out(out board._txtUserName),
            Ui.Sprite("fishing/well", 164, 26).Named("Coins").At(2, 2).With(
                Kit.Number(20, Styles.Gold, 130).At(10, 0).Out(out board._txtCoin),
                coin),
            Ui.Sprite("fishing/well", 164, 24).Named("Gems").At(2, -25).With(
                Kit.Number(18, Styles.Gem, 130).At(10, 0).Out(out board._txtGem),
                Kit.Gem(26).At(-72, 0)),
            Ui.Group("Winnings").At(0, 68 * inwardY).Out(out board._coinLabelObject));
    }

    private static SceneObject ItemBar(PlayerBoard board)
    {
        // The toggle must exist before the tree below, which fills its fields and uses its
        // OnClicked. bLeft must be set by now too: it puts the opener at the seat's own end of the
        // bar and the auto button at the other.
        board._autoBTN = new ButtonToggle { _onSprite = "auto_on", _offSprite = "auto_off" };
        return Ui.Group("Items").With(
            Ui.Sprite("fishing/plate_gold", 332, 90).At(0, -28).Touchable(332, 90),
            Ui.Row(
                76,
                Item("GlacialBTN", "ice", board.OnClickGlacialItem, out board._glacialBTN),
                Item("SlowBTN", "slow", board.OnClickSlowItem, out board._slowBTN),
                Item("RapidShootBTN", "rapidshot", board.OnClickFastBulletItem, out board._rapidBTN),
                Item("TargetBTN", "targeting", board.OnClickTargetItem, out board._targetBTN)),
            EmoticonView.Opener(board).At(board.bLeft ? -194 : 194, -8),
            Ui.Sprite("fishing/auto_off", 60, 60).Named("AutoBTN").At(board.bLeft ? 200 : -200, -4).Out(out board._autoBTN._sprite)
                .Pressable(board._autoBTN.OnClicked).Having(board._autoBTN).With(
                    Ui.Sprite("fishing/orbit", 72, 72).Spinning(1.2f).Out(out board._autoBTN.rot),
                    Kit.Label(Text.FishingAuto, 16, width: 64).At(0, -25)));
    }

    private static SceneObject Item(string name, string item, Action onClick, out ItemButton button)
    {
        // Made before the sprites, whose out arguments fill its fields. It gets the picture name
        // without an ending, while the slot is first drawn with the _b picture.
        button = new ItemButton("skill_slot_" + item);
        return Ui.Sprite($"fishing/skill_slot_{item}_b").Named(name).Out(out button._sprite).Pressable(onClick).Having(button).With(
            Ui.Sprite("fishing/cooldown").Set<Sprite>(shade => shade.FillKind = FillKind.CounterClockwise).Hidden().Out(out button._overlay),
            Ui.Sprite("fishing/tag", 36, 24).At(19, -25).With(Kit.Label("0", 17, width: 28).Out(out button._label)));
    }

    /// <summary>Hides the free-seat sign while its board is shown.</summary>
    private sealed class Occupant(SceneObject sign) : Component
    {
        protected override void OnEnable() => sign.SetActive(false);

        protected override void OnDisable() => sign.SetActive(true);
    }
}
