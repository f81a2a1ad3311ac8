/*
 * Compares the player's total with the computer's in the inventory and shows the verdict in a
 * popup. LuckyBallScene fills both fields while it builds the stage, and Instance is registered in
 * OnCreate.
 */
namespace orvane;

/// <summary>The lucky ball's result popup: the player's total against the computer's.</summary>
public sealed class LuckyBallController : Component
{
    public SceneObject _popupWindow = null!;
    public Label _errorMsg = null!;

    public static LuckyBallController? Instance => Registered<LuckyBallController>.Instance;

    public void Alert()
    {
        Log.Info(nameof(LuckyBallController));
        var inventory = UserInventory.Instance;
        // The sign alone decides: 12 against 9 takes the first arm, equal totals the last.
        _errorMsg.Text = inventory.usertotal.CompareTo(inventory.aitotal) switch
        {
            > 0 => "Chiến thắng YOU!!",
            < 0 => "Chiến thắng AI!!",
            _ => "Vẽ",
        };
        _popupWindow.SetActive(true);
    }

    public void OnClickClose() => _popupWindow.SetActive(false);

    public void OnClickQuit() => World.Quit();

    protected override void OnCreate() => Registered<LuckyBallController>.Replace(this);
}
