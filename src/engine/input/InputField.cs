namespace orvane.engine;

/// <summary>One line of editable text. It draws the caret and selection itself and shows the text through a label below it.</summary>
/// <param name="label">A free-sized label with its pivot on the left.</param>
/// <param name="placeholder">Shown while the field is empty.</param>
public sealed class InputField(Label label, SceneObject? placeholder = null) : Widget, IPointerListener
{
    private const float Margin = 3;
    private const char Mask = '•';

    private string _value = "";
    private string _composition = "";
    private int _caret;
    private int _anchor;
    private float _scroll;
    private double _movedAt;

    // A key that came while a composition was shown, and the frames for which it has waited for the composition to end.
    private (Key Key, bool Shift)? _held;
    private int _heldFor;

    /// <summary>The player changed the text.</summary>
    public event Action? Changed;

    public event Action? Submitted;

    public string Value
    {
        get => _value;
        set
        {
            (_value, _composition, _held) = (value, "", null);
            MoveCaret(value.Length, select: false);
        }
    }

    public int CharacterLimit { get; set; } = 200;
    public bool IsMasked { get; set; }

    /// <summary>Characters that it refuses are dropped as they are typed or pasted.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public bool IsFocused => World.Input.Focused == this;

    private (int Start, int End) Selection => (Math.Min(_caret, _anchor), Math.Max(_caret, _anchor));

    public void Focus()
    {
        if (!IsRunning || IsFocused)
        {
            return;
        }

        World.Input.Focused?.Blur();
        World.Input.Focused = this;
        MoveCaret(_value.Length, select: false);
    }

    public void Blur()
    {
        if (!IsFocused)
        {
            return;
        }

        World.Input.Focused = null;
        _held = null;
        Compose("");
    }

    public void OnPress(bool isPressed)
    {
        if (!isPressed)
        {
            return;
        }

        var index = IndexUnderPointer();
        Focus();
        MoveCaret(index, select: false);
    }

    public void OnDrag(Vector2 delta) => MoveCaret(IndexUnderPointer(), select: true);

    internal void Compose(string text)
    {
        _composition = text;
        Refresh();
    }

    /// <summary>
    /// Called once a frame, after the frame's keys and texts. A held key waits for the text that ends the composition through the
    /// frame in which it came and the next; a composition that is still shown then is one that the input method has left behind.
    /// </summary>
    internal void AfterInput()
    {
        if (_held != null && ++_heldFor > 1)
        {
            Compose("");
            LetHeldKeyGo();
        }
    }

    /// <summary>Puts what it accepts of a text in place of the selection, which stays if that is nothing.</summary>
    internal void Insert(string text)
    {
        text = string.Concat(text.Where(character => !char.IsControl(character) && (Accepts?.Invoke(character) ?? true)));
        if (text.Length > 0)
        {
            ReplaceSelection(text);
        }
        else
        {
            Compose("");
        }

        LetHeldKeyGo();
    }

    /// <summary>
    /// A key that reaches the field is one that the input method let go. One that comes while a composition is shown may be the key
    /// that ends it, as an Enter that hands over the syllable being typed and then sends the line: the text that ends the composition
    /// reaches the game after the key, so the key is held until that text has come.
    /// </summary>
    internal void OnKey(Key key, bool shift)
    {
        if (_held != null)
        {
            Compose("");
            LetHeldKeyGo();
        }

        if (_composition.Length > 0)
        {
            (_held, _heldFor) = ((key, shift), 0);
            return;
        }

        var (start, end) = Selection;
        switch (key)
        {
            case Key.Back:
                Blur();
                break;
            case Key.Enter:
                Submitted?.Invoke();
                break;
            case Key.Left or Key.Right when start != end && !shift:
                MoveCaret(key == Key.Left ? start : end, select: false);
                break;
            case Key.Left or Key.Right:
                MoveCaret(Neighbour(_caret, key == Key.Left ? -1 : 1), shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : _value.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                if (start == end)
                {
                    _anchor = Neighbour(_caret, key == Key.Backspace ? -1 : 1);
                }

                ReplaceSelection("");
                break;
            case Key.SelectAll:
                _anchor = 0;
                MoveCaret(_value.Length, select: true);
                break;
            case Key.Copy or Key.Cut when start != end && !IsMasked:
                World.Device.Clipboard.Text = _value[start..end];
                if (key == Key.Cut)
                {
                    ReplaceSelection("");
                }

                break;
            case Key.Paste:
                Insert(World.Device.Clipboard.Text);
                break;
        }
    }

    protected internal override void OnEnable() => Refresh();

    protected internal override void OnDisable() => Blur();

    protected internal override void Draw(Painter painter, Color color)
    {
        if (!IsFocused)
        {
            return;
        }

        var half = label.FontSize * 0.55f;
        var (start, end) = Selection;
        var tip = _caret + _composition.Length;
        if (_composition.Length > 0)
        {
            Mark(painter, _caret, tip, -half, 2 - half, color);
        }
        else if (start != end)
        {
            Mark(painter, start, end, -half, half, color.WithAlpha(color.A * 0.35f));
        }

        if ((World.Clock.RealSeconds - _movedAt) % 1 < 0.55)
        {
            Mark(painter, tip, tip, -half, half, color);
        }
    }

    private void LetHeldKeyGo()
    {
        if (_held is var (key, shift))
        {
            _held = null;
            OnKey(key, shift);
        }
    }

    private void ReplaceSelection(string text)
    {
        var (start, end) = Selection;
        var room = Math.Max(0, CharacterLimit - _value.Length + end - start);
        if (text.Length > room)
        {
            text = text[..(char.IsLowSurrogate(text[room]) && room > 0 ? room - 1 : room)];
        }

        var before = _value;
        (_value, _composition) = (_value[..start] + text + _value[end..], "");
        MoveCaret(start + text.Length, select: false);
        if (_value != before)
        {
            Changed?.Invoke();
        }
    }

    private void Mark(Painter painter, int from, int to, float bottom, float top, Color color) =>
        painter.Fill(label.Object.ToDesign, new Box(new Vector2(label.OffsetOf(from) - 1, bottom), new Vector2(label.OffsetOf(to) + 1, top)), color);

    private int Neighbour(int index, int direction)
    {
        index = Math.Clamp(index + direction, 0, _value.Length);
        return index > 0 && index < _value.Length && char.IsLowSurrogate(_value[index]) ? index + direction : index;
    }

    private int IndexUnderPointer()
    {
        var x = label.Object.ToLocal(World.Input.Pointer).X;
        var index = 0;
        while (index < _value.Length && x > (label.OffsetOf(index) + label.OffsetOf(Neighbour(index, 1))) / 2)
        {
            index = Neighbour(index, 1);
        }

        return index;
    }

    private void MoveCaret(int index, bool select)
    {
        (_caret, _anchor) = (index, select ? _anchor : index);
        _movedAt = label.World.Clock.RealSeconds;
        Refresh();
    }

    private void Refresh()
    {
        var shown = _value.Insert(_caret, _composition);
        label.HasMarkup = false;
        label.Text = IsMasked ? new string(Mask, shown.Length) : shown;
        placeholder?.SetActive(shown.Length == 0);

        var room = Width - 2 * Margin;
        var caret = label.OffsetOf(_caret + _composition.Length);
        _scroll = MathF.Max(0, MathF.Min(MathF.Min(MathF.Max(_scroll, caret - room), caret), label.Width - room));
        label.Object.LocalX = LocalBounds.Min.X + Margin - _scroll;
    }
}
