/*
 * Opens, closes and pages the paytable, and fills in the pays once the stage's properties have
 * loaded. The arrows and horizontal swipes both end in ShowPage, which sets the page, hides the
 * others and tells the listeners. The view must set _pages, the payout labels and its PageShown
 * listener before OnStart, because OnStart shows the first page at once.
 */
namespace orvane;

/// <summary>The pages that explain a machine. Its pay figures are the server's own.</summary>
public sealed class InfoController : Component
{
    public const int Depth = 500;

    private const float DimSeconds = 0.5f;
    private const float ShortestSwipe = 5;

    /// <summary>
    /// One entry for each paying symbol, in the order the cards are laid out; the view puts a label
    /// into each.
    /// </summary>
    public readonly List<SymbolInfo> _symbolList = [.. SymbolCodes.Paying.Select(code => new SymbolInfo(code))];
    public List<SceneObject> _pages = [];

    /// <summary>The payout property; empty for a stage without a panel.</summary>
    public string _propertyKey = "slot001.main.payouts";

    /// <summary>
    /// Where the current press began, or null when it cannot become a swipe. Opening clears it, so
    /// releasing the press that opened the window turns no page.
    /// </summary>
    private Vector2? _firstClickPos;
    private bool _isOpen;

    /// <summary>Raised with the page that is shown now.</summary>
    public event Action<int>? PageShown;

    public int CurrentPage { get; private set; }

    public void OpenInfo()
    {
        (_isOpen, _firstClickPos) = (true, null);
        DimedBGController.Instance.On(Object.Name, Depth, DimSeconds);
        Object.Grow(ease: Ease.OutQuad);
    }

    public void CloseInfo()
    {
        _isOpen = false;
        DimedBGController.Instance.Off(Object.Name, DimSeconds, DimSeconds);
        Object.KillTweens();
        Object.TweenScale(0, 0.15f).OnComplete(() => ShowPage(0));
        Object.SetActive(false);
    }

    /// <summary>
    /// At the last page the index stays put, but PageShown is raised again with the same page.
    /// </summary>
    public void NextPage() => ShowPage(Math.Min(CurrentPage + 1, _pages.Count - 1));

    public void BeforePage() => ShowPage(Math.Max(CurrentPage - 1, 0));

    protected override void OnStart()
    {
        ShowPage(0);
        if (_propertyKey == "")
        {
            Object.SetActive(false);
            return;
        }

        // The object stays active until the pays are in and is hidden only then; its scale of zero
        // keeps it out of sight meanwhile.
        this.WhenPropertiesLoaded(properties =>
        {
            FillPays(properties.GetProperties<Dictionary<string, SymbolConfig>>(_propertyKey));
            Object.SetActive(false);
        });
    }

    protected override void OnUpdate()
    {
        if (!_isOpen)
        {
            return;
        }

        var input = World.Input;
        // A press on one of the arrows turns the page by itself.
        if (input.WentDown)
        {
            // A press on a button leaves no start point, so its release cannot turn a second page.
            // A press on nothing counts as a swipe start.
            _firstClickPos = input.Pressed?.Object.TryGet<Button>() == null ? input.Pointer : null;
        }

        if (input.WentUp && _firstClickPos is { } start)
        {
            Swipe(input.Pointer - start);
        }
    }

    private void Swipe(Vector2 travel)
    {
        // The travel must stay within 30 degrees of the horizontal. (-40, 10) is about 41.2 long,
        // and 10 is below half of that, so it turns the page; (-30, 20) is about 36.1 long, and 20
        // is above 18, so it is ignored.
        if (travel.Length() < ShortestSwipe || MathF.Abs(travel.Y) >= travel.Length() / 2)
        {
            return;
        }

        if (travel.X < 0)
        {
            NextPage();
        }
        else
        {
            BeforePage();
        }
    }

    private void ShowPage(int page)
    {
        CurrentPage = page;
        _pages.ShowOnly(page);
        PageShown?.Invoke(page);
    }

    private void FillPays(Dictionary<string, SymbolConfig> pays)
    {
        foreach (var info in _symbolList)
        {
            // A symbol that the payouts do not name keeps its label as it is.
            if (pays.TryGetValue(info.symbolCode, out var config))
            {
                // The first three pays are those for 5, 4 and 3 of a kind, one a line, matching
                // the fixed figures beside them on the card.
                info.payouts?.Text = string.Join('\n', config.payouts.Take(3).Select(pay => Numbers.Comma(pay)));
            }
        }
    }
}
