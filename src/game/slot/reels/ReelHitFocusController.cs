/*
 * Keeps one animated frame for each cell of the window, in a list whose position is the cell's
 * index. OnCreate builds the grid, OnStart hides it, Play lights the frames of a win and Stop
 * returns them to idle and hides the whole group again.
 */
namespace orvane;

/// <summary>Frames the winning cells. It stands at the middle cell of the left reel.</summary>
public sealed class ReelHitFocusController(SceneObject frameTemplate) : Component
{
    public const string Idle = "idle";
    public const string Playing = "play";

    private const int DepthAboveSymbol = 10;

    /// <summary>
    /// The distances and offsets are read once, in OnCreate, so they have to be set before then.
    /// </summary>
    public float _symbolHeightDistance;
    public float _symbolWidthDistance;
    public float _widthOffset;
    public float _heightOffset;

    private readonly List<DefinedSpriteAnimator> _hittedFocusAnimator = [];

    /// <summary>The cells that the player sees framed.</summary>
    public IEnumerable<int> FramedCells =>
        Enumerable.Range(0, _hittedFocusAnimator.Count).Where(k => _hittedFocusAnimator[k].Object.IsActive);

    public void Play(List<int> hittedIndexes, HashSet<Symbol> hittedSymbol)
    {
        if (hittedIndexes.Count == 0)
        {
            return;
        }

        Object.SetActive(true);
        StageSounds.Play(StageSounds.Current.LineWin);
        for (var k = 0; k < _hittedFocusAnimator.Count; k++)
        {
            // Frames outside this win are switched off here, so nothing stays lit from the win
            // shown before.
            _hittedFocusAnimator[k].Object.SetActive(hittedIndexes.Contains(k));
            if (hittedIndexes.Contains(k))
            {
                _hittedFocusAnimator[k].Trigger(Playing, changeDefaultAnimation: true);
            }
        }

        foreach (var symbol in hittedSymbol)
        {
            // The second trigger lifts the frame 10 above its symbol's own depth. A symbol whose
            // index has no frame is skipped, as ElementAtOrDefault gives null.
            _hittedFocusAnimator.ElementAtOrDefault(symbol.GetPosition().Index)
                ?.Trigger(symbol.SpriteDepth + DepthAboveSymbol, Playing, changeDefaultAnimation: true);
        }
    }

    public void Stop()
    {
        foreach (var frame in _hittedFocusAnimator)
        {
            frame.Trigger(Idle, changeDefaultAnimation: true);
        }

        Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        var pitch = new Vector2(_symbolWidthDistance + _widthOffset, _symbolHeightDistance + _heightOffset);
        for (var k = 0; k < CellPosition.Reels * CellPosition.Rows; k++)
        {
            var cell = CellPosition.FromIndex(k);
            // Row 1 gets a y of 0 and so lies on this object's own height; row 0 is offset by
            // minus one pitch and row 2 by plus one.
            _hittedFocusAnimator.Add(
                frameTemplate.Copy(Object).At(pitch * new Vector2(cell.Reel, cell.Row - 1)).Get<DefinedSpriteAnimator>());
        }
    }

    protected override void OnStart() => Object.SetActive(false);
}
