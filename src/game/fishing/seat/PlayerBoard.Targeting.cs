namespace dravik.fishing;

// The seat's target, chosen by a press or, with auto-fire on, by itself.
public sealed partial class PlayerBoard
{
    /// <summary>How far from the middle a fish still counts as on the field, in design pixels.</summary>
    public static readonly Vector2 FieldReach = new(630, 350);

    public bool _enableAuto;

    private readonly List<Collider> _found = [];

    /// <summary>A targeting item is running.</summary>
    public bool bSelectFish { get; private set; }

    public FishFollowPath? selectedFish { get; private set; }

    public static bool IsOnField(FishFollowPath fish, float margin = 0) =>
        MathF.Abs(fish.Object.LocalX) < FieldReach.X + margin && MathF.Abs(fish.Object.LocalY) < FieldReach.Y + margin;

    public bool GetAuto() => _enableAuto;

    public void SetAuto(bool bAutoValue)
    {
        _enableAuto = bAutoValue;
        if (_enableAuto && bSelectFish)
        {
            SeletedFishFunc();
        }
    }

    public void SetTartgetFish(int fishIndex)
    {
        Log.Info($"SetTargetFish :: {fishIndex}");
        selectedFish?.SetInfo(false);
        if (fishIndex < 0)
        {
            Select(null);
        }
        else if (FishFollowPath.Find(fishIndex) is { m_bRun: true } fish)
        {
            Select(fish);
        }
    }

    /// <summary>Picks the living fish of the highest type on the field, passing over those that only carry a freeze or a slow.</summary>
    public void SeletedFishFunc()
    {
        if (!_enableAuto || !bSelectFish)
        {
            ReportTarget(null);
            return;
        }

        var best = FishFollowPath.All()
            .Where(fish => fish.m_bRun && IsOnField(fish) && fish.fishItem is not (NewFishItem.FishItem_Glacial or NewFishItem.FishItem_Slow))
            .MaxBy(fish => fish.type);
        if (best != null && best != selectedFish)
        {
            ReportTarget(best);
        }
    }

    private void SelectFishAt(Vector2 point)
    {
        var pressed = World.Contacts.OverlapPoint(point, _found).Select(FishFollowPath.Of);
        if (pressed.FirstOrDefault(fish => fish != null && fish != selectedFish) is { } fish)
        {
            CTRVSocketManager.Instance.OnClickSetTargetingItem(fish.Number);
        }
    }

    /// <summary>Whoever killed the target, its object is about to become another fish.</summary>
    private void DropLostTarget()
    {
        if (selectedFish is not { m_bRun: false })
        {
            return;
        }

        Select(null);
        if (_isLocalPlayer)
        {
            ReportTarget(null);
            SetAuto(_enableAuto);
        }
    }

    private void ReportTarget(FishFollowPath? fish)
    {
        Select(fish);
        CTRVSocketManager.Instance.OnClickSetTargetingItem(fish?.Number ?? RoomTerms.NoTarget);
    }

    private void Select(FishFollowPath? fish)
    {
        selectedFish?.SetInfo(false);
        selectedFish = fish;
        fish?.SetInfo(true);
    }
}
