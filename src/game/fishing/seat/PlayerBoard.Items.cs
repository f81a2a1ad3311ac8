/*
 * Keeps the item counts of the seat and plays out an item once its use is confirmed. The OnClick
 * methods send a request, and the UseItem methods start the effect and, on the own seat, the
 * button's cool-down. When skillCoolTime sees the shade run out, it also takes back what the item
 * changed: the firing interval or the targeting mode. Other seats get only a sign or a picture.
 */
namespace dravik.fishing;

// The four item buttons and their cool-downs. A press only asks the server, which answers with the new count.
public sealed partial class PlayerBoard
{
    public const string PowerUpSound = "SFX_Fishing_RapidShot";
    public const string RapidSignState = "rapidshot";

    /// <summary>
    /// The period the inventory gives for an item the player does not have.
    /// </summary>
    private const int NotHeld = -1;

    public ItemButton _glacialBTN = null!;
    public ItemButton _slowBTN = null!;
    public ItemButton _rapidBTN = null!;
    public ItemButton _targetBTN = null!;
    public ButtonToggle _autoBTN = null!;
    public SceneObject RapidItemObj = null!;
    public Animator rapidAni = null!;

    public int GlacialCount
    {
        get => (int)_glacialBTN.Count;
        // Freeze and slow counts stop at MaxFishItems, and the button itself keeps them from going
        // below zero. The rapid and targeting counts have only that lower limit.
        set => _glacialBTN.Count = Math.Min(value, RoomTerms.MaxFishItems);
    }

    public int SlowCount
    {
        get => (int)_slowBTN.Count;
        set => _slowBTN.Count = Math.Min(value, RoomTerms.MaxFishItems);
    }

    public long FastItemCount
    {
        get => _rapidBTN.Count;
        set => _rapidBTN.Count = value;
    }

    public long TargetItemCount
    {
        get => _targetBTN.Count;
        set => _targetBTN.Count = value;
    }

    public void EnableAutoBTN() => _autoBTN.Object.SetActive(true);

    public void OnClickGlacialItem() => _glacialBTN.Ask(socket => socket.OnClickUseItem((int)NewFishItem.FishItem_Glacial));

    public void OnClickSlowItem() => _slowBTN.Ask(socket => socket.OnClickUseItem((int)NewFishItem.FishItem_Slow));

    public void OnClickFastBulletItem() => _rapidBTN.Ask(socket => socket.OnClickRapidShot());

    public void OnClickTargetItem() => _targetBTN.Ask(socket => socket.OnClickUseTargetingItem());

    public void UseItemGlacial() => CoolDown(RoomTerms.FreezeTime, _glacialBTN);

    public void UseItemSlow() => CoolDown(RoomTerms.SlowTime, _slowBTN);

    public void UseItemRapidShoot()
    {
        SoundManager.Instance.PlayEffect(PowerUpSound);
        if (_isLocalPlayer)
        {
            FishingGameManager.Room._RapidShot.Replay();
            // Stays in force until skillCoolTime puts ShotInterval back at the end of the same
            // cool-down.
            _interval = RoomTerms.RapidShotInterval;
            CoolDown(RoomTerms.RapidShotTime, _rapidBTN);
        }
        else
        {
            RapidItemObj.SetActive(true);
            rapidAni.Play(RapidSignState);
        }
    }

    public void UseItemTargeting()
    {
        SoundManager.Instance.PlayEffect(PowerUpSound);
        if (_isLocalPlayer)
        {
            // Has to be set before SetAuto, which looks for a fish only when both auto-fire and
            // targeting are on. Passing the current value changes no switch; it just makes
            // auto-fire pick a target at once.
            bSelectFish = true;
            SetAuto(_enableAuto);
            FishingGameManager.Room._TargetingSkill.Replay();
            CoolDown(RoomTerms.TargetingTime, _targetBTN);
        }
        else
        {
            ShowOtherKillCountImage("targeting");
        }
    }

    public IEnumerator<Wait> skillCoolTime(float cool, ItemButton obj)
    {
        yield return Run(obj.CoolDown(cool));
        // Freeze and slow need nothing undone here. Rapid fire returns to the normal interval, and
        // targeting gives up its fish and tells the server so.
        if (obj == _rapidBTN)
        {
            _interval = RoomTerms.ShotInterval;
        }
        else if (obj == _targetBTN)
        {
            ReportTarget(null);
            bSelectFish = false;
        }
    }

    /// <summary>Ends the targeting after some real time, without a button or a word to the server.</summary>
    public IEnumerator<Wait> skillCoolTime(float cool)
    {
        yield return Wait.RealSeconds(cool);
        Select(null);
        bSelectFish = false;
    }

    private void CoolDown(float seconds, ItemButton button)
    {
        // Other seats have no use for a cool-down, and for them this does nothing.
        if (_isLocalPlayer)
        {
            Run(skillCoolTime(seconds, button));
        }
    }

    private void ShowOwnedItems()
    {
        var inventory = UserInventory.Instance;
        FastItemCount = inventory.GetItemAmount(RoomTerms.RapidShotItem);
        TargetItemCount = inventory.GetItemAmount(RoomTerms.TargetingItem);
        // The jelly tab is offered only to a player whose inventory has a period for that item.
        JellyEmoticonBTN.SetActive(inventory.GetItemPeriod(RoomTerms.JellyItem) != NotHeld);
    }
}
