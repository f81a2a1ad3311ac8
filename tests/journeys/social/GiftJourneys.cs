/*
 * Plays the gift window from both ends: a sender with a linked account and a gift password, and
 * recipients who collect by mail. The shared steps bring a player to the open search page, where
 * the tests press, type and scroll while delayed replies make requests overlap. Amounts on screen
 * are checked against worked sums and, through AssertBalancesMatch, against the server. The
 * account is linked before the password is set, since a guest with a password still gets no search
 * page.
 */
using orvane.server;

namespace orvane.tests.journeys;

/// <summary>Searching, giving, taking back, and the password that guards it all.</summary>
public sealed class GiftJourneys : IDisposable
{
    private readonly Journey _journey = new();

    public void Dispose() => _journey.Dispose();

    [Fact]
    public void OneGiftIsCollectedOneTakenBackAndNeitherTwice()
    {
        var jisoo = _journey.Member("지수[b]");
        var ann = _journey.Member("Ann").UnlockGifts();
        // The gifts cost 70 of the sender's 300 gems and leave 230; taking back the 20 later makes
        // 250.
        foreach (var amount in new[] { "10", "20", "40" })
        {
            ann.MakeUpGift("지수", amount, memo: "[ff0000]Chúc mừng");
            Assert.False(ann.SeesText(SocialSteps.Password));
            ann.Press("Send");
            ann.Dismiss(Text.GiftSent);
        }

        jisoo.Press("Dock/Mail");
        // Three gifts and the one letter that the mailbox held before.
        jisoo.WaitUntil(() => jisoo.FindAll("Letter").Count == 4);
        AssertShownVerbatim(jisoo, "[ff0000]Chúc mừng");
        AssertShownVerbatim(ann, "지수[b]");

        // The newest letter comes first, so this collects the 40 and lifts 300 gems to 340. The
        // sender's rows run 40, 20, 10, so index 1 there takes back the 20.
        jisoo.Press(jisoo.FindAll("Letter/Collect")[0]);
        jisoo.WaitUntil(() => jisoo.Gems == 340);
        ann.Press(ann.FindAll("TakeBack")[1]);
        ann.WaitUntil(() => ann.Gems == 250);
        // The rows left, 40 and 10, must close up and alternate their backgrounds from the top
        // again.
        Assert.Equal(
            [(0, "gift_history_contentsbox_a"), (-PlayerRowView.Pitch, "gift_history_contentsbox_b")],
            ann.FindAll("SentGift").Select(row => (row.LocalY, row.Get<Sprite>().SpriteName)));

        // Both lists are out of date now.
        ann.Press(ann.FindAll("TakeBack")[0]);
        // The sender's first row is still the 40, already collected, and the recipient's first
        // letter is now the 20, already taken back. Both sides must be refused without a change in
        // gems.
        ann.Dismiss(Text.GiftAlreadyTaken);
        jisoo.Press(jisoo.FindAll("Letter/Collect")[0]);
        jisoo.Dismiss(Text.ItemUnavailable);

        ann.Press("GiftPages/Sent");
        ann.WaitUntil(() => ann.SeesText("15-05-2030"));
        // Of the three gifts only the 10 is still waiting, so only its row keeps a button.
        Assert.Single(ann.FindAll("TakeBack"));
        Assert.Equal((250, 340), (ann.Gems, jisoo.Gems));
        ann.AssertBalancesMatch();
        jisoo.AssertBalancesMatch();
    }

