/*
 * Keeps hover and press flags from pointer events and turns them into looks: the tint changes at
 * once, while each update eases the object's emphasis towards the wanted scale. Disabling mutes
 * the touch area and swaps the face's frame and the caption's outline. Set the face and its
 * disabled frame before disabling, because the frame to restore is remembered at that moment.
 */
namespace orvane.engine;

/// <summary>Acts on a click of its object's <see cref="TouchArea"/>. The whole branch swells under the pointer and dims when disabled.</summary>
public sealed class Button(Action? clicked = null) : Component, IPointerListener
{
    private const float PressedScale = 0.95f;
    private const float Responsiveness = 22;

    private static readonly Color PressedTint = new(0.85f, 0.85f, 0.85f);
    private static readonly Color DisabledTint = new(0.55f, 0.53f, 0.6f);
    private static readonly Color DisabledOutline = new(0.2f, 0.18f, 0.26f);

    private SpriteFrame? _enabledFrame;
    private bool _isHovered;
    private bool _isPressed;

    public Action? Clicked { get; set; } = clicked;
    public float HoverScale { get; set; } = 1.04f;

    /// <summary>The sprite that shows <see cref="DisabledFrame"/> while the button is disabled.</summary>
    public Sprite? Face { get; set; }

    public SpriteFrame? DisabledFrame { get; set; }

    /// <summary>The label whose outline loses its colour while the button is disabled.</summary>
    public Label? Caption { get; set; }

    public bool IsEnabled
    {
        get;
        set
        {
            // Setting the same value twice must not reach the swap below, or a second disabling
            // would remember the disabled frame as the enabled one.
            if (field == value)
            {
                return;
            }

            field = value;
            Object.Get<TouchArea>().IsMuted = !value;
            if (Face != null && DisabledFrame != null)
            {
                (Face.Frame, _enabledFrame) = (value ? _enabledFrame : DisabledFrame, Face.Frame);
            }

            // The enabled colour is read back from the caption's style, not remembered from
            // before.
            Caption?.OutlineColor = value ? Caption.Style.OutlineColor : DisabledOutline;
            // Has to follow the assignment of the field, since the tint is chosen from it.
            Rest();
        }
    } = true;

    public void OnHover(bool isOver) => _isHovered = isOver;

    public void OnPress(bool isPressed)
    {
        _isPressed = isPressed;
        Object.Tint = isPressed ? PressedTint : Color.White;
    }

    public void OnClick() => Clicked?.Invoke();

    protected internal override void OnUpdate()
    {
        var wanted = _isPressed ? PressedScale : _isHovered ? HoverScale : 1;
        var gap = wanted - Object.Emphasis;
        if (gap != 0)
        {
            // At 60 frames a second each step closes about 37% of the gap. The cap of 1 keeps a
            // long frame from overshooting, and the snap below 0.002 ends the approach.
            Object.Emphasis = MathF.Abs(gap) < 0.002f ? wanted : Object.Emphasis + gap * MathF.Min(1, Responsiveness * World.Clock.RealDelta);
        }
    }

    protected internal override void OnDisable()
    {
        Rest();
        // Set outright, where a change of IsEnabled leaves the scale to ease back in OnUpdate.
        Object.Emphasis = 1;
    }

    private void Rest()
    {
        _isHovered = _isPressed = false;
        Object.Tint = IsEnabled ? Color.White : DisabledTint;
    }
}
