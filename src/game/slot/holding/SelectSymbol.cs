namespace orvane;

/// <summary>One card of the choice of the symbol to hold: a scroll that unrolls.</summary>
public sealed class SelectSymbol : Component
{
    public const int PaperDepth = 3100;

    /// <summary>The card's face, with the tween that fills it.</summary>
    public SceneObject _paper = null!;

    /// <summary>The rod, with the tween that moves it down.</summary>
    public SceneObject _bottom = null!;

    public void Show()
    {
        _paper.Get<WidgetTween>().PlayForward();
        _bottom.Get<WidgetTween>().PlayForward();
    }

    public void Hide()
    {
        Object.KillTweens();
        Object.TweenScale(0, 0.1f).OnComplete(() =>
        {
            Object.Scaled(1).AtDepth(PaperDepth);
            _paper.Get<WidgetTween>().PlayReverse();
            _bottom.Get<WidgetTween>().PlayReverse();
        });
    }

    public void IncreaseDepth() => Object.AtDepth(_paper.Get<Widget>().Depth + 1);
}
