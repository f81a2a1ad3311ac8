namespace orvane;

/// <summary>Snaps a rolling strip into place with a short overshoot.</summary>
internal static class Carrier
{
    /// <summary>Carries the group's children so that the point now at <paramref name="fromY"/> rests at <paramref name="toY"/>.</summary>
    public static void Settle(SceneObject group, float fromY, float toY, float seconds, Action onSettled)
    {
        var carrier = new SceneObject("DummyForResultMoving").At(0, fromY);
        carrier.SetParent(group.Parent);
        HandOver(group, carrier);
        group.ResetTransform();
        carrier.TweenLocalY(toY, seconds).Eased(Ease.OutBack).OnComplete(() =>
        {
            HandOver(carrier, group);
            carrier.Destroy();
            onSettled();
        });
    }

    /// <summary>Of the objects from the second on, the lowest at or above the window's foot; failing that the last.</summary>
    public static T NearBottom<T>(SceneObject group, IReadOnlyList<T> items) where T : Component
    {
        var chosen = items[^1];
        for (var i = 1; i < items.Count; i++)
        {
            var y = items[i].Object.LocalY;
            if (group.LocalY + y >= 0 && y < chosen.Object.LocalY)
            {
                chosen = items[i];
            }
        }

        return chosen;
    }

    private static void HandOver(SceneObject from, SceneObject to)
    {
        while (from.Children is [var child, ..])
        {
            child.LocalY += from.LocalY - to.LocalY;
            child.SetParent(to);
        }
    }
}
