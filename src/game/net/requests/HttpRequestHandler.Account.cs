/*
 * Sends the player's account requests: PIN, e-mail, profile and level. Each method packs its
 * arguments under the server's key names, passes them to the shared Request overload and returns
 * its Routine. The reply goes to onTerminated unread, so the caller has to examine the result
 * code.
 */
namespace orvane;

// The secondary password, e-mail, profile and level.
public sealed partial class HttpRequestHandler
{
    public Routine RequestSetPinNumber(string pinnumber, OnTerminated? onTerminated) =>
        Request("/setPin", new() { ["pinNumber"] = pinnumber }, onTerminated);

    public Routine RequestCertifyPinNumber(string pinNumber, OnTerminated? onTerminated) =>
        Request("/certifyPin", new() { ["pinNumber"] = pinNumber }, onTerminated);

    /// <summary>
    /// Sends the code together with the PIN, so the caller must still hold the PIN at this step.
    /// RequestConfirmEmail does the same with the address.
    /// </summary>
    public Routine RequestConfirmPinNumber(string authCode, string pinNumber, OnTerminated? onTerminated) =>
        Request("/confirmPin", new() { ["authCode"] = authCode, ["pinNumber"] = pinNumber }, onTerminated);

    public Routine RequestCertifyEmail(string email, OnTerminated? onTerminated) =>
        Request("/certifyEmail", new() { ["email"] = email }, onTerminated);

    public Routine RequestConfirmEmail(string authCode, string email, OnTerminated? onTerminated) =>
        Request("/confirmEmail", new() { ["authCode"] = authCode, ["email"] = email }, onTerminated);

    public Routine RequestTargetUserProfile(string targetUuid, OnTerminated? onTerminated) =>
        Request("/targetUser", new() { ["targetUuid"] = targetUuid }, onTerminated);

    public Routine RequestUpdateUserProfile(string iconUrl, OnTerminated? onTerminated) =>
        Request("/updateUserProfile", new() { ["iconUrl"] = iconUrl }, onTerminated);

    /// <summary>
    /// Empty text fields go in as null and their keys stay in the body. With uname "" and phone
    /// "123", "name" is null and "phone" is "123". The value of usePinYn is passed on as it stands,
    /// even when empty.
    /// </summary>
    public Routine RequestUpdateUserInfo(ProtocolUserVO vo, string password, OnTerminated? onTerminated) =>
        Request(
            "/updateUserInfo",
            new()
            {
                ["name"] = NullIfEmpty(vo.uname),
                ["email"] = NullIfEmpty(vo.email),
                ["password"] = NullIfEmpty(password),
                ["phone"] = NullIfEmpty(vo.phone),
                ["usePinYn"] = vo.usePinYn,
            },
            onTerminated);

    public Routine RequestLevelUp(int level, OnTerminated? onTerminated) => Request("/levelUp", new() { ["level"] = level }, onTerminated);

    /// <summary>
    /// Turns only the exact empty string into null; a text of blanks goes out unchanged.
    /// </summary>
    private static string? NullIfEmpty(string text) => text == "" ? null : text;
}
