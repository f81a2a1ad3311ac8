using System.Text.Json;

namespace orvane;

/// <summary>
/// The money of one round, from its request until the last coin of its win is credited. It outlives its scene, so the balances end as
/// the server's whenever the player leaves and whatever the reply is.
/// </summary>
/// <param name="isTaken">The stake is off the local balance already; otherwise it comes off when the server has played it.</param>
public sealed class Wager(string currency, long stake, bool isTaken)
{
    private readonly ProtocolUserVO _signIn = UserInventory.Instance.UserVO;
    private long _owed;
    private bool _isClosed;

    public bool IsWaiting { get; private set; }

    /// <summary>The server has played the round, and its reply has been read.</summary>
    public bool IsPlayed { get; private set; }

    public bool IsSettling => IsWaiting || _owed > 0;

    private bool IsOfThisSignIn => UserInventory.IsSignedInWith(_signIn);

    /// <param name="read">Reads an accepted reply and gives the coins won; throws <see cref="JsonException"/> when it makes no sense.</param>
    /// <param name="onOver">Called once, played or not, unless the player has left.</param>
    public void Send(Func<HttpRequestHandler.OnTerminated, Routine> request, Func<string, long> read, Action onOver)
    {
        IsWaiting = true;
        HttpRequestHandler.Instance.Run(Exchange());

        IEnumerator<Wait> Exchange()
        {
            string? reply = null;
            yield return request((text, _) => reply = text);
            if (reply == null || Replies.CodeOf(reply) is not (null or ResultCode.COMPLETE))
            {
                GiveBack();

                // A reply that never reached the callback has been reported by the request worker.
                Tell(reply == null ? null : Text.RoundRefused);
            }
            else if (!TryBook(reply, read))
            {
                string? assets = null;
                yield return HttpRequestHandler.Instance.RequestInventorySync((text, _) => assets = text);
                Recount(assets);
                Tell(Text.RoundUnreadable);
            }

            IsWaiting = false;
            if (_isClosed)
            {
                Settle();
            }
            else
            {
                onOver();
            }
        }
    }

    /// <summary>Returns a stake that the server never played.</summary>
    public void GiveBack() => Change(currency, isTaken ? stake : 0);

    /// <summary>Credits a part of the win.</summary>
    public void Pay(long coins)
    {
        coins = Math.Min(coins, _owed);
        _owed -= coins;
        Change(ItemType.COIN, coins);
    }

    /// <summary>Credits what is left of the win.</summary>
    public void Settle() => Pay(_owed);

    /// <summary>The player has left, so nothing more will be shown.</summary>
    public void Close()
    {
        _isClosed = true;
        Settle();
    }

    private bool TryBook(string reply, Func<string, long> read)
    {
        try
        {
            _owed = read(reply) is >= 0 and var win ? win : throw new JsonException("The win is negative.");
        }
        catch (JsonException error)
        {
            Log.Warning($"The result of a round could not be read: {error.Message}");
            return false;
        }

        Change(currency, isTaken ? 0 : -stake);
        return IsPlayed = true;
    }

    /// <summary>There is no telling what the server did with the round, so its own figures are taken.</summary>
    private void Recount(string? assets)
    {
        IsWaiting = false;
        if (IsOfThisSignIn && assets != null)
        {
            ServerBalances.TryTakeAll(assets);
        }

        // This reply, too, may have failed or been overtaken.
        ServerBalances.Refresh();
    }

    private void Tell(int? textId)
    {
        if (textId is { } id && !_isClosed && !ErrorMsgController.Instance.IsFatal)
        {
            ErrorMsgController.Instance.Alert(id);
        }
    }

    private void Change(string itemType, long amount)
    {
        if (amount != 0 && IsOfThisSignIn)
        {
            UserInventory.Instance.IncreaseItem(itemType, amount);
        }
    }
}
