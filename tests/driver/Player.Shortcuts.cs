using orvane.server;

namespace orvane.tests.driver;

// Ways to get a test to its subject quickly, and the money rule.
public sealed partial class Player
{
    private const int LastTutorialCode = 12;

    public UserInventory Inventory => In(() => UserInventory.Instance);

    public long Coins => Inventory.Count(ItemType.COIN);

    public long Gems => Inventory.Count(ItemType.GEM);

    /// <summary>The server's record of the signed-in player, as it is now.</summary>
    public Account Account => _journey.Server.Run(core => core.Accounts.FindByUuid(Inventory.UserVO.uuid))!;

    /// <summary>Launches, and skips what a new player would have to close first: offers, event panels and tutorials.</summary>
    public Player LaunchToLobby() => Launch().ArriveInLobby();

    /// <summary>The same from a launch or a restart that is under way.</summary>
    /// <param name="skipTutorials">False leaves the tutorials as this device has them.</param>
    public Player ArriveInLobby(bool skipTutorials = true)
    {
        WaitUntil(() => UserInventory.IsCompleted);
        foreach (var prompt in SceneLoader.OncePerStartFlags)
        {
            EncryptedPlayerPrefs.SetInt(prompt, 1);
        }

        if (skipTutorials)
        {
            SetTutorialsSeen(true);
        }

        if (SecondryPassword.Progress == PasswordProgress.NeverAsked)
        {
            SecondryPassword.Progress = PasswordProgress.Declined;
        }

        HttpRequestHandler.Instance.CreditHeldReward();
        CTRVSocketManager.Instance.SignInWhenReady();
        WaitForScene(SceneCode.Lobby);
        WaitUntil(() => CTRVSocketManager.Instance.bLogin);
        return this;
    }

    /// <summary>Decides whether the scenes opened from now on show their tutorials.</summary>
    public Player SetTutorialsSeen(bool seen)
    {
        var uuid = Inventory.UserVO.uuid;
        foreach (var code in Enumerable.Range(1, LastTutorialCode))
        {
            EncryptedPlayerPrefs.SetInt(Tutorial.SeenKey(uuid, $"{code}"), seen ? 1 : 0);
            EncryptedPlayerPrefs.DeleteKey(Tutorial.PageKey(uuid, $"{code}"));
        }

        return this;
    }

    /// <summary>Changes scene as a lobby tile would, and waits for the curtain to open.</summary>
    public Player GoTo(string scene, string? bundle = null, Dictionary<string, string>? parameters = null)
    {
        In(() => ChangeSceneController.Instance.Load(scene, bundle ?? scene.ToLowerInvariant(), parameters));
        WaitForScene(scene);
        return this;
    }

    /// <summary>Moves to a scene with nothing but the frame and <paramref name="content"/>, where no other screen makes requests.</summary>
    public Player InEmptyScene(Func<SceneObject>? content = null)
    {
        const string Name = "Empty";
        World.Scenes.Register(Name, SceneCode.LobbyBundle, () => SceneFrame.Build(SceneCode.LobbyBundle).With(content?.Invoke()));
        World.Scenes.Load(Name);
        WaitForScene(Name);
        return this;
    }

    /// <summary>Sets balances on the server and in the client alike.</summary>
    public Player SetBalances(long? coins = null, long? gems = null)
    {
        foreach (var (amount, currency, code) in new[] { (coins, Currency.Coin, ItemType.COIN), (gems, Currency.Gem, ItemType.GEM) })
        {
            if (amount != null)
            {
                _journey.Server.SetBalance(Account.Id, currency, amount.Value);
                Inventory.MoveTo(code, amount.Value);
            }
        }

        return this;
    }

    /// <summary>Puts the player at the start of a level on both sides, without rewards or popups.</summary>
    public Player SetLevel(int level)
    {
        var levels = _journey.Server.Core.Levels;
        _journey.Server.SetLevel(Account.Id, level);
        Inventory.UserVO.level = level;
        Inventory.UserVO.grade = levels.GradeOf(level);
        Inventory.LevelXpMin = levels.StartOf(level);
        Inventory.LevelXpMax = levels.StartOf(level + 1);
        Inventory.MoveTo(ItemType.XP, levels.StartOf(level));
        return this;
    }

    /// <summary>Gives an item on both sides: <c>Grant((items, id) => items.GrantCount(id, 1, 5))</c>.</summary>
    public Player Grant(Func<OwnedItems, long, InvenVO> grant)
    {
        var playerId = Account.Id;
        Inventory.SetInventoryItemVO(_journey.Server.Run(core => grant(core.Items, playerId)));
        return this;
    }

    /// <summary>The money rule: with nothing in play, the client's coins and gems are the server's.</summary>
    public void AssertBalancesMatch()
    {
        var account = Account;
        Assert.True(
            (Coins, Gems) == (account.Coins, account.Gems),
            $"The client has {Coins:N0} coins and {Gems:N0} gems, the server {account.Coins:N0} and {account.Gems:N0}.\n{Describe()}");
    }
}
