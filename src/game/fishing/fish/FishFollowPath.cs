/*
 * Carries one pooled fish through its life in the room. SetInfo with a path names, places and
 * revives it; OnUpdate then steers it from waypoint to waypoint until ShowDie, or the end of the
 * path, hands it back to the FishSpawnPool found in OnCreate. m_bRun and the colliders change
 * together in SetAlive, and both OnUpdate and SetSpeed do nothing while m_bRun is false. FishView
 * fills in the public settings and parts.
 */
using System.Globalization;

namespace dravik.fishing;

/// <summary>A fish: it walks its path, flashes when hit, and dies when the server says so. Its object's name is its sequence number.</summary>
public sealed class FishFollowPath : Component
{
    public const string Tag = "fish";

    /// <summary>The tag of the boss's hit boxes, which lie three levels below the boss.</summary>
    public const string BossPartTag = "boss";

    public const string Swim = "swim";
    public const string Die = "die";
    public const string BossIdle = "boss_ani_idle";
    public const string BossDeath = "boss_ani_death";

    private const int DeathThroes = 2;

    public FishType type;
    public NewFishItem fishItem = NewFishItem.FishItem_None;
    public float xMoney;
    public int FishSize;
    public float oriSpeed;
    public float oriRotateSpeed;
    public float DieShowTime;
    public string DieSound = "";
    public bool m_bIsBoss;
    public bool m_bisCameraShake;
    public float tempAmount = 6;
    public float tempduration = 0.5f;
    public DefinedSpriteAnimator? _animator;
    public Animator? _bossAnimator;
    public WidgetTween? tweenColor;
    public List<WidgetTween> bossTweenColor = [];
    public SceneObject effect = null!;
    public SceneObject? FishItem;
    public SceneObject selectedImg = null!;

    private FishSpawnPool mySpawnPool = null!;
    private List<Collider> _colliders = [];
    private Vector2[] wayPointTrans = [];
    private int nCurrIndex;
    private float fMoveSpeed;
    private float RotateSpeed = 10;
    private float fMinDistance;

    public int Number { get; private set; }

    /// <summary>Alive and under way, frozen or not.</summary>
    public bool m_bRun { get; private set; }

    /// <summary>The fish in the room now, the dying ones included. A copy, since what callers do may hide some.</summary>
    public static List<FishFollowPath> All() => [.. SceneObject.FindAllWithTag(Tag).Select(fish => fish.Get<FishFollowPath>())];

    /// <summary>
    /// Relies on SetInfo naming the object after its number; null when nothing has that name or it
    /// is not a fish.
    /// </summary>
    public static FishFollowPath? Find(int number) => SceneObject.Find(NameOf(number))?.TryGet<FishFollowPath>();

    /// <summary>The fish that a collider belongs to.</summary>
    public static FishFollowPath? Of(Collider collider) =>
        collider.Object.Tag is Tag or BossPartTag ? collider.Object.GetInParents<FishFollowPath>() : null;

