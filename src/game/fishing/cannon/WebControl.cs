/*
 * Resets a pooled net on each InitWeb, plays its opening and closing as one tween sequence, and
 * hands it back to the pool of the same cannon type.
 */
namespace dravik.fishing;

/// <summary>The net that a bullet leaves: it bursts open, then fades as it draws together.</summary>
public sealed class WebControl : Component
{
    private const float OpenSeconds = 0.4f;
    private const float FadeSeconds = 0.2f;
    private const float CloseSeconds = 0.3f;
    private const float ReturnDelay = 0.1f;

    public void InitWeb(bool isLocalPlayer, CannonType type)
    {
        var room = FishingGameManager.Room;
        var sprite = Object.Get<Sprite>();
        sprite.Atlas = room.EffectAtlas(isLocalPlayer);
        sprite.Color = Color.White;
        Object.LocalScale = Vector2.Zero;
        // It opens for 0.4 s, then fades over 0.2 s while it shrinks over 0.3 s, so it goes back
        // to the pool after 0.7 s plus the delay.
        Tween.Sequence(Object)
            .Append(Object.TweenScale(1, OpenSeconds).Eased(Ease.OutElastic))
            .Append(sprite.TweenAlpha(0, FadeSeconds))
            .Join(Object.TweenScale(0, CloseSeconds).Eased(Ease.Linear))
            .OnComplete(() => room.AmmunitionOf(type).Nets.DestroyToPool(Object, ReturnDelay));
    }
}
