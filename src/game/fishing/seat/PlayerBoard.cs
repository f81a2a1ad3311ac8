/*
 * Seats a player and holds the seat's name, balances, bet and cannon, writing each change straight
 * to its label. SettingPlayer is the entry: it resets the seat through Init, marks it as own or
 * other, then applies the kill count, bet and skin from the join data. Only the own seat copies
 * its coins and gems to UserInventory. Bets go out through StepBet and take effect when
 * ChangeBettingSucess is called, and StandUp settles the coins when the own player leaves.
 */
namespace dravik.fishing;

/// <summary>One of the room's four seats. The own seat reads input; the others replay what the server relays. This half seats a player.</summary>
public sealed partial class PlayerBoard : Component
{
    /// <summary>The skins in the order of <see cref="_objs"/>.</summary>
    public static readonly IReadOnlyList<CannonType> Skins =
    [
        CannonType.Normal_Cannon, CannonType.Heart_Cannon, CannonType.LTower, CannonType.Barrage_Cannon, CannonType.FTower,
        CannonType.BDragon, CannonType.ScienceShip,
    ];

    public UINumberLabel _txtCoin = null!;
    public UINumberLabel _txtGem = null!;
    public Label _txtUserName = null!;
    public Label _txtBetting = null!;
    public Animator _getCoinAnimator = null!;
    public SceneObject _coinObject = null!;
    public SceneObject _coinLabelObject = null!;
    public SceneObject _buttons = null!;
    public PlayerObjsSetting[] _objs = [];
    public ShopManager manager = null!;
    /// <summary>
    /// The bet steps before the channel's factor; Init multiplies them into _betList.
    /// </summary>
    public int[] choboPrice = [1000, 2000, 3000, 4000, 5000];

    private PlayerGun? _gun;
    private List<int> _betList = [];
    private int _betIndex;
    private int _byPlayerIndex;
    private bool _isComplete;
    /// <summary>
    /// The amount last given to CoinReload, or null before the first call; StandUp falls back on
    /// it.
    /// </summary>
    private long? _reloadedCoin;

    public bool _isLocalPlayer { get; private set; }

    public PlayerGun? Gun => _gun;

    public string UserName
    {
        get => _txtUserName.Text;
        set => _txtUserName.Text = value;
    }

    public long Coin
    {
        get;
        set
        {
            // Shoot subtracts the bet without a check, so a relayed shot could otherwise push the
            // balance below zero.
            field = Math.Max(value, 0);
            _txtCoin.ChangeAmount(field);
        }
    }

    public long Gem
    {
        get;
        set
        {
            field = value;
            _txtGem.ChangeAmount(value);
        }
    }

    public long Betting
    {
        get;
        set
        {
            field = value;
            // A bet that is not among the steps, such as the 0 set by Reset, counts as the first
            // step, so plus and minus still have a valid place to start from.
            _betIndex = Math.Max(0, _betList.FindIndex(step => step == value));
            _txtBetting.Text = Numbers.CommaK(value);
        }
    }

    public bool GetLocal() => _isLocalPlayer;

    public Animator GetAnimator() => _getCoinAnimator;

    public void SettingPlayer(FishingUserInfo fishinguser, bool isLocal)
    {
        UserName = fishinguser.userName;
        Coin = fishinguser.coin;
        Gem = fishinguser.gem;
        // Must come before the kill count and bet below, because it sets the count to 0 and the
        // bet to the lowest step.
        Init();
        // Set ahead of the calls that follow: CoinReload, AddKills and ChangePlayerGun all act
        // differently on the own seat.
        _isLocalPlayer = isLocal;
        _buttons.SetActive(isLocal);
        if (isLocal)
        {
            _byPlayerIndex = fishinguser.slotIndex;
            CoinReload(fishinguser.coin);
            ShowOwnedItems();
        }

        AddKills(fishinguser.killCount);
        Betting = fishinguser.bettingCoin;
        ChangePlayerGun(fishinguser.skinIndex);
    }

    /// <summary>The own seat has left. Shots fired since the server's last total never reached the room, so their bets come back.</summary>
    public void StandUp()
    {
        Enabled = false;
        // With 50,000 reloaded and three bets of 1,000 fired since, Coin shows 47,000 and goes
        // back to 50,000.
        CoinReload(_reloadedCoin ?? Coin);
    }

