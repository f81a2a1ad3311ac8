/*
 * Switches a tab's button between its selected and unselected look by recolouring and re-layering
 * its background and label. Both looks go through Dress and then set the arrows and the time text,
 * while the arrow handlers leave colours and depths alone. The sprite and label must be assigned
 * before either look is applied; the arrows and time objects may stay null and are then skipped.
 */
namespace orvane;

/// <summary>The two looks of a tab's button, with optional arrows that fold its remaining time in and out.</summary>
public sealed class TabButton : Component
{
    private const int OnDepth = 600;

    public Sprite _bg = null!;
    public Label _label = null!;
    public Color _onBgColor = Palette.Amber;
    public Color _onLabelColor = Color.White;
    public Color _onLabelStroke = Palette.Brown;
    public Color _offBgColor = Palette.Violet;
    public Color _offLabelColor = Palette.Lilac;
    public Color _offLabelStroke = Palette.Ink;
    public int _offDepth = 200;
    public SceneObject? _remainTime;
    public SceneObject? _remainTimeTxet;
    public SceneObject? _leftArrow;
    public SceneObject? _rightArrow;

    public string Period { get; set; } = "";

    public void OnButton()
    {
        Dress(_onBgColor, _onLabelColor, _onLabelStroke, OnDepth);
        OnClickRightArrow();
    }

    public void OffButton()
    {
        Dress(_offBgColor, _offLabelColor, _offLabelStroke, _offDepth);
        ShowArrows(left: false, right: false);
        OffRemainTimeText();
    }

    public void OnClickLeftArrow()
    {
        ShowArrows(left: false, right: true);
        _remainTime?.SetActive(false);
        OffRemainTimeText();
    }

    public void OnClickRightArrow()
    {
        ShowArrows(left: true, right: false);
        OnRemainTimeText();
    }

    public void OnRemainTimeText() => _remainTimeTxet?.SetActive(true);

    public void OffRemainTimeText() => _remainTimeTxet?.SetActive(false);

    private void Dress(Color background, Color label, Color stroke, int depth)
    {
        _bg.Color = background;
        _bg.Depth = depth;
        _label.Color = label;
        _label.OutlineColor = stroke;
        // The label's depth only ever rises, which keeps it above the background: from 0 it goes
        // to 601 when selected, and stays there when the background drops to 200.
        _label.Depth = Math.Max(_label.Depth, depth + 1);
    }

    private void ShowArrows(bool left, bool right)
    {
        _leftArrow?.SetActive(left);
        _rightArrow?.SetActive(right);
    }
}
