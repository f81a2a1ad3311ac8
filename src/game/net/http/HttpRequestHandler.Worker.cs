using System.Text;

namespace orvane;

// The envelope of every request. Wherever it appears, isErrorCheck true means that the central reply check is skipped.
public sealed partial class HttpRequestHandler
{
    private const string TokenHeader = "token";
    private const int Attempts = 2;

    private long _requestsSent;
    private int _requestsOut;
    private bool _wasCrossed;

    /// <summary>
    /// Some request is out or, during a callback, was out at any time together with the one answered. Replies can overtake each other,
    /// so a balance that the server states now may be out of date, or hold what another reply is still going to book.
    /// </summary>
    public bool IsCrossed => _requestsOut > 0 || _wasCrossed;

    private static ProtocolCommonRequestVO Common => UserInventory.Instance.CommonRequestUserVO;

    public Routine Request(string uri, RequestBody postBody, OnTerminated? onTerminated) => Request(API_SERVER, uri, postBody, onTerminated);

    public Routine Request(bool isEncrypt, bool isErrorCheck, string uri, RequestBody postBody, OnTerminated? onTerminated) =>
        AuthRequest(isEncrypt, isErrorCheck, API_SERVER, uri, postBody, onTerminated);

    public Routine AuthRequest(
        bool isEncrypt, bool isErrorCheck, string host, string uri, RequestBody postBody, OnTerminated? onTerminated) =>
        Request(isEncrypt, isErrorCheck, host, uri, [], postBody, onTerminated);

    public Routine Request(bool isErrorCheck, string uri, RequestBody postBody, OnTerminated? onTerminated) =>
        Request(isErrorCheck, API_SERVER, uri, [], postBody, onTerminated);

    public Routine Request(string host, string uri, RequestBody postBody, OnTerminated? onTerminated) =>
        Request(isErrorCheck: false, host, uri, [], postBody, onTerminated);

    public Routine Request(
        bool isErrorCheck, string host, string uri, Dictionary<string, string> postHeader, RequestBody postBody, OnTerminated? onTerminated) =>
        Request(SlotConstants.ENC_ENABLE, isErrorCheck, host, uri, postHeader, postBody, onTerminated);

    public Routine Request(
        bool isEncrypt,
        bool isErrorCheck,
        string host,
        string uri,
        Dictionary<string, string> postHeader,
        RequestBody postBody,
        OnTerminated? onTerminated)
    {
        return Run(Work());

        IEnumerator<Wait> Work()
        {
            if (!World.Device.IsOnline)
            {
                ErrorMsgController.Instance.DisconnectError(Lang.Get(Text.NoInternet));
                yield break;
            }

            postHeader["content-type"] = "application/json";
            postHeader[SlotConstants.RequestIdHeader] = $"{++_requestsSent}";
            if (UserInventory.IsCompleted)
            {
                AddCommonRequest(postHeader, postBody);
            }

            var posted = Seal(JsonUtil.ToJson(postBody), isEncrypt);
            string? reply = null;
            var (number, wasAlone) = (_requestsSent, _requestsOut++ == 0);
            try
            {
                for (var attempt = 0; attempt < Attempts && reply == null; attempt++)
                {
                    var transfer = World.Http.Post(host + uri, posted, postHeader);
                    yield return transfer;
                    if (IsFromEarlierSignIn(postHeader))
                    {
                        yield break;
                    }

                    reply = transfer.Error == null ? Unseal(transfer.Text, isEncrypt) : null;
                }
            }
            finally
            {
                _requestsOut--;
            }

            _wasCrossed = !wasAlone || number != _requestsSent;
            Deliver(reply, isChecked: !isErrorCheck && !uri.StartsWith("/gameProperty", StringComparison.Ordinal), onTerminated);
            _wasCrossed = false;
        }
    }

    /// <summary>A body that names a uuid itself is left alone, and so are its headers.</summary>
    public void AddCommonRequest(Dictionary<string, string> postHeader, RequestBody postBody)
    {
        if (postBody.TryAdd("uuid", UserInventory.IsGuest ? WireTerms.GuestUuid : Common.uuid))
        {
            postHeader[TokenHeader] = Common.token;
            postBody["locale"] = Common.locale;
            postBody["os"] = Common.os;
            postBody["appVer"] = Common.appVer;
        }
    }

    private static Dictionary<string, string> WithToken() => new() { [TokenHeader] = Common.token };

    private static byte[] Seal(string json, bool isEncrypt) =>
        Encoding.UTF8.GetBytes(isEncrypt ? QNAESEncryptor.GetInstance.Encrypt(json, GameSettings.Current.Keys.BodyPassword) : json);

    private static string? Unseal(string body, bool isEncrypt) =>
        isEncrypt && body.Length > 0 ? QNAESEncryptor.GetInstance.TryDecrypt(body, GameSettings.Current.Keys.BodyPassword) : body;

    /// <summary>
    /// After a restart or a logout the old token is refused as "signed in elsewhere", which would wipe the account that has just signed in.
    /// </summary>
    private bool IsFromEarlierSignIn(Dictionary<string, string> postHeader) =>
        postHeader.TryGetValue(TokenHeader, out var token) && token.Length > 0 && (token != Common.token || !UserInventory.IsCompleted);

    private static void Deliver(string? reply, bool isChecked, OnTerminated? onTerminated)
    {
        if (reply == null)
        {
            ErrorMsgController.Instance.DisconnectError("");
        }
        else if (!isChecked || !ErrorMsgController.Instance.CheckError(reply, null))
        {
            onTerminated?.Invoke(reply, null);
        }
    }
}