    public static string NameOf(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Sets a pooled fish on a path of design-pixel markers. It keeps the speeds of its template, whatever is passed.</summary>
    public void SetInfo(Vector2[] trans, float moveSpeed, float rotateSpeed, float minDistance, float scale, string index, int order)
    {
        var start = trans[0];
        if (!m_bIsBoss)
        {
            // A start above -1 counts as the upper side: the fish is turned to -90 and later
            // members of its school start higher. Otherwise it is turned to 90 and they start
            // lower. With order 2 the shift is 2 * FishSize * SchoolSpacing. start is a copy, so
            // the path array keeps its first marker.
            var side = start.Y > -1 ? 1 : -1;
            Object.LocalRotation = -90 * side;
            start.Y += side * order * FishSize * FishSpecies.SchoolSpacing;
        }

        // Find looks for the plain form of the number, so index must have no padding: "007" would
        // parse as 7 but not be found under it.
        Number = int.Parse(index, CultureInfo.InvariantCulture);
        Object.Name = index;
        Object.LocalPosition = start;
        Object.LocalScale = new Vector2(scale);
        Object.Opacity = 1;
        selectedImg.SetActive(false);
        effect.SetActive(false);
        FishItem?.SetActive(true);
        Object.SetActive(true);

        wayPointTrans = trans;
        nCurrIndex = 0;
        RotateSpeed = oriRotateSpeed;
        fMinDistance = minDistance;
        // Must come before SetSpeed, which returns at once for a fish that is not running.
        SetAlive(true);
        _animator?.Trigger(Swim, changeDefaultAnimation: true);
        SetSpeed(1);
    }

    /// <summary>Shows or hides the target marker.</summary>
    public void SetInfo(bool bOnOff) => selectedImg.SetActive(bOnOff);

    public void SetSpeed(float speed)
    {
        if (!m_bRun)
        {
            return;
        }

        // A factor of 0 freezes the fish while it stays alive with its colliders on; 0.5 moves and
        // animates it at half speed.
        fMoveSpeed = oriSpeed * speed;
        _animator?.SetSpeed(speed);
        _bossAnimator?.Speed = speed;
        if (speed != 0)
        {
            _bossAnimator?.Play(BossIdle);
        }
    }

    public void Flash()
    {
        Replay(tweenColor);
        bossTweenColor.ForEach(Replay);
    }

    public void ShowDie(int slotIndex)
    {
        // Speed is restored while the fish still counts as running. After SetAlive(false) the call
        // would be ignored, and a frozen fish would go into its death with its animators at 0.
        SetSpeed(1);
        SetAlive(false);
        _bossAnimator?.Play(BossDeath);
        _animator?.Trigger(Die, DeathThroes);
        effect.SetActive(true);
        SoundManager.Instance.PlayEffect(DieSound);
        // The shake and the vibration are for the player whose slot made the kill, not for the
        // onlookers.
        if (m_bisCameraShake && slotIndex == CRecvPacketManager.Instance.mySlotIndex)
        {
            if (SoundManager.Instance.EnablePlayVibrate)
            {
                World.Service<IVibration>().Vibrate();
            }

            Run(FishingGameManager.Room.cameraShake.Shake(tempAmount, tempduration));
        }

        mySpawnPool.DestroyToPool(Object, DieShowTime);
    }

    public void DestroyTopool()
    {
        SetAlive(false);
        mySpawnPool.DestroyToPool(Object);
    }

    protected override void OnCreate()
    {
        mySpawnPool = Object.GetInParents<FishSpawnPool>()!;
        _colliders = Object.GetAllInChildren<Collider>();
    }

    protected override void OnUpdate()
    {
        if (!m_bRun)
        {
            return;
        }

        // Markers are in design pixels, positions in world units.
        var waypoint = wayPointTrans[nCurrIndex] / Geometry.PixelsPerUnit;
        var position = Object.Position;
        var heading = waypoint - position;
        position += heading.Normalized() * (fMoveSpeed * Time.Delta);
        Object.Position = position;
        Object.LocalRotation = Geometry.LerpAngle(Object.LocalRotation, heading.Angle(), Contacts.StepSeconds * RotateSpeed);
        // The index moves on when the fish comes within fMinDistance. On a path of three markers
        // the third arrival makes it 3, the length; DestroyTopool then clears m_bRun, so no later
        // update reads past the end.
        if (Vector2.Distance(waypoint, position) < fMinDistance && ++nCurrIndex == wayPointTrans.Length)
        {
            if (m_bIsBoss)
            {
                SoundManager.Instance.ChangeBgmAudio(FishingGameManager.Music);
            }

            DestroyTopool();
        }
    }

    private static void Replay(WidgetTween? tween)
    {
        // Rewinding first lets a second hit restart a flash that is still running.
        tween?.ResetToBeginning();
        tween?.PlayForward();
    }

    private void SetAlive(bool isAlive)
    {
        m_bRun = isAlive;
        // Colliders go off with m_bRun, so a dying fish takes no further hits.
        foreach (var collider in _colliders)
        {
            collider.Enabled = isAlive;
        }
    }
}