    public void Reset()
    {
        UserName = "";
        Betting = 0;
        _buttons.SetActive(false);
    }

    public void ChangePlayerGun(int index)
    {
        foreach (var skin in _objs)
        {
            skin.Object.SetActive(false);
        }

        // _objs has to follow the order of Skins. A skin that is not listed gives -1, which
        // becomes 0 and so the first cannon.
        var chosen = _objs[Math.Max(0, Skins.ToList().IndexOf((CannonType)index))];
        chosen.Object.SetActive(true);
        chosen.SetPlayerObjs(out _gun);
        if (_isLocalPlayer)
        {
            _gun.UsingSkill(false);
            // A sweep running on the previous cannon ends with it and never reaches its own
            // release of bAttack, so firing is allowed again here.
            bAttack = true;
        }
    }

    public void OnClickMyShooter()
    {
        if (_isLocalPlayer)
        {
            manager.ShopOpen(ShopTab.Turret);
        }
    }

    public void OnClickedMinus() => StepBet(-1, "SFX_Common_Bet_Minus");

    public void OnClickedPlus() => StepBet(1, "SFX_Common_Bet_Plus");

    public void ChangeBettingSucess(long bettingCoin) => Betting = bettingCoin;

    public void CoinReload(long coin)
    {
        Coin = coin;
        _reloadedCoin = coin;
        if (_isLocalPlayer)
        {
            UserInventory.Instance.Put(new ItemVO(ItemType.COIN, coin));
            ServerBalances.RefreshIfCrossed();
        }
    }

    public void GemReload(long gem)
    {
        Gem = gem;
        if (_isLocalPlayer)
        {
            UserInventory.Instance.Put(new ItemVO(ItemType.GEM, gem));
        }
    }

    public void UpdateCoin(long amount) => Coin += amount;

    public void IncreaseXPGage(int level, long nowxp, long nextxp, long rewardcoin)
    {
        var inventory = UserInventory.Instance;
        inventory.UserVO.level = level;
        inventory.UserVO.xp = nowxp;
        // The old upper limit becomes the new lower one, so this line must run before the next:
        // from 100 to 300, a nextxp of 700 gives 300 to 700.
        inventory.LevelXpMin = inventory.LevelXpMax;
        inventory.LevelXpMax = nextxp;
        inventory.IncreaseItem(ItemType.COIN, rewardcoin);
        CTRVSocketManager.Instance.ReloadBalances();
    }

    /// <summary>
    /// Takes the mark off the target on this screen only; nothing is sent to the server.
    /// </summary>
    protected override void OnDisable() => Select(null);

    private void Init()
    {
        var factor = RoomTerms.BetFactor(UIAtlasManager.Instance.SelectFishingChannel);
        // A factor of 10 would turn the steps into 10,000 to 50,000. The list must be ready before
        // Betting is set, since the setter searches it.
        _betList = [.. choboPrice.Select(price => price * factor)];
        Betting = _betList[0];
        _nKillCount = 0;
        _isComplete = true;
        GlacialCount = 0;
        SlowCount = 0;
        FastItemCount = 0;
        TargetItemCount = 0;
        // The panel starts closed, so its buttons must not take presses yet.
        EnableEmoticonButtons(false);
        _isPopup = false;
        _isKeyDown = false;
        _time = 0;
        // Idle time counts from sitting down until the first shot.
        _lastCommitTime = Time.UtcNow;
    }

    /// <summary>The bet itself changes only when the server has accepted it.</summary>
    private void StepBet(int direction, string sound)
    {
        // A press before any player was seated only prepares the bet list and sends nothing.
        if (!_isComplete)
        {
            Init();
            return;
        }

        SoundManager.Instance.PlayEffect(sound);
        // At either end the clamp returns the current step, so pressing plus on the highest bet
        // plays the sound but sends no request.
        var step = _betList[Math.Clamp(_betIndex + direction, 0, _betList.Count - 1)];
        if (step != Betting)
        {
            CTRVSocketManager.Instance.OnClickBetting(step);
        }
    }
}
