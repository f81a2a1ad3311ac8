using orvane.server;

namespace orvane.tests.journeys;

/// <summary>Steps that the gift, mail and chat journeys share.</summary>
public static class SocialSteps
{
    public const string Password = "sesame";

    /// <summary>A level 5 player in the lobby who has linked an account under that name.</summary>
    public static Player Member(this Journey journey, string name, SystemLanguage language = SystemLanguage.English)
    {
        var player = journey.InLobby(language).SetLevel(GiftTerms.MinLevel);
        player.Press("Dock/Gifts");
        player.Press("GiftsLocked/LinkAccount");
        player.Type("SignInName", name);
        player.Press("SignInDialog/SignIn");
        player.WaitUntil(() => !UserInventory.IsCompleted);
        return player.ArriveInLobby();
    }

    /// <summary>Sets the gift password, which leaves the search page open.</summary>
    public static Player UnlockGifts(this Player player)
    {
        player.Press("Dock/Gifts");
        player.Press("SetPassword");
        player.Press("PasswordOffer/Accept");
        player.Type("NewPassword", Password);
        player.Type("PasswordAgain", Password);
        player.Press("PasswordEntry/Save");
        return player.Dismiss(Text.PasswordSet);
    }

    public static void SearchFor(this Player player, string word)
    {
        player.Type("SearchField", word);
        player.Press("Search");
    }

    /// <summary>Fills the send popup in for the first player found.</summary>
    public static void MakeUpGift(this Player player, string recipient, string amount, string memo = "")
    {
        player.Press("GiftPages/Find");
        player.SearchFor(recipient);
        player.Press("FoundPlayer/View");
        player.WaitUntil(() => ProfileDisplayer.Instance._giftButton.IsActive);
        player.Wait(0.3);
        player.Press(ProfileDisplayer.Instance._giftButton);
        player.Type("SendGift/Amount", amount);
        player.Type("SendGift/Memo", memo);
        player.Type("SendGift/Password", Password);
    }

    public static void SendLetter(this Journey journey, Player player, LetterKind kind, Currency currency, long amount)
    {
        var playerId = player.Account.Id;
        journey.Server.Run(core => core.Feature<Mailbox>().SendFromOperator(playerId, kind, currency, amount));
    }
}