    [Fact]
    public void TakingGiftsBackNeitherSkipsNorRepeatsOneOnTheLaterPages()
    {
        var recipient = _journey.Server.NewGuest().PlayerId;
        var ann = _journey.Member("Ann").UnlockGifts();
        var sender = ann.Account.Id;
        for (var gems = 1; gems <= 15; gems++)
        {
            _journey.Server.Run(core => core.Feature<Mailbox>().SendGift(sender, recipient, gems, ""));
        }

        ann.Press("GiftPages/Sent");
        ann.WaitUntil(() => ann.FindAll("SentGift").Count == 10);
        ann.Http.Delay("/giftCancelSendGift", 1);
        ann.Press(ann.FindAll("TakeBack")[0]);
        // Gift 15 gives up its button once pressed, so the buttons left begin with 14 and 13, and
        // index 1 is gift 13. The delay keeps both requests under way together.
        ann.Press(ann.FindAll("TakeBack")[1]);
        for (var scroll = 0; scroll < 3; scroll++)
        {
            ann.Drag(new(0, -280), new(0, 340));
            ann.Wait(1);
        }

        // Two gifts fewer move the later ones up two places. A second page counted from ten rows
        // on would begin at 3 and skip 5 and 4.
        Assert.Equal(
            [14, 12, 11, 10, 9, 8, 7, 6, 5, 4, 3, 2, 1], ann.FindAll("SentGift").Select(row => row.Get<GiftHistory>()._amount.Amount));
        ann.AssertBalancesMatch();
    }

    [Fact]
    public void TheAmountOnShowIsTheAmountSentAndItIsSentOnce()
    {
        _journey.Server.NewGuest();
        var ann = _journey.Member("Ann", SystemLanguage.Vietnamese).SetBalances(gems: 2000).UnlockGifts();
        string Shown() => ann.Find<GiftController>()._popupCoinInputField.Value;

        ann.MakeUpGift("Guest", "9");
        ann.Press("Send");
        ann.Dismiss(Text.GiftTooSmall);
        ann.Type("SendGift/Amount", "1x");
        ann.Dismiss(Text.GiftAmountNotNumber);
        ann.Type("SendGift/Amount", "99999");
        // The 99999 is cut down to the 2000 gems owned and written with the Vietnamese thousands
        // point. The "1.500" typed further down must likewise be read as 1500.
        Assert.Equal("2.000", Shown());
        ann.PressKey(Key.SelectAll);
        ann.PressKey(Key.Delete);
        ann.Press("Send");
        ann.Dismiss(Text.GiftTooSmall);
        Assert.Empty(ann.Http.SentTo("/giftSendGift"));

        ann.Type("SendGift/Amount", "1.500");
        ann.Http.Delay("/giftSendGift", 1);
        ann.Press("Send");
        // The reply is a second away, so neither this second press nor the new amount may touch
        // the gift under way: 2000 less 1500 leaves 500.
        ann.Press("Send");
        ann.Type("SendGift/Amount", "10");
        ann.Dismiss(Text.GiftSent);
        Assert.Equal(500, ann.Gems);
        Assert.Single(ann.Http.SentTo("/giftSendGift"));
        ann.AssertBalancesMatch();
    }

    [Fact]
    public void AFoundPlayerShowsPictureAndGradeAsSoonAsTheSearchFindsThem()
    {
        var duc = _journey.Server.NewMember("đức");
        _journey.Server.SetLevel(duc.PlayerId, 20);
        var ann = _journey.Member("Ann").UnlockGifts();
        ann.SearchFor("đức");
        ann.WaitUntil(() => ann.Sees("FoundPlayer"));
        var row = ann.Find("FoundPlayer").Get<GiftSearchUser>();

        ann.WaitUntil(() => row._pictureTexture!.Object.IsActive, 2, "the picture");
        Assert.Equal((GradeBadge.Sprite(GradeType.GOLD), true), ($"hud/{row._gradeSprite!.SpriteName}", row._gradeSprite.Object.IsActive));
        Assert.DoesNotContain("Đ", ann.Texts);
        // Picture and grade must be there without a further request for the player's details.
        Assert.Empty(ann.Http.SentTo("/targetUser"));
    }

