namespace orvane.engine;

/// <summary>The keys that the engine tells apart. The host maps the platform's shortcuts to the editing commands.</summary>
public enum Key
{
    Other,
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
