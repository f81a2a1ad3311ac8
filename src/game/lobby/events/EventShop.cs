namespace orvane;

/// <summary>Shows the event table's panels side by side at every lobby visit, until the player closes one.</summary>
public sealed class EventShop : Component
{
    public const string ClosedKey = "EventShop";

    private const string StarterProduct = "gold_1000";
    private const string StarterBoughtKey = "goods_1000";
    private const float WidestSpacing = 490;
    private const float WidestRow = 800;

    /// <summary>The panel templates, by button type.</summary>
    public SceneObject[] panels = [];
    public SceneObject _shade = null!;

    private readonly List<EventPanel> _open = [];

    public bool IsOpen => _open.Count > 0;

    protected override void OnEnable()
    {
        DismissAll();
        if (EncryptedPlayerPrefs.GetInt(ClosedKey) != 0)
        {
            return;
        }

        foreach (var row in UIAtlasManager.Instance.diceventInfo.Values.Where(IsOnOffer).OrderBy(row => row.ID))
        {
            var template = panels[row.ButtonType];
            var panel = template.Copy(template.Parent).Named($"EventPanel{row.ID}").Get<EventPanel>();
            panel.Object.SetActive(true);
            panel.SetPanel(row, PanelDepth.EventPanel + row.ID);
            panel.HandedOver += DismissAll;
            // The others stay where they are, so that a second press does not land on the panel that moved under it.
            panel.Closed += () =>
            {
                _open.Remove(panel);
                _shade.SetActive(IsOpen);
            };
            _open.Add(panel);
        }

        Arrange();
    }

    private bool IsOnOffer(EventInfo row) =>
        row.isShow != 0
        && row.ButtonType >= 0 && row.ButtonType < panels.Length
        && (row.Value != StarterProduct || EncryptedPlayerPrefs.GetInt(StarterBoughtKey) != 1);

    private void DismissAll()
    {
        _open.ForEach(panel => panel.Object.Hidden().Destroy());
        _open.Clear();
        Arrange();
    }

    private void Arrange()
    {
        _shade.SetActive(IsOpen);
        var spacing = MathF.Min(WidestSpacing, WidestRow / Math.Max(1, _open.Count - 1));
        for (var index = 0; index < _open.Count; index++)
        {
            _open[index].Object.LocalX = (index - (_open.Count - 1) / 2f) * spacing;
        }
    }
}
