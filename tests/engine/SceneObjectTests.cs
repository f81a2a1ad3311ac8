/*
 * Checks the life cycle, lookup, copying and placement of scene objects. Spy builds an object
 * whose Recorder writes each callback to the shared _calls list as the object's name and a sign,
 * and TakeCalls joins and empties that list, so successive checks see only new calls.
 */
namespace orvane.tests.engine;

public sealed class SceneObjectTests : IDisposable
{
    private readonly BareWorld _bare = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _bare.Dispose();

    [Fact]
    public void ASceneIsCreatedWholeBeforeItStartsAndGoesBeforeTheNextComes()
    {
        var scenes = _bare.World.Scenes;
        scenes.Register("one", null, () => Spy("a").With(Spy("b"), Spy("hidden").Hidden(), Spy("kept")));
        scenes.Register("two", null, () => Spy("c"));
        scenes.Load("one");
        _bare.Step();
        // Creation and enabling go object by object, then starts run for the whole scene, then
        // updates. "hidden" leaves no trace, since an object hidden from the outset is not even
        // created.
        Assert.Equal("a+ a> b+ b> kept+ kept> a! b! kept! a. b. kept.", TakeCalls());

        SceneObject.Find("kept")!.KeepAcrossScenes();
        scenes.Load("two");
        _bare.Step();
        // Both old objects are disabled before either is destroyed, and all of that comes before
        // "c" is created. "kept" gets no further callbacks but its update.
        Assert.Equal("a< b< a- b- c+ c> c! kept. c.", TakeCalls());
        Assert.Equal("two", scenes.Active.Name);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrame()
    {
        var doomed = _bare.Show(Spy("a").With(Spy("b").Out(out Recorder inner)));
        doomed.Destroy();
        Assert.Same(doomed, SceneObject.Find("a"));

        _bare.Step();
        Assert.Null(SceneObject.Find("a"));
        Assert.Null(inner.Live());
        // It was destroyed before its first frame, so OnStart must not run.
        Assert.DoesNotContain("a!", _calls);
    }

    [Fact]
    public void FindingFollowsHidingAndRenaming()
    {
        var fish = Enumerable.Range(0, 3).Select(_ => _bare.Show(Ui.Group("null").Tagged("fish"))).ToArray();
        fish[0].Name = "17";
        fish[1].SetActive(false);

        Assert.Same(fish[0], SceneObject.Find("17"));
        // The first was renamed and the second is hidden, which leaves one. Looking up by tag
        // ignores the name, so it finds the first and third.
        Assert.Equal([fish[2]], SceneObject.FindAll("null"));
        Assert.Equal(2, SceneObject.FindAllWithTag("fish").Count);
    }

    [Fact]
    public void ACopyIsBuiltAfreshWithTheTemplatesState()
    {
        var template = SceneObject.Template(() => Spy("row")).At(5, 6).Hidden();
        var copy = template.Copy();
        // Neither the template nor its hidden copy has run OnCreate; activating the copy does
        // that.
        Assert.Empty(_calls);

        copy.SetActive(true);
        Assert.Equal("row+ row>", TakeCalls());
        Assert.Equal(new Vector2(5, 6), copy.LocalPosition);
        Assert.NotSame(template.Get<Recorder>(), copy.Get<Recorder>());
    }

    [Fact]
    public void WorldPlacesFollowTheParents()
    {
        var parent = _bare.Show(Ui.Group().Turned(90).Scaled(2).With(Ui.Group().At(90, 0).Out(out SceneObject child)));
        // Scaling makes 90 into 180 design units, and the turn points them up. The result of 0.5
        // means 360 design units to one world unit.
        Assert.InRange(Vector2.Distance(new Vector2(0, 0.5f), child.Position), 0, 1e-4f);

        parent.LocalX = 360;
        // The parent now stands at world (1, 0), so the child lies 360 design units above it.
        // Undoing the turn and the scale of 2 gives a local (180, 0).
        child.Position = new Vector2(1, 1);
        Assert.InRange(Vector2.Distance(new Vector2(180, 0), child.LocalPosition), 0, 1e-2f);
    }

    [Fact]
    public void AMoveReachesWhatLiesBelowWhicheverLevelIsReadFirst()
    {
        var top = _bare.Show(Ui.Group().With(Ui.Group().At(10, 0).Out(out SceneObject middle).With(Ui.Group().At(0, 20).Out(out SceneObject leaf))));
        var other = _bare.Show(Ui.Group().At(-100, 0).Scaled(2));
        Assert.Equal(new Vector2(10, 20), leaf.DesignPosition);

        // Moved twice, with an unrelated move between, and read from the bottom only.
        top.LocalX = 100;
        other.LocalY = 50;
        top.LocalX = 200;
        Assert.Equal(new Vector2(210, 20), leaf.DesignPosition);

        // Moved while only the middle is read.
        top.LocalY = 30;
        Assert.Equal(new Vector2(210, 30), middle.DesignPosition);
        Assert.Equal(new Vector2(210, 50), leaf.DesignPosition);

        // The local position is kept, so the leaf moves: (-100 + 2 * 10, 50 + 2 * 20) is (-80,
        // 90). At scale one it is (-90, 70).
        middle.SetParent(other);
        Assert.Equal(new Vector2(-80, 90), leaf.DesignPosition);
        other.LocalScale = Vector2.One;
        Assert.Equal(new Vector2(-90, 70), leaf.DesignPosition);
    }

    private SceneObject Spy(string name) => Ui.Group(name).Having(new Recorder(_calls));

    private string TakeCalls()
    {
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        /// <summary>
        /// Signs: + created, &gt; enabled, ! started, . updated, &lt; disabled, - destroyed.
        /// </summary>
        protected override void OnCreate() => calls.Add(Object.Name + "+");

        protected override void OnEnable() => calls.Add(Object.Name + ">");

        protected override void OnStart() => calls.Add(Object.Name + "!");

        protected override void OnUpdate() => calls.Add(Object.Name + ".");

        protected override void OnDisable() => calls.Add(Object.Name + "<");

        protected override void OnDestroy() => calls.Add(Object.Name + "-");
    }
}
