namespace orvane;

/// <summary>Links the account to an outside identity and, once the server has accepted it, restarts to sign in with it.</summary>
public static class AccountLinking
{
    public static bool IsGuest => StoredAccount.InUse.Type == AccountType.Guest;

    public static void LinkSocial()
    {
        if (Registered<FBController>.OrFound == null)
        {
            Log.Info(" FBcontroller is null.");
        }

        FBController.Instance.Login(isLinked => Restart(isLinked, AccountType.Social));
    }

    public static void LinkGamesServices() => GPController.Instance.OnBtnLoginClicked(isLinked => Restart(isLinked, AccountType.GamesServices));

    private static void Restart(bool isLinked, string accountType)
    {
        if (isLinked)
        {
            StoredAccount.InUse.Type = accountType;
            ChangeSceneController.Instance.MoveSceneLoader();
        }
    }
}
