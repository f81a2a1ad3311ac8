namespace orvane.engine;

/// <summary>The pointer and the keys. The host reports what happens; the next frame hands it to the touch areas and the game.</summary>
public sealed class Input
{
    private const float DragThreshold = 10;

    /// <summary>Things also move under a pointer that rests.</summary>
    private const int FramesBetweenHoverChecks = 6;

    private readonly World _world;
    private readonly DrawOrder _order = new();
    private readonly Queue<Report> _reports = new();
    private TouchArea? _hovered;
    private TouchArea? _pressed;
    private TouchArea? _selected;
    private ScrollView? _scrolling;
    private Vector2 _pressedAt;
    private bool _hasPointer;

    internal Input(World world) => _world = world;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Cancel,
        Leave,
        Scroll,
        KeyDown,
        KeyUp,
        Text,
        Composition,
    }

    /// <summary>In design pixels.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>In world units, as the camera sees it.</summary>
    public Vector2 PointerInWorld => (Pointer + Camera.Offset) / Geometry.PixelsPerUnit;

    public bool IsPressed { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }
    public bool IsBackHeld { get; private set; }
    public bool BackWentDown { get; private set; }

    /// <summary>Any key or the pointer went down in this frame.</summary>
    public bool AnyWentDown { get; private set; }

    /// <summary>The topmost touch area under the pointer.</summary>
    public TouchArea? Hovered => _hovered.Live();

    /// <summary>The touch area that took the press in progress.</summary>
    public TouchArea? Pressed => _pressed.Live();

    /// <summary>The field that takes the keys; while there is one, the host has text input on.</summary>
    public InputField? Focused { get; internal set; }

    public void MovePointer(Vector2 point) => _reports.Enqueue(new Report(Kind.Move, point));

    public void Press() => _reports.Enqueue(new Report(Kind.Press));

    public void Release() => _reports.Enqueue(new Report(Kind.Release));

    /// <summary>Ends a press without a click, as when the window loses the focus.</summary>
    public void CancelPress() => _reports.Enqueue(new Report(Kind.Cancel));

    /// <summary>The pointer has left the window, so nothing is hovered until it moves again.</summary>
    public void Leave() => _reports.Enqueue(new Report(Kind.Leave));

    /// <param name="notches">Positive towards the start of a list.</param>
    public void Scroll(float notches) => _reports.Enqueue(new Report(Kind.Scroll, new Vector2(notches)));

    public void KeyDown(Key key, bool shift = false) => _reports.Enqueue(new Report(Kind.KeyDown, Key: key, Shift: shift));

    public void KeyUp(Key key) => _reports.Enqueue(new Report(Kind.KeyUp, Key: key));

    public void Type(string text) => _reports.Enqueue(new Report(Kind.Text, Text: text));

    /// <summary>The input method's unfinished text; empty ends it.</summary>
    public void Compose(string text) => _reports.Enqueue(new Report(Kind.Composition, Text: text));

    /// <summary>The touch area that a press at that point of the screen would reach.</summary>
    public TouchArea? HitTest(Vector2 point)
    {
        if (!Box.Around(Vector2.Zero, Geometry.Screen).Contains(point))
        {
            return null;
        }

        point += Camera.Offset;
        _order.Gather<TouchArea>(_world);
        for (var i = _order.Count - 1; i >= 0; i--)
        {
            if (_order[i].Widget is TouchArea area && _order[i].Clip.Contains(point) && area.Contains(point))
            {
                return area;
            }
        }

        return null;
    }

    /// <summary>The touch areas that are on the screen, front first: the order in which they would meet presses.</summary>
    public List<TouchArea> FrontToBack()
    {
        var screen = Box.Around(Camera.Offset, Geometry.Screen);
        _order.Gather<TouchArea>(_world);
        List<TouchArea> areas = [];
        for (var i = _order.Count - 1; i >= 0; i--)
        {
            // A window scaled away to nothing, or clipped out of its list, is not there to be pressed.
            if (_order[i].Widget is TouchArea area && area.DesignBounds.Center is var centre
                && screen.Contains(centre) && _order[i].Clip.Contains(centre) && area.Contains(centre))
            {
                areas.Add(area);
            }
        }

        return areas;
    }

    /// <summary>A press on the area would be told to it: it is not muted, and no gate around it holds presses off.</summary>
    public static bool Heeds(TouchArea area) => !area.IsMuted && !IsHeldOff(area);

    /// <summary>Clicks an area as a press and release on it would, for keys that stand for a button.</summary>
    public void Click(TouchArea area) => Tell(area, 0, static (listener, _) => listener.OnClick());

    internal void Dispatch()
    {
        WentDown = WentUp = BackWentDown = AnyWentDown = false;
        var moved = _reports.Count > 0;

        // A tap shorter than a frame is still held for one, so that code which polls sees it.
        while (_reports.TryPeek(out var report) && !(AnyWentDown && report.Kind is Kind.Release or Kind.KeyUp))
        {
            Handle(_reports.Dequeue());
        }

        Focused?.AfterInput();

        if (_hasPointer && (moved || _world.Clock.Frame % FramesBetweenHoverChecks == 0))
        {
            Hover(HitTest(Pointer));
        }
    }

    private static bool IsHeldOff(TouchArea area) => area.Object.GetInParents<IPressGate>() is { AdmitsPresses: false };

    private static void Tell<T>(TouchArea? area, T argument, Action<IPointerListener, T> hook)
    {
        if (area is { IsMuted: false })
        {
            area.Object.Notify(argument, hook);
        }
    }

    private void Handle(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Move:
                Move(report.Point);
                break;
            case Kind.Press when !IsPressed:
                BeginPress();
                break;
            case Kind.Release or Kind.Cancel when IsPressed:
                EndPress(mayClick: report.Kind == Kind.Release);
                break;
            case Kind.Leave:
                _hasPointer = false;
                Hover(null);
                break;
            case Kind.Scroll:
                HitTest(Pointer)?.Object.GetInParents<ScrollView>()?.Wheel(report.Point.X);
                break;
            case Kind.KeyDown when Focused is { } field:
                field.Object.Notify(report, static (InputField field, Report report) => field.OnKey(report.Key, report.Shift));
                break;
            case Kind.KeyDown:
                AnyWentDown = true;
                BackWentDown |= report.Key == Key.Back && !IsBackHeld;
                IsBackHeld |= report.Key == Key.Back;
                break;
            case Kind.KeyUp:
                IsBackHeld &= report.Key != Key.Back;
                break;
            case Kind.Text:
                Focused?.Object.Notify(report.Text, static (InputField field, string text) => field.Insert(text));
                break;
            case Kind.Composition:
                Focused?.Compose(report.Text);
                break;
        }
    }

    private void Move(Vector2 point)
    {
        var delta = point - Pointer;
        (Pointer, _hasPointer) = (point, true);
        if (Pressed is not { IsRunning: true } pressed)
        {
            return;
        }

        if (_scrolling == null && Vector2.Distance(point, _pressedAt) > DragThreshold
            && pressed.Object.GetInParents<ScrollView>() is { CanScroll: true } list)
        {
            (_scrolling, delta) = (list, point - _pressedAt);
            Tell(pressed, false, static (listener, isPressed) => listener.OnPress(isPressed));
        }

        if (_scrolling != null)
        {
            _scrolling.Drag(delta);
        }
        else
        {
            Tell(pressed, delta, static (listener, delta) => listener.OnDrag(delta));
        }
    }

    private void BeginPress()
    {
        IsPressed = WentDown = AnyWentDown = true;
        Hover(HitTest(Pointer));

        // A press that a gate holds off is taken by nobody, not even by what lies under the area.
        (_pressed, _pressedAt) = (_hovered is { } hovered && IsHeldOff(hovered) ? null : _hovered, Pointer);
        if (Focused is { } field && field.Object != _pressed?.Object)
        {
            field.Blur();
        }

        if (_selected != _pressed)
        {
            Tell(_selected, false, static (listener, isSelected) => listener.OnSelect(isSelected));
            Tell(_selected = _pressed, true, static (listener, isSelected) => listener.OnSelect(isSelected));
        }

        Tell(_pressed, true, static (listener, isPressed) => listener.OnPress(isPressed));
    }

    private void EndPress(bool mayClick)
    {
        (IsPressed, WentUp) = (false, true);
        var (pressed, scrolling) = (_pressed, _scrolling);
        (_pressed, _scrolling) = (null, null);
        if (scrolling != null)
        {
            scrolling.EndDrag();
            return;
        }

        // A pressed button shrinks and may slip from under a pointer that has not moved.
        var isClick = Vector2.Distance(Pointer, _pressedAt) <= DragThreshold || HitTest(Pointer) == pressed;
        Tell(pressed, false, static (listener, isPressed) => listener.OnPress(isPressed));
        if (isClick && mayClick)
        {
            Tell(pressed, 0, static (listener, _) => listener.OnClick());
        }
    }

    private void Hover(TouchArea? area)
    {
        if (area == _hovered)
        {
            return;
        }

        Tell(_hovered, false, static (listener, isOver) => listener.OnHover(isOver));
        Tell(_hovered = area, true, static (listener, isOver) => listener.OnHover(isOver));
    }

    private readonly record struct Report(Kind Kind, Vector2 Point = default, Key Key = default, bool Shift = false, string Text = "");
}
