namespace dravik.fishing;

// The gauge and the beams of a cannon that has a special attack.
public sealed partial class PlayerGun
{
    public const string ReadyAnimation = "play";

    public int MaxGauge;
    public int CurrGauge;
    public TouchArea? SkillBtn;
    public Sprite? skillBtnImg;
    public Sprite? Gauge;
    public DefinedSpriteAnimator? effect;

    /// <summary>A light that burns while no special attack runs.</summary>
    public SceneObject? jum;

    /// <summary>The flame or the laser's gathering light, then the laser's beam.</summary>
    public SceneObject[] laser = [];
    public int AttackLoopCount;
    public float AttackDelay;
    public float FirstDelay;

    /// <summary>How long the laser gathers light before it fires.</summary>
    public float ChargeSeconds;

    /// <summary>The sweep's hit box in world units, centred on the cannon.</summary>
    public Vector2 size;

    public string SkillIcon => towerType switch
    {
        CannonType.LTower => "laser_skill_icon",
        CannonType.Barrage_Cannon => "Barrage_skill_a",
        _ => "skill_Flame-Thrower",
    };

    /// <summary>Shots only fill the gauge. It is ready once it is given its whole worth at once, which the server's word does.</summary>
    public void SetGauge(int i)
    {
        if (SkillBtn == null || Gauge == null || skillBtnImg == null)
        {
            return;
        }

        CurrGauge += i;
        if (i == MaxGauge)
        {
            CurrGauge = MaxGauge;
            SoundManager.Instance.PlayEffect("SFX_Fishing_skill_available");
            Gauge.FillAmount = 1;
            SkillBtn.IsMuted = false;
            effect?.Object.SetActive(true);
            effect?.Trigger(ReadyAnimation, changeDefaultAnimation: true);
            skillBtnImg.SpriteName = SkillIcon;
        }
        else if (CurrGauge < MaxGauge)
        {
            skillBtnImg.SpriteName = SkillIcon + "_disable";
            Gauge.FillAmount = (float)CurrGauge / MaxGauge;
        }
    }

    public void UsingSkill(bool bSkill)
    {
        CurrGauge = 0;
        SkillBtn?.IsMuted = true;
        effect?.Object.SetActive(false);
        SetGauge(0);
        jum?.SetActive(!bSkill);
    }

    public void HideBeams() => Array.ForEach(laser, beam => beam.SetActive(false));
}
