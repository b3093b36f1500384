using System.Diagnostics;

namespace HiddenHorns.Desktop;

/// <summary>Plays a world in a window, frame after frame: pointer events in, picture and sound out.</summary>
internal sealed class GameLoop(GameWindow window, Speakers speakers, World world)
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _lastFrame;
    private TimeSpan _nextFrame;

    public void Run()
    {
        using var events = new WindowEvents(window.Native);
        for (events.Read(); !events.IsClosed; events.Read())
        {
            if (events.IsMinimised)
                SleepUntilRestored(events);
            else
                PlayFrame(events);
        }
    }

    private void PlayFrame(WindowEvents events)
    {
        var now = _clock.Elapsed;
        world.Step((float)(now - _lastFrame).TotalSeconds, events.Pointer);
        events.ForgetPointer();
        _lastFrame = now;
        speakers.Follow(world);
        window.Show(world);
        RestUntilNextFrame();
    }

    // Frames are due at fixed times, so a sleep that overruns is made up for; a slow frame is not.
    private void RestUntilNextFrame()
    {
        _nextFrame += TimeSpan.FromSeconds(1.0 / world.TargetFrameRate);
        // With time to spare, the frame is shown now, and not only once the next one has been gathered.
        if (_nextFrame > _clock.Elapsed)
            window.ShowPainted();
        var rest = _nextFrame - _clock.Elapsed;
        if (rest > TimeSpan.Zero)
            SDL.SDL3.SDL_DelayNS((ulong)rest.TotalNanoseconds);
        else
            _nextFrame -= rest;
    }

    private void SleepUntilRestored(WindowEvents events)
    {
        // A minimised game may never be woken again.
        world.Store.Flush();
        world.Store.WriteIfAsked();
        _clock.Stop();
        speakers.Pause();
        events.WaitWhileMinimised();
        if (events.IsClosed)
            return;
        speakers.Resume();
        _clock.Start();
        world.ReturnToForeground();
    }
}
