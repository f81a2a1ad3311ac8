namespace orvane;

/// <summary>What sets one machine apart from the others; <see cref="StageScene"/> builds the rest.</summary>
/// <param name="Number">Its three digits.</param>
/// <param name="Light">The colour of its rays and of the glow behind a winning symbol.</param>
/// <param name="MoteAngle">Where the motes in its air drift to: 90 is up, 270 down.</param>
public sealed record SlotStage(string Number, uint Light, float MoteAngle)
{
    public const int Lines = 20;

    public string SceneCode => $"SLOT{Number}";

    /// <summary>Its name on the server, and that of its bundle and atlas.</summary>
    public string Id => $"slot{Number}";

    public string Title => SceneName.TitleOf(SceneCode);
    public string PayoutsKey => $"{Id}.main.payouts";
    public string LinesKey => $"{Id}.main.lines";

    /// <summary>The object codes that it has beyond those of every stage.</summary>
    public string[] ExtraSymbols { get; init; } = [];

    /// <summary>Codes that roll past in stacks.</summary>
    public ReelBuilder.DefineUnion[] Stacks { get; init; } = [];

    /// <summary>Its wild and scatter have frame animations of their own.</summary>
    public bool HasAnimatedSymbols { get; init; }

    /// <summary>How far down the column left of the cabinet its features leave room for the tournament panel.</summary>
    public float LeftColumnFloor { get; init; } = -150;

    /// <summary>Each adds a feature's objects to the scene. Their steps run in this order when the reels have stopped.</summary>
    public Action<StageScene>[] Features { get; init; } = [];

    /// <summary>What the paytable says of those features: a sprite of the stage, and a text.</summary>
    public (string Sprite, int Text)[] Rules { get; init; } = [];

    public IEnumerable<string> ObjectCodes =>
        [.. SymbolCodes.Paying.Select(SymbolCodes.ObjectOf), SymbolCodes.ScatterObject, .. ExtraSymbols];

    public string Sprite(string name) => $"{Id}/{name}";

    public string SpriteOf(string objectCode) => Sprite($"sym_{objectCode.Replace('.', '_')}");
}
