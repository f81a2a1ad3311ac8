/*
 * Fills a mailbox row from one letter record and sends the request that collects it.
 * MailBoxController copies a row, calls LoadLetter and later passes on the click with a callback.
 * On a readable success the row credits the inventory itself and then runs the callback, which
 * only has to deal with the display. The request is kept after its reply, so a row asks at most
 * once.
 */
namespace orvane;

/// <summary>One letter of the mailbox: a gift from a player, or coins or gems from the operator.</summary>
public sealed class Letter : PlayerRow
{
    /// <summary>The operator's reason, or the player's message.</summary>
    public Label _fromLabel = null!;
    public UINumberLabel _coinAmount = null!;
    public Sprite _itemSprite = null!;
    public Button _collectButton = null!;
    public int _index;

    private int _seq;
    private Routine? _request;

    public delegate void OnResponseGetGift(ItemVO item);

    public string ITEMTYPE { get; private set; } = ItemType.COIN;

    /// <summary>A collect request has been sent.</summary>
    public bool isCollect => _request != null;

    /// <summary>
    /// Narrower than isCollect: it turns false once the request is done, whereas isCollect stays
    /// true. Collect-all waits on this one.
    /// </summary>
    public bool AwaitsReply => _request is { IsDone: false };

    /// <summary>What a collected or cancelled letter held; none unless the reply is a readable success.</summary>
    public static ItemVO? ReadParcel(string reply) => !Replies.IsComplete(reply) ? null : Replies.TryRead(reply, json =>
    {
        var parcel = JsonUtil.ToDictionary(json);
        return new ItemVO(parcel.Text("itemCd"), parcel.Long("amount"));
    });

    public void LoadLetter(ProtocolLetterVO row, bool isServer)
    {
        _seq = row.seq;
        _coinAmount.Amount = row.amount;
        if (isServer)
        {
            // The operator's row shows a reason taken from the gift type; it has no sender to show
            // and its content is not used.
            ShowReason(row.giftType);
        }
        else
        {
            ShowOtherParty(row);
            // A letter without a message keeps the label text that the layout gave the row.
            _fromLabel.Text = row.content.Length > 0 ? row.content : _fromLabel.Text;
        }

        // Any item code other than GEM is shown as coins. ITEMTYPE follows the same choice, and
        // the mailbox picks its flight effect by it.
        var isGem = row.itemCd == ItemType.GEM;
        ITEMTYPE = isGem ? ItemType.GEM : ItemType.COIN;
        _itemSprite.SpriteName = isGem ? "topbar_gem_icon" : "topbar_coin_icon";
        _itemSprite.Size = isGem ? new Vector2(40, 51) : new Vector2(50, 50);
    }

    public void OnClickCollect(OnResponseGetGift callback)
    {
        // A second click stops here, so the callback of the first request stays the only one.
        if (isCollect)
        {
            return;
        }

        _collectButton.IsEnabled = false;
        _request = HttpRequestHandler.Instance.RequestGetGift(_seq, (reply, _) =>
        {
            if (ReadParcel(reply) is { } item)
            {
                // The credit comes before the callback and uses the reply's item and amount, not
                // the ones on the row. It therefore counts even if the row has gone from the
                // mailbox by then.
                UserInventory.Instance.IncreaseItem(item.itemCd, item.amount);
                callback(item);
            }
            else
            {
                Replies.AlertRefusal(reply, (GiftTerms.LetterGone, Text.ItemUnavailable), (GiftTerms.LetterAlreadyTaken, Text.LetterAlreadyTaken));
            }
        });
    }

    private void ShowReason(int giftType)
    {
        // A gift type outside the list gives null, and the label then keeps the layout's general
        // reward text.
        int? textId = (LetterKind)giftType switch
        {
            LetterKind.Operator => Text.LetterOperator,
            LetterKind.Event => Text.LetterEvent,
            LetterKind.RegularTournament => Text.LetterTournament,
            LetterKind.DailyRanking => Text.LetterDailyRanking,
            LetterKind.WeeklyRanking => Text.LetterWeeklyRanking,
            LetterKind.MonthlyRanking => Text.LetterMonthlyRanking,
            _ => null,
        };
        if (textId != null)
        {
            _fromLabel.Text = Lang.Get(textId.Value);
        }
    }
}
