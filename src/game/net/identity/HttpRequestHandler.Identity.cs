/*
 * Sends outside identities to the auth server and takes over the account that it answers with.
 * RequestOAuth and SignInBySocialToken raise IsNewLogin, send their request and let WhenSignedIn
 * judge the reply. WhenSignedIn first tests the result code, then runs the accept function that
 * stores or parses the account, and only then calls back. RequestAddFB stays outside this path and
 * passes its callback straight on.
 */
namespace orvane;

// Sign-in by an outside identity. On success the callbacks get the bare result code, otherwise the whole reply.
public sealed partial class HttpRequestHandler
{
    /// <summary>Stores the credentials of the identity's account; the caller restarts to sign in with them.</summary>
    public Routine RequestOAuth(string userType, string userName, string email, string picture, OnTerminated? callback)
    {
        // Raised before the request goes out. WhenSignedIn lowers it as soon as a reply has a
        // signed-in code, even if the accept function then turns that reply down.
        IsNewLogin = true;
        var body = new RequestBody
        {
            ["uuid"] = UserInventory.Instance.UserVO.uuid,
            ["userType"] = userType,
            ["name"] = userName,
            ["email"] = email,
            ["picture"] = picture,
        };
        return Request(isErrorCheck: true, AUTH_SERVER, "/login/oAuth", WithToken(), body, WhenSignedIn(callback, reply =>
        {
            var account = JsonUtil.ToDictionary(reply);
            // A missing key becomes "", so the one test below covers both absent and empty
            // credentials.
            var (id, password) = (account.TextOr("id", ""), account.TextOr("pw", ""));

            // Our server also says "101" to a device that was put out, and then it names no account.
            if (id == "" || password == "")
            {
                // Because of this false, the callback gets the whole reply instead of the code,
                // and a caller that compares it with COMPLETE sees no success.
                return false;
            }

            StoredAccount.InUse.Store(id, password, userType);
            return true;
        }));
    }

    public Routine RequestAddFB(string facebookId, string facebookToken, OnTerminated? callback) =>
        Request(AUTH_SERVER, "/login/addFacebook", SocialBody(facebookId, facebookToken), callback);

    public Routine RequestFBLogin(string facebookId, string facebookToken, OnTerminated? callback) =>
        SignInBySocialToken(isErrorCheck: true, "/login/loginFacebook", facebookId, facebookToken, callback);

    public Routine RequestFBUpdate(string facebookId, string facebookToken, OnTerminated? callback) =>
        SignInBySocialToken(isErrorCheck: false, "/login/updateFacebook", facebookId, facebookToken, callback);

    private static RequestBody SocialBody(string id, string token) =>
        new() { ["facebookId"] = id, ["facebookToken"] = token, ["picture"] = FBController.PictureOf(id) };

    /// <summary>
    /// Shared by sign-in and update, which differ in address and isErrorCheck. It passes no
    /// headers, where RequestOAuth passes WithToken(), and ParseLoginInfo's result decides whether
    /// the reply is accepted.
    /// </summary>
    private Routine SignInBySocialToken(bool isErrorCheck, string uri, string id, string token, OnTerminated? callback)
    {
        IsNewLogin = true;
        var onReply = WhenSignedIn(callback, reply => ParseLoginInfo(reply, AccountType.SocialToken, id, token, bFirstLogin: false));
        return Request(isErrorCheck, AUTH_SERVER, uri, [], SocialBody(id, token), onReply);
    }

    private OnTerminated WhenSignedIn(OnTerminated? callback, Func<string, bool> accept) => (reply, error) =>
    {
        var code = Replies.CodeOf(reply);
        if (IsSignedIn(code))
        {
            IsNewLogin = false;
        }

        // The && keeps accept, which changes stored state, from running on a refusal.
        var isAccepted = IsSignedIn(code) && accept(reply);
        callback?.Invoke(isAccepted ? code! : reply, error);
    };
}
