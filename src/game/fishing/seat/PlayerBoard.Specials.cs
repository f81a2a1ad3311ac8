/*
 * Runs the cannon's special attacks on every seat and passes on the charm. OnClickedTowerAttack
 * only asks the server; UseItemCannonBarrage and UseItemSpAttack then play the attack as timed
 * routines. Laser and flame share Sweep, which strikes the fish in the beam tick by tick and
 * reports the hits. On the own seat bAttack holds back normal shots until Sweep or a change of
 * cannon sets it again.
 */
namespace dravik.fishing;

// The cannon's special attack, and the charm.
public sealed partial class PlayerBoard
{
    public const string LaserOpen = "LaserOpen";
    public const string LaserClose = "LaserClose";

    /// <summary>The fish types of this seat's last charm.</summary>
    public int type;
    public int type1;
    public int type2;

    public void SetMaxGauge() => _gun?.SetGauge(_gun.MaxGauge);

    public void GunGaugeClear(bool bAttack)
    {
        _gun?.UsingSkill(false);
        // The parameter hides the property of the same name, so "this" is needed to reach the
        // property.
        this.bAttack = bAttack;
    }

    public void OnClickedTowerAttack()
    {
        if (!_isLocalPlayer || _gun?.towerType.SpecialAttack() is not { } attack)
        {
            return;
        }

        // A barrage is sent without an angle; the other attacks go in the direction the cannon
        // points.
        if (attack == AreaHitCode.Barrage)
        {
            CTRVSocketManager.Instance.OnClickCannonAttack();
        }
        else
        {
            CTRVSocketManager.Instance.OnClickSPAttack(_gun.Angle);
        }

        _gun.effect?.Object.SetActive(false);
    }

    public void UseItemCharm(int type, int type1, int type2)
    {
        // Stored before the trigger, so the action that receives this board can find the new types
        // on it.
        this.type = type;
        this.type1 = type1;
        this.type2 = type2;
        ItemActionDirector.Instance.TriggerAction(this, Object.Position, SharkItemCode.Charm);
    }

    /// <param name="position">Where the shells fall, in design pixels.</param>
    public void UseItemCannonBarrage(Vector2[] position)
    {
        if (_gun != null)
        {
            // Runs on the board, not on the cannon as the sweeps do, so it does not hang on the
            // cannon's object.
            Run(Barrage(_gun, position));
        }
    }

    public void UseItemSpAttack(int slotIndex)
    {
        if (_gun is not { towerType: CannonType.LTower or CannonType.FTower } gun)
        {
            return;
        }

        var isLaser = gun.towerType == CannonType.LTower;
        if (slotIndex == CRecvPacketManager.Instance.mySlotIndex)
        {
            SoundManager.Instance.PlayEffect(PowerUpSound);
            gun.UsingSkill(true);
            (isLaser ? FishingGameManager.Room._LaserSkill : FishingGameManager.Room._FTowerSkill).Replay();
        }

        // The cannon runs its sweep, so that a change of skin or a leaving player ends it.
        gun.Run(isLaser ? Laser(gun) : Fire(gun));
    }

    private IEnumerator<Wait> Barrage(PlayerGun gun, Vector2[] points)
    {
        // Shell number n, counted from 0, falls after FirstDelay + n * AttackDelay: with 1 and 0.5
        // seconds, the third comes at 2 seconds.
        yield return Wait.RealSeconds(gun.FirstDelay);
        foreach (var point in points)
        {
            ItemActionDirector.Instance.TriggerAction(this, point, SharkItemCode.CannonBarrage);
            yield return Wait.RealSeconds(gun.AttackDelay);
        }
    }

    private IEnumerator<Wait> Fire(PlayerGun gun)
    {
        yield return Wait.RealSeconds(gun.FirstDelay);
        gun.laser[0].SetActive(true);
        SoundManager.Instance.PlayEffect("SFX_Fishing_skill_003");
        yield return gun.Run(Sweep(gun, AreaHitCode.Flame));
    }

    private IEnumerator<Wait> Laser(PlayerGun gun)
    {
        var animator = gun.Object.Get<Animator>();
        animator.Play(LaserOpen);
        yield return Wait.RealSeconds(gun.FirstDelay);
        gun.laser[0].SetActive(true);
        SoundManager.Instance.PlayEffect("SFX_Fishing_skill_001_rdy");
        yield return Wait.RealSeconds(gun.ChargeSeconds);
        gun.laser[1].SetActive(true);
        SoundManager.Instance.PlayEffect("SFX_Fishing_skill_001_fire");
        // Waits for the whole sweep, so the closing animation starts only after the beams are
        // hidden.
        yield return gun.Run(Sweep(gun, AreaHitCode.Laser));
        animator.Play(LaserClose);
    }

    private IEnumerator<Wait> Sweep(PlayerGun gun, AreaHitCode code)
    {
        // The beam lasts AttackLoopCount * AttackDelay: 10 ticks of 0.2 seconds make 2 seconds.
        for (var tick = 0; tick < gun.AttackLoopCount; tick++)
        {
            // Position and rotation are read afresh on each tick, so the hit area follows a cannon
            // that turns during the sweep. _found is also used for target presses, so its content
            // has to be used up before the next yield.
            World.Contacts.OverlapBox(gun.Object.Position, gun.size, gun.Object.Rotation, _found);
            // Colliders that belong to no fish drop out before the limit is applied, so they take
            // no place in it.
            if (AreaHit.Strike(_found.Select(FishFollowPath.Of).OfType<FishFollowPath>().Take(AreaHit.QueryLimit)) is { Count: > 0 } hits)
            {
                AreaHit.Report(this, code, hits);
            }

            yield return Wait.RealSeconds(gun.AttackDelay);
        }

        gun.HideBeams();
        if (_isLocalPlayer)
        {
            GunGaugeClear(true);
        }
    }
}
