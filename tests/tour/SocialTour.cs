/*
 * Plays the social windows with several players in one journey, so that what one sends can be
 * pictured on the other's screen. A guest shows the locked gifts and the password popups; then Ann
 * sends gifts to Minh, Minh collects mail, and both chat. Later pictures rest on what earlier
 * steps left behind, so the order of the steps matters.
 */
using orvane.server;
using orvane.tests.journeys;

namespace orvane.tests.tour;

/// <summary>The gift window, the password popups, the mailbox and the chat.</summary>
public sealed class SocialTour
{
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Vietnamese)]
    public void GiftsMailAndChat(SystemLanguage language)
    {
        using var journey = new Journey();
        var guest = journey.InLobby(language).SetLevel(5);
        Show(guest, "Dock/Gifts", "gifts-locked");
        Show(guest, "SetPassword", "password-offer");
        Show(guest, "Accept", "password-entry");

        var minh = journey.Member("Minh Thư", language);
        var ann = journey.Member("Ann", language).UnlockGifts();
        // The three gifts cover a short memo, no memo and a long one in mixed scripts. Each
        // confirmation is dismissed before the next gift is made up.
        foreach (var (amount, memo) in new[] { ("25", "Chúc may mắn! 행운을 빌어요"), ("40", ""), ("120", "For the fishing trip! 오늘 밤 산호초에서 만나요, 행운을") })
        {
            ann.MakeUpGift("Minh", amount, memo);
            ann.Wait(0.6);
            ann.Shot("gifts-send");
            ann.Press("Send");
            ann.Dismiss(Text.GiftSent);
        }

        journey.SendLetter(minh, LetterKind.DailyRanking, Currency.Coin, 25_000_000);
        Show(minh, "Dock/Mail", "mail");
        // Collects the second letter in the list, so at least two must have arrived by now.
        minh.Press(minh.FindAll("Letter/Collect")[1]);
        minh.Wait(0.5);
        minh.Shot("mail-collect");
        Show(ann, "Sent", "gifts-sent");
        Show(minh, "CollectAll", "mail-empty", seconds: 3);
        // Each of these names contains a t in either case, such as Star, Tín, toby and Ting, so
        // the search for "t" below has several members to find.
        foreach (var name in new[] { "한별 Star", "Đức Tín", "toby", "金龙 Ting" })
        {
            journey.Server.NewMember(name);
        }

        ann.Press("Find");
        ann.SearchFor("t");
        Show(ann, "SearchField", "gifts-search");

        foreach (var player in new[] { ann, minh })
        {
            player.Press("GiftAndMail/Close");
        }

        ann.Press("Dock/Chat");
        minh.Press("Dock/Chat");
        Say(ann, "Anyone up for a duel?");
        Say(minh, "Cảm ơn món quà! Hẹn gặp ở phòng bắn cá lúc 20:30 nhé, mình vừa mua pháo rồng");
        Say(ann, "안녕하세요! 大家好");
        ann.Shot("chat");
        ann.Press("ChatBox/Close");
        // Ann's chat is closed by now, so Minh's line reaches her as a preview.
        Say(minh, "Chơi thôi!");
        ann.Shot("chat-preview");
    }

    private static void Show(Player player, string button, string shot, double seconds = 0.6)
    {
        player.Press(button);
        player.Wait(seconds);
        player.Shot(shot);
    }

    /// <summary>
    /// The wait after sending gives the line time to appear before the next one is said or
    /// pictured.
    /// </summary>
    private static void Say(Player player, string line)
    {
        player.Type("ChatField", line);
        player.Press("Say");
        player.Wait(0.3);
    }
}
