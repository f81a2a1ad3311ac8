using orvane.server;

namespace orvane.tests.tour;

/// <summary>The gift window, the password popups, the mailbox and the chat.</summary>
public sealed class SocialTour
{
    [Fact]
    public void GiftsMailAndChat()
    {
        using var journey = new Journey();
        var guest = journey.InLobby().SetLevel(5);
        Show(guest, "Dock/Gifts", "GiftsLocked");
        Show(guest, "SetPassword", "PasswordOffer");
        Show(guest, "Accept", "PasswordEntry");

        var minh = journey.Member("Minh Thư", SystemLanguage.Vietnamese);
        var ann = journey.Member("Ann").UnlockGifts();
        foreach (var (amount, memo) in new[] { ("25", "Chúc may mắn! 행운을 빌어요"), ("40", ""), ("120", "For the fishing trip") })
        {
            ann.MakeUpGift("Minh", amount, memo);
            ann.Wait(0.6);
            ann.Shot("GiftSend");
            ann.Press("Send");
            ann.Dismiss(Text.GiftSent);
        }

        journey.SendLetter(minh, LetterKind.DailyRanking, Currency.Coin, 25_000_000);
        Show(minh, "Dock/Mail", "Mailbox-vi");
        minh.Press(minh.FindAll("Letter/Collect")[1]);
        minh.Wait(0.5);
        minh.Shot("MailboxCollect-vi");
        Show(ann, "Sent", "GiftsSent");
        Show(minh, "CollectAll", "MailboxEmpty-vi");
        ann.Press("Find");
        ann.SearchFor("t");
        Show(ann, "SearchField", "GiftSearch");

        foreach (var player in new[] { ann, minh })
        {
            player.Press("GiftAndMail/Close");
        }

        ann.Press("Dock/Chat");
        minh.Press("Dock/Chat");
        Say(ann, "Anyone up for a duel?");
        Say(minh, "Cảm ơn món quà! Hẹn gặp ở phòng bắn cá lúc 20:30 nhé, mình vừa mua pháo rồng");
        Say(ann, "안녕하세요! 大家好");
        ann.Shot("Chat");
        ann.Press("ChatBox/Close");
        Say(minh, "Chơi thôi!");
        ann.Shot("ChatPreview");
    }

    private static void Show(Player player, string button, string shot)
    {
        player.Press(button);
        player.Wait(0.6);
        player.Shot(shot);
    }

    private static void Say(Player player, string line)
    {
        player.Type("ChatField", line);
        player.Press("Say");
        player.Wait(0.3);
    }
}
