namespace dravik.fishing;

/// <summary>What every special attack does with the fish that it reaches. The server decides which of them die.</summary>
public static class AreaHit
{
    /// <summary>The most colliders that one tick of a sweep or a tornado looks at.</summary>
    public const int QueryLimit = 20;

    /// <summary>Flashes the fish and gives their numbers.</summary>
    public static List<int> Strike(IEnumerable<FishFollowPath> reached)
    {
        var numbers = new List<int>();
        foreach (var fish in reached)
        {
            fish.Flash();
            numbers.Add(fish.Number);
        }

        return numbers;
    }

    /// <summary>The ordinary fish within a radius in world units; blasts and clouds pass the boss by.</summary>
    public static IEnumerable<FishFollowPath> InCircle(Vector2 center, float radius) =>
        World.Current.Contacts.OverlapCircle(center, radius, [])
            .Where(collider => collider.Object.Tag == FishFollowPath.Tag)
            .Select(collider => collider.Object.Get<FishFollowPath>());

    /// <summary>Another seat's attack is only a show.</summary>
    public static void Report(PlayerBoard seat, AreaHitCode code, List<int> numbers)
    {
        if (seat.GetLocal())
        {
            CTRVSocketManager.Instance.OnClickAreaHit((int)code, numbers.Count, [.. numbers]);
        }
    }
}
