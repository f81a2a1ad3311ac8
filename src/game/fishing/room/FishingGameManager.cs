using dravik.fishing;

/// <summary>The fishing room: it asks for a seat, seats the players and turns the server's spawn orders into fish.</summary>
public sealed partial class FishingGameManager : Component
{
    public const string Music = "BGM_NewFishing";
    public const string BossMusic = "BGM_Fishing_Boss";
    public const float JoinTimeout = 10;

    /// <summary>The seats in screen order: 0 and 1 on the near side, and each opposite the one two places on.</summary>
    public readonly PlayerBoard[] board = new PlayerBoard[RoomTerms.Seats];

    /// <summary>The board of each server slot, once somebody has sat there.</summary>
    public readonly PlayerBoard?[] RealBoard = new PlayerBoard?[RoomTerms.Seats];

    public Vector2[] moveTrans = [];
    public Vector2[] moveTransRotate = [];
    public Vector2[] bossMoveTrans = [];
    public Vector2[] bossMoveTrans1 = [];
    public FishSpawnPool[] wholeSpawnPool = [];
    public float mindistance = 0.1f;
    public float scale = 1;
    public BossBroadcastMessage bossMsg = null!;
    public CameraShake cameraShake = null!;
    public SceneObject _IceItemObj = null!;
    public SceneObject _SlowItemObj = null!;
    public SceneObject _RapidShot = null!;
    public SceneObject _LaserSkill = null!;
    public SceneObject _BarrageSkill = null!;
    public SceneObject _FTowerSkill = null!;
    public SceneObject _TargetingSkill = null!;

    private readonly HashSet<int> _caughtEarly = [];
    private RoomState _state;

    public static FishingGameManager? Instance => Registered<FishingGameManager>.Instance;

    /// <summary>For the room's own objects, which never outlive it.</summary>
    public static FishingGameManager Room => Instance!;

    public Dictionary<int, Vector2[]> dicTransform { get; private set; } = [];

    public bool bLoadingEnd { get; private set; }

    public PlayerBoard? OwnBoard => BoardOf(OwnSlot);

    private static int OwnSlot => CRecvPacketManager.Instance.mySlotIndex;

    public PlayerBoard? BoardOf(int slot) => slot is >= 0 and < RoomTerms.Seats ? RealBoard[slot] : null;

    public void InRoomUser(FishingUserInfo info)
    {
        var slot = info.slotIndex;
        if (slot is < 0 or >= RoomTerms.Seats)
        {
            return;
        }

        var seat = board[RoomTerms.IsFarSide(OwnSlot) ? (slot + RoomTerms.Seats / 2) % RoomTerms.Seats : slot];
        RealBoard[slot] = seat;
        seat.Object.SetActive(true);
        seat.SettingPlayer(info, isLocal: slot == OwnSlot);
    }

    public void OutRoomUser(int index) => BoardOf(index)?.Object.SetActive(false);

    public void FishCreater(int fishType, int moveType, int fishIndex, int fishCount)
    {
        if (fishType == FishSpecies.BossOrderType)
        {
            var route = RoomTerms.IsFarSide(OwnSlot) ? bossMoveTrans1 : bossMoveTrans;
            if (!_caughtEarly.Remove(fishIndex) && Release(FishSpecies.BossType, route, fishIndex, order: 0))
            {
                Run(bossMsg.ShowStartMessage());
                SoundManager.Instance.ChangeBgmAudio(BossMusic);
            }
        }
        else if (fishType >= 0 && fishType < wholeSpawnPool.Length && dicTransform.TryGetValue(moveType, out var path))
        {
            var released = 0;
            while (released < fishCount
                && (_caughtEarly.Remove(fishIndex + released) || Release(fishType, path, fishIndex + released, released + 1)))
            {
                released++;
            }
        }
    }

    /// <summary>A fish that is caught while its order still waits in the queue must not set out: no bullet could ever kill it.</summary>
    public void CancelSpawn(int number)
    {
        if (CRecvPacketManager.Instance.fishingQueue.Any(order => number >= order.index && number < order.index + order.count))
        {
            _caughtEarly.Add(number);
        }
    }

    /// <summary>Shows the state's overlay. Fish that set out from now on take its speed, so that they keep to the server's clock.</summary>
    public void ShowState(RoomState state)
    {
        _state = state;
        _IceItemObj.SetActive(state == RoomState.Frozen);
        _SlowItemObj.SetActive(state == RoomState.Slowed);
    }

    public void ChangeState(RoomState state)
    {
        ShowState(state);
        FishFollowPath.All().ForEach(fish => fish.SetSpeed(state.SpeedFactor()));
    }

    protected override void OnCreate() => Registered<FishingGameManager>.Replace(this);

    protected override void OnStart() => Run(Join());

    protected override void OnUpdate()
    {
        if (!bLoadingEnd || Registered<CRecvPacketManager>.Instance is not { } packets)
        {
            return;
        }

        if (packets.fishingQueue.TryDequeue(out var order))
        {
            FishCreater(order.fishType, order.moveType, order.index, order.count);
        }

        foreach (var seat in RealBoard)
        {
            seat?.selectedFish?.SetInfo(true);
        }
    }

    private IEnumerator<Wait> Join()
    {
        var socket = CTRVSocketManager.Instance;
        CRecvPacketManager.Instance.ForgetRoom();
        socket.OnClickJoinRandomRoom(UIAtlasManager.Instance.SelectFishingChannel, UserInventory.Instance.UsedTurretIndex);
        var deadline = Time.RealSeconds + JoinTimeout;
        yield return Wait.Until(() => socket.bSendJoin || Time.RealSeconds > deadline);
        if (!socket.bSendJoin)
        {
            yield return Run(GiveUp());
            yield break;
        }

        dicTransform = FishPaths.Build(UIAtlasManager.Instance.dicFishingFishInfo, moveTrans, moveTransRotate, OwnSlot);
        foreach (var _ in wholeSpawnPool)
        {
            yield return Wait.Frame;
        }

        bLoadingEnd = true;
        TransitionCurtainController.Instance.Open();
    }

    /// <summary>
    /// The server may only be late with the seat, so it is given up; the way back does not wait for that answer. On a lost socket
    /// nothing is asked: the socket client reports the loss, whose closing restarts through the start-up scene, and a question about
    /// the seat would cover that report and lead to the lobby instead.
    /// </summary>
    private IEnumerator<Wait> GiveUp()
    {
        if (!CTRVSocketManager.Instance.IsConnected())
        {
            yield break;
        }

        var alerts = ErrorMsgController.Instance;
        alerts.FishingAlert(Lang.Get(Text.FishingJoinUnanswered));
        yield return Wait.Until(() => !alerts.IsShowing);
        CTRVSocketManager.Instance.OnClickLeaveRoom();
        ChangeSceneController.Instance.Load(SceneCode.Lobby, SceneCode.LobbyBundle);
    }

    private bool Release(int fishType, Vector2[] path, int number, int order)
    {
        var fish = wholeSpawnPool[fishType].CreateFromPool(Vector2.Zero, 0)?.Get<FishFollowPath>();
        fish?.SetInfo(path, fish.oriSpeed, fish.oriRotateSpeed, mindistance, scale, FishFollowPath.NameOf(number), order);
        fish?.SetSpeed(_state.SpeedFactor());
        return fish != null;
    }
}
