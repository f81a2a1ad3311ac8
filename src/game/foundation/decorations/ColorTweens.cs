namespace orvane;

/// <summary>Colour tweens of labels and sprites; killing the tweens of the widget's object ends them.</summary>
public static class ColorTweens
{
    public static Tween DOUILabelColor(this Label label, Color endColor, float duration) => label.TweenColor(endColor, duration);

    public static Tween DOUISpriteColor(this Sprite sprite, Color endColor, float duration) => sprite.TweenColor(endColor, duration);
}
