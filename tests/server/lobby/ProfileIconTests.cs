/*
 * Checks that a profile picture can only become an icon from the server's own list, and that the
 * icon files on disk match that list.
 */
using orvane.server;

namespace orvane.tests.server;

public sealed class ProfileIconTests
{
    [Fact]
    public void OnlyTheServersOwnIconsCanBecomeAPicture()
    {
        using var server = new TestServer();
        var guest = server.NewGuest();

        Assert.Equal("1", guest.Code("/updateUserProfile", new { iconUrl = "http://elsewhere.example/spy.png" }));
        Assert.Equal("1", guest.Code("/updateUserProfile", new { iconUrl = $"{server.Address}/ProfileImages/../XmlTable/Item.xml" }));
        // A foreign host is not refused when the path names a known icon; the picture comes back
        // under this server's address.
        guest.Ok("/updateUserProfile", new { iconUrl = "http://elsewhere.example/ProfileImages/icon_03.png" });

        Assert.Equal($"{server.Address}/ProfileImages/icon_03.png", (string?)guest.Ok("/targetUser", new { targetUuid = guest.Uuid })["uimage"]);
        var baked = Directory.GetFiles(Path.Combine(server.Options.ContentFolder, ProfileIconFeature.Folder)).Select(Path.GetFileName);
        // The file system promises no order, so the names are sorted, and Icons has to be in
        // sorted order itself.
        Assert.Equal(ProfileIconFeature.Icons, baked.Order());
    }
}
