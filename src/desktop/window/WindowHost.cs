using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace orvane.desktop;

/// <summary>Runs a world in the window: events in, a step, a picture out.</summary>
/// <param name="soonTextures">Pictures that will be needed once the start-up is through.</param>
internal sealed unsafe class WindowHost(GlWindow window, World world, IEnumerable<Texture> soonTextures)
{
    private static readonly TimeSpan LongestHurry = TimeSpan.FromMilliseconds(80);

    private readonly FramePacer _pacer = new();
    private readonly Breadcrumbs _breadcrumbs = new(world);
    private readonly Queue<Texture> _soonTextures = new(soonTextures);
    private readonly HashSet<SDL_Scancode> _keysDown = [];
    private InputField? _typingInto;
    private bool _keepsScreenAwake;
    private bool _isMinimized;

    /// <summary>Returns when the window is closed or the game asks to end.</summary>
    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInGoodOrder);
        while (!world.QuitRequested)
        {
            var seconds = _pacer.Next();
            SDL_Event next;
            while (!world.QuitRequested && (_isMinimized ? SDL_WaitEvent(&next) : SDL_PollEvent(&next)))
            {
                Handle(next);
            }

            world.Device.ScreenSize = ((int)window.Viewport.Width, (int)window.Viewport.Height);
            world.Step(seconds);
            FollowFocus();
            FollowScreenSaver();
            window.Draw(world);
            _breadcrumbs.Drop();
            HurryStartUp();
        }
    }

    /// <summary>Has the game end as if its window were closed; from any thread, once the window is open.</summary>
    public static bool Close()
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        return SDL_PushEvent(&quit);
    }

    private static void CloseInGoodOrder(PosixSignalContext signal) => signal.Cancel = Close();

    /// <summary>
    /// The start-up is a dozen requests in a row. Each reply is taken as it comes, rather than a picture later, and what the server takes
    /// to answer goes into the pictures that will be needed next.
    /// </summary>
    private void HurryStartUp()
    {
        var start = Stopwatch.GetTimestamp();
        while (world.Scenes.Active.Name == SceneCode.SceneLoader && world.Http.IsBusy
            && LongestHurry - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } left)
        {
            if (_soonTextures.Count > 0 && world.Http.OnTheWire > 0)
            {
                window.Renderer.Load(_soonTextures.Dequeue());
            }
            else if (world.Http.WhenSettled().Wait(left))
            {
                world.Step(realSeconds: 0);
            }
            else
            {
                break;
            }
        }
    }

    private void Handle(SDL_Event happened)
    {
        var input = world.Input;
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                world.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimized(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimized(false);
                window.ShowAgain();
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                window.ShowAgain();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(window.ToDesign(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.button == SDL_BUTTON_LEFT:
                input.MovePointer(window.ToDesign(happened.button.x, happened.button.y));
                input.Press();
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                input.Release();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                _keysDown.Clear();
                input.CancelPress();
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.Leave();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(happened.wheel.y - happened.wheel.x);
                break;
            case SDL_EVENT_KEY_DOWN:
                _keysDown.Add(happened.key.scancode);
                KeyDown(happened.key);
                break;
            case SDL_EVENT_KEY_UP:
                _keysDown.Remove(happened.key.scancode);
                input.KeyUp(Keyboard.Map(happened.key.key, happened.key.mod));
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.Compose(happened.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>A held key repeats only to edit: Enter submits once, and an Escape leaves a field but not the screen.</summary>
    private void KeyDown(SDL_KeyboardEvent pressed)
    {
        var key = Keyboard.Map(pressed.key, pressed.mod);
        if (!pressed.repeat || (_typingInto != null && key is not (Key.Enter or Key.Back)))
        {
            world.Input.KeyDown(key, Keyboard.HasShift(pressed.mod));
        }
    }

    private void SetMinimized(bool minimized)
    {
        if (minimized != _isMinimized)
        {
            world.Pause(_isMinimized = minimized);
        }
    }

    /// <summary>
    /// Text input is on while a field has the focus, with the input method's candidates beside the field. Off, the input method
    /// hears no keys, so letters pressed outside a field start no composition that nobody sees, and Escape reaches the game. It goes
    /// off only once every key is up: turned off between the press and the release of the Enter that sent a line, it left the input
    /// method to let the first key after it came back on go by as a plain letter, under fcitx5 and ibus alike. A field that loses the
    /// focus ends what was being composed in it.
    /// </summary>
    private void FollowFocus()
    {
        if (world.Input.Focused != _typingInto)
        {
            if (_typingInto != null)
            {
                SDL_ClearComposition(window.Handle);
            }

            _typingInto = world.Input.Focused;
            if (_typingInto is { } field)
            {
                StartTyping(field);
            }
        }

        if (_typingInto == null && _keysDown.Count == 0 && SDL_TextInputActive(window.Handle))
        {
            SDL_StopTextInput(window.Handle);
        }
    }

    private void StartTyping(InputField field)
    {
        var box = field.LocalBounds;
        var corner = window.FromDesign(Vector2.Transform(new Vector2(box.Min.X, box.Max.Y), field.Object.ToDesign));
        var size = window.FromDesign(Vector2.Transform(new Vector2(box.Max.X, box.Min.Y), field.Object.ToDesign)) - corner;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        if (!SDL_TextInputActive(window.Handle))
        {
            SDL_StartTextInput(window.Handle);
        }
    }

    private void FollowScreenSaver()
    {
        if (world.Device.KeepsScreenAwake == _keepsScreenAwake)
        {
            return;
        }

        _keepsScreenAwake = !_keepsScreenAwake;
        if (_keepsScreenAwake)
        {
            SDL_DisableScreenSaver();
        }
        else
        {
            SDL_EnableScreenSaver();
        }
    }
}
