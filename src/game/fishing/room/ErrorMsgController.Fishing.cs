using dravik.fishing;

namespace orvane;

// What closing an alert does in the fishing room.
public sealed partial class ErrorMsgController
{
    partial void OpenSeatShop() => FishingGameManager.Instance?.OwnBoard?.manager.SetnotEnoughMoney(true);

    partial void ReleaseSeat() => FishingGameManager.Instance?.OwnBoard?.SetIsPopup();
}
