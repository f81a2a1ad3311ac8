/*
 * Requests the letter list whenever the mailbox is enabled, copies one row per letter and keeps
 * rows, empty text, collect-all button and lobby badge in step through Arrange. A single collect
 * is credited by the Letter, and its callback here plays the flight and removes the row.
 * Collect-all takes the new balances from one reply and then loads the list afresh. The two ways
 * of collecting exclude each other while a reply is out, so that no amount is counted twice.
 */
namespace orvane;

/// <summary>The mailbox: lists the waiting letters and collects one or all of them.</summary>
public sealed class MailBoxController : Component
{
    private const float FlightLifetime = 4;
    /// <summary>
    /// Both collect-all flights start at the same point, so the gem amount moves aside when a coin
    /// amount is shown too.
    /// </summary>
    private const float GemLabelBesideCoins = -210;

    private static readonly Vector2 CollectAllFlightStart = new(324, -282);

    public Letter _gmLetter = null!;
    public Letter _normalLetter = null!;
    public float _offset;
    public GetEffect _coinEffect = null!;
    public GetEffect _gemEffect = null!;
    public SceneObject _noResultText = null!;
    public ScrollView _mailContents = null!;
    public Button _getAllButton = null!;

    private readonly List<Letter> _letterList = [];

    /// <summary>Kept apart from the list, because a collect goes on after its row has gone.</summary>
    private readonly List<Letter> _collecting = [];
    private Routine? _listRequest;
    private Routine? _getAllRequest;

    /// <summary>Ends with the request however that ends, so a failed collect-all frees the mailbox.</summary>
    private bool _isGetAll => _getAllRequest is { IsDone: false };

    public void Open()
    {
        // Stops an earlier list request and removes its rows, so the new reply fills an empty list
        // and no letter appears twice.
        Close();
        _listRequest = HttpRequestHandler.Instance.RequestGetGiftBox((reply, _) => OnListReply(reply));
    }

    public void Close()
    {
        _listRequest?.Stop();
        _letterList.DestroyAll();
    }

    public void OnClickCollect(Letter letter)
    {
        // The counterpart of the check in OnClickGetAll: the balances of a collect-all under way
        // may already include this letter.
        if (_isGetAll)
        {
            return;
        }

        // Letters whose reply has come are dropped here, so the list does not grow with each
        // click.
        _collecting.RemoveAll(earlier => !earlier.AwaitsReply);
        _collecting.Add(letter);
        letter.OnClickCollect(item =>
        {
            // The mailbox was closed or reloaded before the reply. The Letter has already credited
            // the item, so only the badge needs a new count, and that comes from the server
            // because this row is no longer in the list.
            if (!letter.IsRunning)
            {
                MailBoxCountController.Instance?.UpdateCount();
                return;
            }

            var template = letter.ITEMTYPE == ItemType.GEM ? _gemEffect : _coinEffect;
            // The flight starts in the template's column but at the height of the collected row,
            // converted into the mailbox's coordinates. It must be placed before DeleteLetter,
            // while the row still has its position.
            Fly(template, new Vector2(template.Object.LocalX, Object.ToLocal(letter.Object.DesignPosition).Y), item.amount);
            DeleteLetter(letter);
        });
    }

    public void OnClickGetAll()
    {
        // The reply's balances would already hold a letter whose own reply is still to credit it.
        if (!_isGetAll && _letterList.Count > 0 && !_collecting.Exists(letter => letter.AwaitsReply))
        {
            _getAllRequest = HttpRequestHandler.Instance.RequestGetAllGift((reply, _) => OnGetAllReply(reply));
        }
    }

    public void DeleteLetter(Letter letter)
    {
        _letterList.Remove(letter);
        letter.DestroyRow();
        Arrange();
    }

    protected override void OnEnable() => Open();

    protected override void OnDisable() => Close();

    private void OnListReply(string reply)
    {
        if (Replies.TryRead(reply, json => JsonUtil.ToObject<List<ProtocolLetterVO>>(json, "giftBoxList")) is not { } rows)
        {
            // An unreadable reply leaves the list empty and Arrange uncalled, so the empty text
            // does not claim that there are no letters.
            return;
        }

        foreach (var row in rows)
        {
            // The sender's name decides both the template and how LoadLetter reads the row.
            var isServer = row.uname == ProtocolLetterVO.OperatorName;
            var letter = (isServer ? _gmLetter : _normalLetter).CopyAt(0, 0);
            _letterList.Add(letter);
            letter.LoadLetter(row, isServer);
        }

        Arrange();
    }

    private void Arrange()
    {
        foreach (var (index, letter) in _letterList.Index())
        {
            letter._index = index;
            // Rows run downwards from zero: with an offset of 100, index 2 would lie at -200. Call
            // Arrange after every change to the list, or gaps and a stale badge remain.
            letter.Object.At(0, -_offset * index);
        }

        _mailContents.ResetPosition();
        _noResultText.SetActive(_letterList.Count == 0);
        _getAllButton.IsEnabled = _letterList.Count > 0;
        MailBoxCountController.Instance?.Show(_letterList.Count);
    }

    private void OnGetAllReply(string reply)
    {
        // The pattern needs all four numbers, in the order of the names. If one is missing,
        // nothing is credited.
        if (Replies.CompleteNumbers(reply, "afterCoin", "afterGem", "getCoin", "getGem")
                is not [var afterCoin, var afterGem, var coins, var gems])
        {
            return;
        }

        // The balances are raised before the IsRunning check, so they count even when the mailbox
        // was closed in the meantime.
        ServerBalances.RaiseTo(ItemType.COIN, afterCoin, coins);
        ServerBalances.RaiseTo(ItemType.GEM, afterGem, gems);
        MailBoxCountController.Instance?.Show(0);
        if (IsRunning)
        {
            Fly(_coinEffect, CollectAllFlightStart, coins);
            // With both kinds the gem label shifts to -210; without coins it stays at 0.
            Fly(_gemEffect, CollectAllFlightStart, gems, labelX: coins > 0 ? GemLabelBesideCoins : 0);
            Open();
        }
    }

    private void Fly(GetEffect template, Vector2 start, long amount, float labelX = 0)
    {
        var flight = template.Object.Copy(Object).At(start).Get<GetEffect>();
        // The label is optional in a GetEffect, hence the null check.
        flight._label?.LocalX = labelX;
        flight.Show(amount, false);
        // Each flight is a copy of its own, so several can overlap, and each is removed after 4
        // seconds.
        flight.Object.Destroy(FlightLifetime);
    }
}
