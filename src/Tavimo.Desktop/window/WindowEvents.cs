using SDL;
using static SDL.SDL3;

namespace Tavimo.Desktop;

/// <summary>Passes the window's events on to the engine in order. A finger arrives as the mouse.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    private Vector2 _position;
    private bool _held;

    public bool CloseAsked { get; private set; }

    /// <summary>Set when the window has lost its picture, or needs one of another size.</summary>
    public bool NeedsDrawing { get; set; } = true;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                CloseAsked = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                NeedsDrawing = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(e.motion.x, e.motion.y, _held);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MovePointer(e.button.x, e.button.y, e.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointer.EnqueueWheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST when _held:
                // The release will go to another window, which would leave a swipe hanging here.
                _held = false;
                Pointer.Enqueue(_position, _held);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN
                when !e.key.repeat && e.key.key is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z:
                Keyboard.Enqueue((char)e.key.key);
                break;
        }
    }

    private void MovePointer(float x, float y, bool held)
    {
        var (width, height) = window.PixelSize;
        (_position, _held) = (Screen.FromWindow(new Vector2(x, y) * window.PixelDensity, width, height), held);
        Pointer.Enqueue(_position, _held);
    }
}
