using Korvani.Desktop.Display;
using Korvani.Desktop.Input;
using Korvani.Engine.Input;
using Korvani.Engine.Platform;
using SDL;
using static SDL.SDL_EventType;

namespace Korvani.Desktop;

/// <summary>
/// Events, a frame of the game, its sound, a picture, a nap; until someone asks to quit. While frames change nothing, the naps are
/// longer (<see cref="FramePacer"/>), and an event or work handed over from another thread ends one.
/// </summary>
internal sealed class GameLoop(Runtime runtime, GameWindow window, Speaker? speaker, DesktopPlatform platform, HeapCompaction compaction)
{
    private readonly WindowInput _input = new(window, InputQueue.Current);
    private readonly FramePacer _pacer = window.Events is { } events ? new(events) : new();
    private readonly PaceWatch _pace = new(runtime.Host.Clock, runtime.Lifetime);

    public void Run()
    {
        runtime.WorkPosted = _pacer.Wake;
        try
        {
            while (!platform.QuitRequested)
                RunFrame();
        }
        finally
        {
            runtime.WorkPosted = null;
        }

        runtime.SetFocus(false);
        SetPaused(true);
    }

    private void RunFrame()
    {
        var seconds = _pacer.WaitForFrame(AppShell.TargetFrameRate);
        _pace.AfterWait(_pacer.HadTimeToWait);
        var hasEvents = HandleEvents();
        if (runtime.IsPaused)
        {
            _pacer.NoteFrame(isShown: false, isWoken: hasEvents);
            return;
        }

        window.ResizeScreen();
        runtime.Step(seconds);
        speaker?.AfterFrame(seconds);
        window.AcceptText(Keyboard.WantsText);
        var isShown = window.Draw();
        _pace.AfterFrame();
        compaction.AfterFrame();
        _pacer.NoteFrame(isShown, isWoken: hasEvents || runtime.HasPostedWork, runtime.SecondsUntilForetoldChange,
            runtime.SecondsUntilForetoldStep);
    }

    /// <summary>
    /// Handles the events that came since the last frame, and answers whether any did. On an X server SDL looks for them only once the
    /// server has sent something (<see cref="WindowEvents"/>).
    /// </summary>
    private unsafe bool HandleEvents()
    {
        var (hasEvents, isWindowChanged) = (false, false);
        var isDue = window.Events?.AreDue() ?? true;
        SDL_Event raw;
        while (isDue && SDL3.SDL_PollEvent(&raw))
        {
            hasEvents = true;
            isWindowChanged |= raw.Type is >= SDL_EVENT_WINDOW_FIRST and <= SDL_EVENT_WINDOW_LAST;
            _input.Handle(raw);
            switch (raw.Type)
            {
                case SDL_EVENT_QUIT:
                    platform.RequestQuit();
                    break;
                case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                    runtime.SetFocus(raw.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EVENT_WINDOW_EXPOSED:
                    window.Expose();
                    break;
                case SDL_EVENT_WINDOW_MINIMIZED:
                    SetPaused(true);
                    break;
                case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                    SetPaused(false);
                    break;
            }
        }

        window.TakeSize(isWindowChanged);
        _input.AfterEvents();
        return hasEvents;
    }

    private void SetPaused(bool isPaused)
    {
        speaker?.SetPaused(isPaused);
        runtime.SetPaused(isPaused);
    }
}
