/*
 * Shows how many letters wait, either from its own server request or from a count that the mailbox
 * passes to Show.
 */
namespace orvane;

/// <summary>The badge on the lobby's mailbox button.</summary>
public sealed class MailBoxCountController : Component
{
    public SceneObject _countObj = null!;
    public Label _countLabel = null!;

    public static MailBoxCountController? Instance => Registered<MailBoxCountController>.OrFound;

    public void UpdateCount() => HttpRequestHandler.Instance.RequestGiftBoxListCount((reply, _) =>
    {
        // The reply may arrive after the badge is destroyed; an unreadable one leaves the old
        // count standing.
        if (!IsDestroyed && Replies.Numbers(reply, "count") is [var count])
        {
            Show(count);
        }
    });

    public void Show(long count)
    {
        _countObj.SetActive(count != 0);
        _countLabel.Text = $"{count}";
    }

    protected override void OnStart() => UserInventory.WaitForLoading(this, UpdateCount);
}
