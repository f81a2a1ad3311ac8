/*
 * Places one picture in the icon grid and, once it is picked, asks the server to make its address
 * the user's picture; a complete reply must come back before the inventory, the top bar and the
 * profile popup change.
 */
namespace orvane;

/// <summary>One picture of the icon picker.</summary>
public sealed class ProfileIcon : Component
{
    public const int Columns = 6;

    private const float Gap = 10;

    public Picture _texture = null!;

    private string _iconUrl = "";

    public void LoadIcon(int index, string iconUrl)
    {
        _iconUrl = iconUrl;
        WebTextureCache.Instance.SetTexture(_texture, iconUrl, false);
        // Index 8 gives column 2 (8 % 6) and row 1 (8 / 6, rounded down); the minus sign makes the
        // rows run downwards.
        Object.At(index % Columns * (_texture.Width + Gap), -(index / Columns) * (_texture.Height + Gap));
    }

    public void UpdateProfileIcon() => HttpRequestHandler.Instance.RequestUpdateUserProfile(_iconUrl, (reply, _) =>
    {
        if (!Replies.IsComplete(reply))
        {
            return;
        }

        UserInventory.Instance.UserVO.picture = _iconUrl;
        Registered<InventoryController>.Instance?.Profile.Picture = _iconUrl;
        if (!IsDestroyed)
        {
            WebTextureCache.Instance.SetTexture(ProfileDisplayer.Instance._pictureTexture, _iconUrl, false);
        }
    });
}
