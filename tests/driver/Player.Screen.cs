namespace orvane.tests.driver;

// What a player sees and does. An object is named by itself ("Spin") or with some of its ancestors ("Settings/Close").
public sealed partial class Player
{
    private const double PressLimitSeconds = 10;

    /// <summary>Every text on an active label, whether or not something covers it.</summary>
    public List<string> Texts =>
        In(() => SceneObject.FindComponents<Label>().Select(label => label.Text).Where(text => text != "").ToList());

    /// <summary>Everything active that listens to the pointer, whether or not something covers it.</summary>
    public List<SceneObject> Controls => In(() => SceneObject.FindComponents<TouchArea>()
        .Select(area => area.Object).Where(control => control.TryGet<IPointerListener>() != null).ToList());

    /// <summary>Everything that a press could reach now.</summary>
    public List<SceneObject> Pressable => Controls.FindAll(control => Reach(control) != null);

    /// <summary>The active objects of that name.</summary>
    public List<SceneObject> FindAll(string name)
    {
        var parts = name.Split('/');
        return In(() => SceneObject.FindAll(parts[^1]).Where(found => IsUnder(found, parts[..^1])).ToList());
    }

    public SceneObject Find(string name) => FindAll(name).FirstOrDefault() ?? throw Failure($"There is no active \"{name}\".");

    /// <summary>The first active component of a type.</summary>
    public T Find<T>()
        where T : class => In(SceneObject.FindComponent<T>) ?? throw Failure($"There is no active {typeof(T).Name}.");

    public bool Sees(string name) => FindAll(name).Count > 0;

    public bool SeesText(string text) => Texts.Exists(shown => shown.Contains(text));

    public bool SeesText(int textId) => SeesText(In(() => Lang.Get(textId)));

    public string TextOf(string name) =>
        Find(name).GetInChildren<Label>(includeHidden: false)?.Text ?? throw Failure($"\"{name}\" has no label.");

    /// <summary>It is there, enabled, on the screen and not covered.</summary>
    public bool CanPress(string name) => FindAll(name).Exists(target => Reach(target) != null);

    /// <summary>Where a press would reach the object, if anywhere.</summary>
    public Vector2? Reach(SceneObject target) =>
        target.IsActive && target.GetInChildren<TouchArea>(includeHidden: false) is { } area ? Reach(area) : null;

    /// <summary>Clicks through hit-testing, waiting for the object to come within reach.</summary>
    public void Press(string name)
    {
        WaitUntil(() => CanPress(name), PressLimitSeconds, $"\"{name}\" to be pressable");
        Press(FindAll(name).First(target => Reach(target) != null));
    }

    public void Press(SceneObject target)
    {
        WaitUntil(() => Reach(target) != null, PressLimitSeconds, $"{target.Path} to be pressable");
        Tap(Reach(target)!.Value);
    }

    public void PressAll(params string[] names) => Array.ForEach(names, Press);

    /// <summary>Waits for an alert and closes it.</summary>
    public Player Dismiss(int textId, string button = "AlertClose", double seconds = DefaultLimitSeconds)
    {
        WaitForAlert(textId, seconds);
        Press(button);
        return this;
    }

    /// <summary>Clicks a point, in design pixels, whatever is there.</summary>
    public void Tap(Vector2 point) => Hold(point, 0);

    public void Hold(Vector2 point, double seconds) => Drag(point, point, seconds);

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.3)
    {
        World.Input.MovePointer(from);
        World.Input.Press();
        Step();
        var frames = (int)Math.Ceiling(seconds / Clock.FrameSeconds);
        for (var frame = 1; frame <= frames; frame++)
        {
            World.Input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        World.Input.Release();
        Step();
    }

    /// <summary>Clicks an input field and types in place of what it holds.</summary>
    public void Type(string field, string text)
    {
        Press(field);
        (World.Input.Focused ?? throw Failure($"\"{field}\" did not take the keys.")).Value = "";
        World.Input.Type(text);
        Step();
    }

    public void PressKey(Key key)
    {
        World.Input.KeyDown(key);
        Step();
        World.Input.KeyUp(key);
        Step();
    }

    /// <summary>During the tour, saves the screen under its scene's code, the state and the language; otherwise does nothing.</summary>
    /// <param name="state">Empty for the scene's main picture.</param>
    public void Shot(string state = "")
    {
        if (Tour.Folder is { } folder)
        {
            using var renderer = new Renderer();
            File.WriteAllBytes(Path.Combine(folder, Tour.PictureName(Scene, state, _language)), renderer.Screenshot(World));
            Log.ThrowOnError();
        }
    }

    /// <summary>The state of the screen, for a failure message.</summary>
    public string Describe() => $"""
        Scene: {Scene}{(World.QuitRequested ? " (the game has quit)" : "")}, time scale {World.Clock.Scale}
        Alert: {Alert}
        Pressable: {string.Join(", ", Pressable.Select(target => target.Name).Distinct())}
        Last requests: {string.Join(", ", Http.Sent.TakeLast(6).Select(sent => $"{sent.Path} ({Replies.CodeOf(sent.Reply)})"))}
        Last log lines: {string.Join(" | ", Log.Lines.TakeLast(4))}
        """;

    private static bool IsUnder(SceneObject? child, string[] ancestors)
    {
        var wanted = ancestors.Length;
        for (var parent = child?.Parent; parent != null && wanted > 0; parent = parent.Parent)
        {
            wanted -= parent.Name == ancestors[wanted - 1] ? 1 : 0;
        }

        return wanted == 0;
    }

    private Exception Failure(string message) => Xunit.Sdk.FailException.ForFailure($"{message}\n{Describe()}");

    /// <summary>A point at which a press would reach the area: its middle, or else one towards an edge.</summary>
    private Vector2? Reach(TouchArea area)
    {
        ReadOnlySpan<Vector2> spots = [Vector2.Zero, new(-0.35f, 0), new(0.35f, 0), new(0, 0.35f), new(0, -0.35f)];
        foreach (var spot in spots)
        {
            var point = Vector2.Transform(area.LocalBounds.Center + (spot * area.Size), area.Object.ToDesign) - Camera.Offset;
            if (Input.Heeds(area) && World.Input.HitTest(point) == area)
            {
                return point;
            }
        }

        return null;
    }
}
