namespace orvane.engine;

/// <summary>A component that hears what the pointer does to the <see cref="TouchArea"/> of its own object.</summary>
public interface IPointerListener
{
    void OnHover(bool isOver) { }

    void OnPress(bool isPressed) { }

    /// <summary>Pressed and released here without scrolling anything.</summary>
    void OnClick() { }

    /// <summary>This area became, or stopped being, the one pressed last.</summary>
    void OnSelect(bool isSelected) { }

    /// <param name="delta">In design pixels.</param>
    void OnDrag(Vector2 delta) { }
}
