/*
 * On each update, active cells are counted to pad the row and the arrows are switched by the
 * scroll offset; Slide tweens that same offset by up to three cells, so the arrows follow while
 * the row moves.
 */
namespace orvane;

/// <summary>A tab's row of offers: centred when it is short, with arrows towards the offers that are out of sight.</summary>
public sealed class Shelf : Component
{
    private const float MinPadding = 22;
    private const float SlideSeconds = 0.35f;
    private const int CellsPerSlide = 3;

    public ScrollView _view = null!;
    public SceneObject _left = null!;
    public SceneObject _right = null!;

    public void Slide(int direction)
    {
        var target = Math.Clamp(_view.Offset + direction * CellsPerSlide * ShopManager.CellPitch, 0, _view.Range);
        // A running slide is stopped first, or two tweens would both write the offset.
        Object.KillTweens();
        Tween.Value(Object, _view.Offset, target, SlideSeconds, offset => _view.Offset = offset).Eased(Ease.OutCubic).InRealTime();
    }

    protected override void OnUpdate()
    {
        var cells = 0;
        for (var i = 0; i < _view.Content.Children.Count; i++)
        {
            cells += _view.Content.Children[i].ActiveSelf ? 1 : 0;
        }

        // In a view 818 long, two cells take 548 and leave 135 at each end; three take 822, which
        // gives -2, so MinPadding applies.
        _view.Padding = MathF.Max(MinPadding, (_view.ViewLength - cells * ShopManager.CellPitch) / 2);
        _left.SetActive(_view.Offset > MinPadding);
        _right.SetActive(_view.Offset < _view.Range - MinPadding);
    }
}
