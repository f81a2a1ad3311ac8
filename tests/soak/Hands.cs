/*
 * Turns random choices into pointer and key input for one simulated player. Press, Touch,
 * PressBack and Rest only queue moves, each with the pause to keep after it; Step, called over and
 * over, plays at most one move a call once the last pause is over. A caller should look at IsBusy
 * before queuing more, or gestures line up behind each other. Choices come from the given Random,
 * and each action is recorded when it is queued, not when it is played.
 */
using System.Text.RegularExpressions;
using orvane.tests.journeys;

namespace orvane.tests.soak;

/// <summary>A random player's pointer and keys. A gesture is queued, and played out over the frames that follow.</summary>
internal sealed class Hands(string name, Stage stage, Player player, Random random)
{
    /// <summary>
    /// The long number exceeds the range of a 64-bit integer.
    /// </summary>
    private static readonly string[] Oddities =
        ["", " ", "0", "-5", "99999999999999999999", "[b]<&>\"\\{0}%_'", "한글 Việt 漢字 😀", new('W', 300), "Guest", "Ann", "Bob"];

    private readonly Queue<(Action<Input> Act, double Pause)> _gesture = [];
    private readonly Dictionary<string, int> _presses = [];
    private double _nextAt;

    /// <summary>
    /// The pause after the last move counts as busy too, though the queue is already empty.
    /// </summary>
    public bool IsBusy => _gesture.Count > 0 || stage.Now < _nextAt;

    public void Step()
    {
        if (stage.Now >= _nextAt && _gesture.TryDequeue(out var move))
        {
            move.Act(player.World.Input);
            _nextAt = stage.Now + move.Pause;
        }
    }

    public void Rest(double seconds) => _gesture.Enqueue((_ => { }, seconds));

    public bool Press(Regex names) => Press(target => names.IsMatch(NameOf(target)));

    /// <summary>Presses one of the wanted things that a pointer can reach, those pressed least most likely. False when there is none.</summary>
    public bool Press(Func<SceneObject, bool> isWanted)
    {
        var targets = player.Controls.Where(isWanted).Select(target => (Object: target, Kind: KindOf(target))).ToList();

        // Thirty cells of a kind are together as likely as one button.
        var alike = targets.CountBy(target => target.Kind).ToDictionary();
        // The lowest draw goes first. Each draw is exponential, scaled by the number of targets of
        // its kind, so the best of thirty cells averages the same as a lone button. Three earlier
        // presses double the scale, which halves that kind's chance against one never pressed.
        // Taking 1 - NextDouble() keeps zero out of the logarithm.
        double Lateness(string kind) => -Math.Log(1 - random.NextDouble()) * alike[kind] * Math.Sqrt(1 + _presses.GetValueOrDefault(kind));
        foreach (var (target, kind) in targets.OrderBy(target => Lateness(target.Kind)))
        {
            // A target that cannot be reached is passed over for the next in the drawn order, and
            // does not count as pressed.
            if (player.Reach(target) is { } point)
            {
                _presses[kind] = _presses.GetValueOrDefault(kind) + 1;
                Press(target, point);
                return true;
            }
        }

        return false;
    }

    /// <summary>Taps, holds or drags, wherever it falls: this fires the cannon and scrolls lists.</summary>
    public void Touch(double seconds)
    {
        const int Moves = 6;
        var (from, to) = (AnyPoint(), AnyPoint());
        // One touch in three stays on its spot, which makes it a tap or a hold instead of a drag.
        to = random.OneIn(3) ? from : to;
        Record("touch", $"{from} to {to} for {seconds:F2} s");
        Down(from, 0);
        foreach (var move in Enumerable.Range(1, Moves))
        {
            // Six moves share the time equally, and the last lands exactly on the end point.
            _gesture.Enqueue((input => input.MovePointer(Vector2.Lerp(from, to, (float)move / Moves)), seconds / Moves));
        }

        _gesture.Enqueue((input => input.Release(), 0));
    }

    public void PressBack()
    {
        Record("back key", "");
        Stroke(Key.Back, random.OneIn(8) ? 1.2 : 0.05);
    }

    /// <summary>A field is named by its frame.</summary>
    private static string NameOf(SceneObject target) => target.TryGet<InputField>() == null ? target.Name : target.Parent!.Name;

    /// <summary>
    /// Digits are dropped so that numbered siblings, such as Cell3 and Cell12 under one parent,
    /// count as one kind.
    /// </summary>
    private static string KindOf(SceneObject target) => string.Concat($"{target.Parent?.Name}/{target.Name}".Where(c => !char.IsDigit(c)));

    private Vector2 AnyPoint() => new(random.Next(-640, 640), random.Next(-360, 360));

    private void Press(SceneObject target, Vector2 point)
    {
        // The upper bound is exclusive, so a repeated press has two to four clicks.
        var clicks = random.OneIn(10) ? random.Next(2, 5) : 1;
        Record("press", clicks == 1 ? target.Path : $"{target.Path} x{clicks}");
        for (; clicks > 0; clicks--)
        {
            Down(point, random.OneIn(30) ? 1.5 : 0);
            _gesture.Enqueue((input => input.Release(), random.Pick(0, 0.1)));
        }

        if (target.TryGet<InputField>() is { } field)
        {
            var text = random.OneIn(5) ? random.Pick(Oddities) : FittingText(field);

            // Two players who signed in under one name would put each other out.
            Type(NameOf(target) == "SignInName" ? name + text : text);
        }
    }

    private string FittingText(InputField field) => field.IsMasked ? SocialSteps.Password : NameOf(field.Object) switch
    {
        "Code" => random.Pick("WELCOME", "GOFISH", "PREVIEW"),
        "Amount" => random.Pick("1", "10", "50", "100"),
        "SignInName" => random.Pick("", "", "a"),
        "SearchField" => random.Pick("Guest", "Ann", "Bob"),
        _ => "Good luck",
    };

    private void Type(string text)
    {
        Record("type", text);
        // Whatever the field held is cleared first, so an empty text leaves it empty.
        Stroke(Key.SelectAll, 0);
        Stroke(Key.Backspace, 0);
        _gesture.Enqueue((input => input.Type(text), 0));
        if (random.OneIn(2))
        {
            Stroke(Key.Enter, 0);
        }
    }

    private void Down(Vector2 point, double seconds)
    {
        _gesture.Enqueue((input => input.MovePointer(point), 0));
        // The pause after the press is how long the pointer stays down, since the release is
        // queued behind it.
        _gesture.Enqueue((input => input.Press(), seconds));
    }

    private void Stroke(Key key, double seconds)
    {
        _gesture.Enqueue((input => input.KeyDown(key), seconds));
        _gesture.Enqueue((input => input.KeyUp(key), 0));
    }

    private void Record(string action, string detail)
    {
        stage.Coverage.Count("Actions", action);
        stage.Trail.Add(name, $"{action} {detail}");
    }
}
