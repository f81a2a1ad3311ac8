namespace orvane;

/// <summary>The credentials kept in the signed preferences; the live and the test servers each have their own.</summary>
public sealed class StoredAccount
{
    private readonly string _idKey;
    private readonly string _passwordKey;
    private readonly string _typeKey;

    private StoredAccount(string prefix)
    {
        _idKey = prefix + "USERID";
        _passwordKey = prefix + "USER_PASSWORD";
        _typeKey = prefix + "USER_TYPE";
    }

    public static StoredAccount Live { get; } = new("");

    public static StoredAccount Test { get; } = new("TEST");

    public static StoredAccount InUse => HttpRequestHandler.Instance.bTestServer ? Test : Live;

    public string Id => EncryptedPlayerPrefs.GetString(_idKey);

    public string Password => Vault.Unlock(EncryptedPlayerPrefs.GetString(_passwordKey));

    /// <summary>One of <see cref="AccountType"/>.</summary>
    public string Type
    {
        get => EncryptedPlayerPrefs.GetString(_typeKey);
        set => EncryptedPlayerPrefs.SetString(_typeKey, value);
    }

    private static PasswordVault Vault => World.Current.Service<PasswordVault>();

    public void Store(string id, string password, string type)
    {
        EncryptedPlayerPrefs.SetString(_idKey, id);
        EncryptedPlayerPrefs.SetString(_passwordKey, Vault.Lock(password));
        Type = type;
    }
}
