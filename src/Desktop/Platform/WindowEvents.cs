/*
 * Turns SDL's event queue into a closed flag and a list of pointer events in game coordinates.
 * Each frame the game loop calls Read, passes Pointer to the world and then calls ForgetPointer;
 * while the window is minimised it calls WaitWhileMinimised instead. Signals from the terminal
 * join the same queue as a quit event, so closing takes one path whatever asked for it.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace HiddenHorns.Desktop;

/// <summary>Reads what happens to a window. Being told to end from a terminal counts as closing it.</summary>
internal sealed unsafe class WindowEvents(GlWindow window) : IDisposable
{
    private readonly List<PointerEvent> _pointer = new(capacity: 64);
    private readonly PosixSignalRegistration[] _signals =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToClose),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToClose),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, AskToClose),
    ];
    private Vector2 _position;
    private bool _isHeld;

    public bool IsClosed { get; private set; }
    public bool IsMinimised => (SDL_GetWindowFlags(window.Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>All that the pointer has done since <see cref="ForgetPointer"/>, in order.</summary>
    public ReadOnlySpan<PointerEvent> Pointer => CollectionsMarshal.AsSpan(_pointer);

    public void Read()
    {
        SDL_Event news;
        while (SDL_PollEvent(&news))
            Handle(news);
    }

    /// <summary>
    /// Pointer is a view of this list's own storage, so use the span before clearing or reading
    /// more.
    /// </summary>
    public void ForgetPointer() => _pointer.Clear();

    public void WaitWhileMinimised()
    {
        SDL_Event news;
        // Blocks without using the processor until an event comes. A quit also ends the wait, so
        // callers must check IsClosed afterwards.
        while (IsMinimised && !IsClosed && SDL_WaitEvent(&news))
            Handle(news);
    }

    public void Dispose() => Array.ForEach(_signals, signal => signal.Dispose());

    private static void AskToClose(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        // Runs off the main thread, so it only queues an event. Cancelling keeps the signal from
        // ending the process; if the push fails, the signal takes its usual course.
        signal.Cancel = SDL_PushEvent(&quit);
    }

    private void Handle(in SDL_Event news)
    {
        switch ((SDL_EventType)news.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveTo(news.motion.x, news.motion.y);
                Report(PointerAction.Move);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when news.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // A press outside the game area counts only as a move, and its later button-up
                // reports no release.
                _isHeld = MoveTo(news.button.x, news.button.y);
                Report(_isHeld ? PointerAction.Press : PointerAction.Move);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when news.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MoveTo(news.button.x, news.button.y);
                Release();
                break;
            // The button may come up over another window, unseen here, so a held press ends now at
            // the last known position.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Release();
                break;
        }
    }

    /// <summary>Follows the pointer as far as the edge of the game area. Returns whether it is inside.</summary>
    private bool MoveTo(float x, float y)
    {
        var point = window.ToGameArea(new(x, y));
        // A point at (-5, 40) is held to (0, 40) and so returns false; one exactly on the edge is
        // unchanged and counts as inside.
        _position = Vector2.Clamp(point, Vector2.Zero, Screen.Size);
        return _position == point;
    }

    private void Release()
    {
        // Losing focus and then letting go of the button would otherwise report two releases for
        // one press.
        if (_isHeld)
            Report(PointerAction.Release);
        _isHeld = false;
    }

    private void Report(PointerAction action) => _pointer.Add(new(action, _position));
}
