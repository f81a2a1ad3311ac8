/*
 * Tests the alerts that refusal packets raise and the sliding menu with its sound switches and
 * shop button. Each test seats one player in a Journey of its own and works through button names,
 * as a user would.
 */
namespace orvane.tests.journeys;

/// <summary>The room's menu and its alerts.</summary>
public sealed class FishingMenuJourneys : IDisposable
{
    private readonly Journey _journey = new(seed: 7);

    public void Dispose() => _journey.Dispose();

    [Fact]
    public void EachRefusalShowsItsOwnAlert()
    {
        var player = _journey.SitDown(1)[0];
        (object[] Packet, int Text)[] refusals =
        [
            ([2203, 1, 0, 7], 426), ([2203, 2, 1, 4], 427), ([2203, 100, 1, 4], 485), ([2209, 1], 487), ([2213, 2], 488), ([2211, 3], 489),
            ([2300, 1], 486), ([3002, 1], 485), ([3100, 1], 484), ([3102, 1], 483), ([3104, 1], 482), ([3106, 1], 481), ([3108, 1], 480),
            ([2000, 7], 492),
        ];
        foreach (var (packet, text) in refusals)
        {
            // The first element is the packet's id, the rest are its fields. Unboxing an int
            // straight to an enum works only while PacketId has int as its underlying type.
            player.Socket.Inject((PacketId)packet[0], packet[1..]);
            player.WaitForAlert(text, seconds: 1);
            // An alert left open could be taken for the next one, so each is closed before the
            // next packet.
            player.Press("AlertClose");
        }

        Assert.Equal(("5", "4", true), (player.TextOf("GlacialBTN"), player.TextOf("SlowBTN"), player.Board().bAttack));
    }

    [Fact]
    public void TheMenuSwitchesTheMusicAndOpensTheShop()
    {
        var player = _journey.SitDown(1)[0];
        Assert.False(player.CanPress("Music"));
        player.Press("Arrow");
        player.Wait(0.6);
        player.PressAll("Music", "Effects", "Vibration");
        Assert.True(SoundManager.Instance is { EnablePlayBgm: false, EnablePlayEffect: false, EnablePlayVibrate: false });
        Assert.Equal("option_bt_sound_bgm_off", player.Find("Music").Get<Sprite>().SpriteName);

        player.Press("Menu/OpenShop");
        player.Press("ShopWindow/Close");
        player.Wait(0.6);
        // Opening the shop also closes the menu, and none of the presses may have fired the
        // cannon.
        Assert.Equal((false, 0), (player.CanPress("Music"), player.CountSent("[2200")));
    }
}
