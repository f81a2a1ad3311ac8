namespace orvane;

/// <summary>Slides the bonus panel in and out at the screen's left edge.</summary>
public sealed class TimebonusOnOff : Component
{
    /// <summary>In world units.</summary>
    public const float ShownX = -1.6583f;

    private const float HiddenX = -2.5f;
    private const float SlideSeconds = 0.1f;

    public SceneObject LeftObj = null!;
    public SceneObject LeftObjOnBTN = null!;

    public void TimebonusOn() => Slide(isIn: true);

    public void TimebonusOff() => Slide(isIn: false);

    private void Slide(bool isIn)
    {
        LeftObjOnBTN.SetActive(!isIn);
        LeftObj.TweenMove(LeftObj.Position with { X = isIn ? ShownX : HiddenX }, SlideSeconds);
    }
}