    [Fact]
    public void TheSearchPagesByScrollingAndNeverMixesTwoWords()
    {
        _journey.Server.Run(core => Enumerable.Range(0, 13).Select(_ => core.Accounts.CreateGuest()).ToList());
        var ann = _journey.Member("Ann").UnlockGifts();
        ann.SearchFor("");
        ann.Dismiss(Text.GiftSearchEmpty);

        ann.Http.Delay("/giftSearchUser", 1);
        ann.SearchFor("guest");
        // A word whose reply is awaited is not asked for again, so only "guest" and "nobody" go
        // out. The late reply for "guest" must not fill the list of the second word.
        ann.Press("Search");
        ann.SearchFor("nobody");
        ann.Wait(2);
        Assert.Equal((2, 0), (ann.Http.SentTo("/giftSearchUser").Count, ann.FindAll("FoundPlayer").Count));

        ann.SearchFor("guest");
        ann.WaitUntil(() => ann.FindAll("FoundPlayer").Count == 10);
        ann.Drag(new(0, -280), new(0, 340));
        ann.WaitUntil(() => ann.FindAll("FoundPlayer").Count == 13);
        ann.Press("Search");
        // Two requests from above, one for the first ten players and one for the last three make
        // four. Searching again for the word already listed adds none.
        Assert.Equal(4, ann.Http.SentTo("/giftSearchUser").Count);

        ann.SearchFor("  ");
        ann.Dismiss(Text.GiftSearchFailed);
    }

    [Fact]
    public void ThePasswordIsOfferedAtLevelFiveUntilDeclined()
    {
        var player = _journey.InLobby();
        // Enters the lobby afresh for each answer and gives the offer a second to appear.
        bool IsOffered()
        {
            player.GoTo(SceneCode.Lobby).Wait(1);
            return player.Sees("PasswordOffer");
        }

        // As another account would have left it on this device.
        SecondryPassword.Progress = PasswordProgress.Registered;
        // The player is still below level five here. At level five the offer must come although
        // the device says Registered.
        Assert.False(IsOffered());
        player.SetLevel(5);
        Assert.True(IsOffered());
        player.Press("Later");
        Assert.False(IsOffered());
    }

    [Fact]
    public void APasswordMustBeTypedTwiceAndDoesNotOpenGiftsToAGuest()
    {
        var guest = _journey.InLobby().SetLevel(5);
        guest.Press("Dock/Gifts");
        guest.Press("SetPassword");
        guest.Press("Accept");
        guest.Type("NewPassword", "sesame");
        guest.Type("PasswordAgain", "Sesame");
        // Leaving out the first letter catches both spellings, so neither field may show what was
        // typed.
        Assert.False(guest.SeesText("esame"));
        guest.Press("Save");
        guest.Dismiss(Text.PasswordInvalid);
        Assert.Empty(guest.Http.SentTo("/setPin"));

        guest.Press("PasswordEntry/Close");
        guest.Press("GiftAndMail/Close");
        guest.UnlockGifts();
        // The password is set by now, but a guest is asked to link an account instead of being let
        // through to the search.
        Assert.Equal((true, false, false), (guest.Sees("LinkAccount"), guest.Sees("SetPassword"), guest.Sees("SearchField")));
    }

    [Fact]
    public void WithoutTheShopModeItsButtonOpensTheGiftWindow()
    {
        var player = _journey.InLobby();
        player.Inventory.AppType = AppType.NONE;
        player.GoTo(SceneCode.Lobby).Press("Dock/Store");
        player.Wait(0.5);

        Assert.True(player.Sees("GiftWindow"));
        Assert.DoesNotContain(["ShopWindow", "OpenShop", "BuyCoins", "Dock/Video"], player.Sees);
    }

    /// <summary>
    /// Looks for a label that holds exactly this text with markup off, so that codes such as [b]
    /// are read as characters and not as formatting.
    /// </summary>
    private static void AssertShownVerbatim(Player player, string text) =>
        Assert.Contains(player.In(SceneObject.FindComponents<Label>), label => label.Text == text && !label.HasMarkup);
}
