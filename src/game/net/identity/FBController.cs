/*
 * Signs the player in through the social client and hands the resulting profile to
 * HttpRequestHandler. Login and AddFacebook both go through ReadProfile, which signs in, stores
 * the token, asks for the profile and lets UserInfoResult turn the answer into a
 * ProtocolFBLoginVO. The token has to be stored before that, because UserInfoResult copies it from
 * accessToken. OnStart gets the client ready, either at once or when its Init calls back.
 */
namespace orvane;

/// <summary>Ties the social sign-in client to the auth server.</summary>
public sealed class FBController : Singleton<FBController>
{
    private static readonly string[] Permissions = ["public_profile", "email"];

    public string accessToken { get; set; } = "";

    public string pictureUrl { get; set; } = "";

    private static ISocialClient Client => World.Current.Service<ISocialClient>();

    /// <summary>
    /// Adds no slash before the id, since GraphAddress ends in one: the id "42" gives the base
    /// address followed by "42/picture".
    /// </summary>
    public static string PictureOf(string socialId) => $"{Client.GraphAddress}{socialId}/picture";

    public bool IsLogin() => Client.IsLoggedIn;

    /// <summary>Calls back, with true, only when the auth server has accepted the identity.</summary>
    public void Login(Action<bool>? callback = null) => ReadProfile(profile =>
    {
        var http = HttpRequestHandler.Instance;
        http.RequestOAuth(AccountType.Social, profile.name, profile.facebookId, profile.picture, (result, _) =>
        {
            if (result == ResultCode.COMPLETE)
            {
                // Only now: a player who backs out of the sign-in is still owed the held coins.
                http.guestCoin = 0;
                callback?.Invoke(true);
            }
        });
    });

    public void AddFacebook(Action<bool>? callback) => ReadProfile(profile =>
        HttpRequestHandler.Instance.RequestAddFB(profile.facebookId, accessToken, (_, _) => callback?.Invoke(true)));

    /// <summary>
    /// A null result gives a null profile, which ReadProfile takes as the sign to stop, so no
    /// request reaches the auth server.
    /// </summary>
    public ProtocolFBLoginVO? UserInfoResult(Dictionary<string, object>? result) => result == null
        ? null
        : new ProtocolFBLoginVO
        {
            facebookId = result.Text("id"),
            name = result.Text("name"),
            picture = PictureOf(result.Text("id")),
            token = accessToken,
        };

    public void UserPictureInfoResult(Dictionary<string, object> result)
    {
        // Only the keys: a value may be a token.
        Log.Info($"Social picture result: {string.Join(", ", result.Keys)}");
        // The address lies one level down, under "url" inside the "data" object.
        pictureUrl = result.Map("data").Text("url");
    }

    public void FacebookGameRequest() => Client.Invite("Hey! Come and play this awesome game!", Lang.Get(Text.InviteTitle));

    public void Logout() => Client.LogOut();

    protected override void OnStart()
    {
        if (Client.IsInitialized)
        {
            Client.ActivateApp();
        }
        else
        {
            // Game time stands still (scale 0) while the client's own screens cover the game, and
            // runs at 1 again afterwards.
            Client.Init(ActivateWhenReady, isShown => Time.Scale = isShown ? 1 : 0);
        }
    }

    private static void ActivateWhenReady()
    {
        if (Client.IsInitialized)
        {
            Client.ActivateApp();
        }
    }

    private void ReadProfile(Action<ProtocolFBLoginVO> onProfile) => Client.LogIn(Permissions, signIn =>
    {
        if (signIn == null)
        {
            return;
        }

        // Stored ahead of the profile query, whose handler reads it back. A sign-in that ended in
        // null has returned above and leaves the earlier token in place.
        accessToken = signIn.Text("access_token");
        Client.Get("/me?fields=id,name,email", result =>
        {
            if (UserInfoResult(result) is { } profile)
            {
                onProfile(profile);
            }
        });
    });
}
