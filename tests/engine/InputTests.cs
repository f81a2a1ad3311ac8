/*
 * Feeds pointer, wheel and key events to the input of a BareWorld and checks how buttons, lists
 * and text fields answer. Buttons made by Target add their names to _clicked, so that list holds
 * the clicks in order. xUnit builds a new instance per test, so neither the world nor the list
 * carries over from one test to the next.
 */
namespace orvane.tests.engine;

public sealed class InputTests : IDisposable
{
    private readonly BareWorld _bare = new();
    private readonly List<string> _clicked = [];

    private Input Input => _bare.World.Input;

    public void Dispose() => _bare.Dispose();

    [Fact]
    public void TheTopmostAreaTakesThePress()
    {
        _bare.Show(Ui.Group().With(
            Ui.Panel("popup", 5).With(Target("panel").At(90, 0), Ui.Group().Clipped(10, 10).With(Target("clipped").At(-200, 0))),
            Target("deep").AtDepth(900).At(40, 0),
            Target("plain"),
            Target("later").At(-60, 0),
            Target("disabled").At(-60, 80).Set<Button>(button => button.IsEnabled = false)));

        // Areas reach 50 units from their centres. At x 60 the panel (40 to 140) beats "deep" (-10
        // to 90) despite its depth of 900, and at -30 "later" beats its earlier sibling "plain".
        // The last two clicks add nothing: one falls outside the 10 by 10 clip, the other on the
        // disabled button, which still covers "later".
        foreach (var (x, y) in new[] { (60, 0), (20, 0), (-30, 0), (-200, 0), (-60, 40) })
        {
            _bare.Click(x, y);
        }

        Assert.Equal(["panel", "deep", "later"], _clicked);
    }

    [Fact]
    public void DraggingAListScrollsItInsteadOfClicking()
    {
        var rows = Ui.Grid(100, 100).With(Enumerable.Range(0, 10).Select(i => Target($"row{i}")));
        var list = _bare.Show(Ui.Scroll(100, 300, rows)).Get<ScrollView>();
        var ends = 0;
        list.ReachedEnd += () => ends++;
        _bare.Step(2);

        Input.MovePointer(new Vector2(0, -100));
        Input.Press();
        // The pointer drags row2 up by 200, so row2 stays under it at y 100. A click on release
        // would therefore add a "row2" of its own, and the single entry expected below must come
        // from the later Click.
        Input.MovePointer(new Vector2(0, 100));
        _bare.Wait(0.5f);
        Input.Release();
        _bare.Step();
        _bare.Click(0, 100);
        Assert.Equal(["row2"], _clicked);

        Input.Scroll(-30);
        _bare.Wait(2);
        Assert.Equal((1f, 1), (list.Amount, ends));
    }

    [Fact]
    public void LosingTheWindowEndsAPressWithoutAClick()
    {
        _bare.Show(Target("buy"));
        Input.MovePointer(Vector2.Zero);
        Input.Press();
        _bare.Step();
        Input.CancelPress();
        Input.Leave();
        // The button is still under the point where the press began, so this late release would
        // click it if CancelPress had not ended the press.
        Input.Release();
        _bare.Wait(0.5f);

        Assert.Empty(_clicked);
        Assert.False(Input.IsPressed || Input.Hovered != null);
    }

    [Fact]
    public void AButtonThatHidesItselfStillSounds()
    {
        var button = Ui.Group();
        // The group is created first so that its own press action can capture and hide it.
        _bare.Show(button.Pressable(() => button.SetActive(false), 100, 100));
        _bare.Click(0, 0);

        Assert.False(button.IsActive);
        Assert.True(SoundManager.Instance.IsEffectPlaing(EffectSoundPlayer.ButtonClick));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(4)]
    public void AListKnowsFreshRowsAndANotchGoesAsFarAtAnyFrameRate(int framesPerSecond)
    {
        var list = _bare.Show(Ui.Scroll(100, 308, Ui.Grid(100, 100))).Get<ScrollView>();
        // The rows join after the list is shown, and no frame runs before SetAmount, which must
        // count them all the same.
        list.Content.With(Enumerable.Range(0, 10).Select(i => Target($"row{i}")));
        list.SetAmount(1);
        Assert.Equal(700, list.Offset);

        Input.MovePointer(Vector2.Zero);
        // The list is already at its end, so the five notches down must be dropped. If they were
        // owed, one notch back would leave it at 700 instead of 700 - 100 = 600.
        Input.Scroll(-5);
        Input.Scroll(1);
        for (var frame = 0; frame < 2 * framesPerSecond; frame++)
        {
            _bare.World.Step(1f / framesPerSecond);
        }

        Assert.Equal(600, list.Offset, tolerance: 2);
    }

