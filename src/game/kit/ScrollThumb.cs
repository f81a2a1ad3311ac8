namespace orvane;

/// <summary>Shows how much of a list is in view and where; it vanishes when all of it is.</summary>
public sealed class ScrollThumb(ScrollView view) : Component
{
    private const float Thickness = 7;
    private const float Margin = 20;

    protected override void OnLateUpdate()
    {
        var thumb = Object.Get<Sprite>();
        thumb.Enabled = view.CanScroll;
        var track = view.ViewLength - Margin;
        var length = MathF.Max(30, track * view.ViewLength / (view.ViewLength + view.Range));
        var place = (view.Amount - 0.5f) * (track - length);
        if (view.IsHorizontal)
        {
            (thumb.Size, Object.LocalX) = (new Vector2(length, Thickness), place);
        }
        else
        {
            (thumb.Size, Object.LocalY) = (new Vector2(Thickness, length), -place);
        }
    }
}