    [Fact]
    public void ARefusedKeyLeavesTheSelectionAlone()
    {
        var field = _bare.Show(Kit.Field("")).GetInChildren<InputField>()!;
        (field.Value, field.Accepts) = ("1234", char.IsAsciiDigit);
        field.Focus();
        Input.KeyDown(Key.SelectAll);
        // Everything is selected, so a refused "x" that still replaced the selection would empty
        // the field. The paste has no text to bring and must not delete it either.
        Input.Type("x");
        Input.KeyDown(Key.Paste);
        _bare.Step();

        Assert.Equal("1234", field.Value);
    }

    [Fact]
    public void AFieldEditsComposesAndPastes()
    {
        var field = _bare.Show(Kit.Field("hint", limit: 6)).GetInChildren<InputField>()!;
        _bare.Click(0, 0);
        // Backspace removes the emoji whole, though it is two chars, and the typed syllable
        // replaces the composed one, giving "[b]한". Home and Shift+Right then select "[". Pasting
        // replaces it, drops the line break and stops at the limit: three chars remain, so only
        // "123" of "12345" fits.
        Input.Type("[b]😀");
        Input.KeyDown(Key.Backspace);
        Input.Compose("하");
        Input.Type("한");
        Input.KeyDown(Key.Home);
        Input.KeyDown(Key.Right, shift: true);
        _bare.World.Device.Clipboard.Text = "12\n345";
        Input.KeyDown(Key.Paste);
        Input.KeyDown(Key.Back);
        _bare.Step();

        Assert.Equal("123b]한", field.Value);
        Assert.False(field.IsFocused || Input.IsBackHeld);
    }

    [Fact]
    public void AKeyThatComesWhileComposingActsOnceTheCompositionIsOver()
    {
        var field = _bare.Show(Kit.Field("")).GetInChildren<InputField>()!;
        List<string> sent = [];
        field.Submitted += () => sent.Add(field.Value);
        field.Focus();

        // An input method that hands over the last syllable with the Enter that it lets go, which the game hears of first.
        Input.Type("Chào ");
        Input.Compose("ạ");
        Input.KeyDown(Key.Enter);
        Input.Compose("");
        Input.Type("ạ");
        _bare.Step();
        Assert.Equal(["Chào ạ"], sent);

        // One that leaves a composition behind, which the frame after the key gives up.
        field.Value = "";
        Input.Type("你好");
        Input.Compose("xie");
        Input.KeyDown(Key.Enter);
        // The key is still held back in this frame, so the count stays at one. The next frame
        // drops "xie" and submits only the committed text.
        _bare.Step();
        Assert.Single(sent);
        _bare.Step();
        Assert.Equal(["Chào ạ", "你好"], sent);
        Assert.Equal("你好", field.Object.GetInChildren<Label>(includeHidden: false)!.Text);
    }

    [Fact]
    public void AMaskedFieldNeitherShowsNorCopiesItsText()
    {
        var field = _bare.Show(Kit.Field("", masked: true)).GetInChildren<InputField>()!;
        field.Focus();
        Input.Type("1234");
        Input.KeyDown(Key.SelectAll);
        Input.KeyDown(Key.Copy);
        _bare.Step();

        Assert.Equal("••••", field.Object.GetInChildren<Label>(includeHidden: false)!.Text);
        Assert.Empty(_bare.World.Device.Clipboard.Text);
    }

    private SceneObject Target(string name) => Ui.Group(name).Touchable(100, 100).Having(new Button(() => _clicked.Add(name)));
}
