using Korvani.Desktop.Display;
using Korvani.Desktop.Input;
using Korvani.Engine.Input;
using Korvani.Engine.Platform;
using SDL;
using static SDL.SDL_EventType;

namespace Korvani.Desktop;

/// <summary>Events, a frame of the game, its sound, a picture, a nap; until someone asks to quit.</summary>
internal sealed class GameLoop(Runtime runtime, GameWindow window, Speaker? speaker, DesktopPlatform platform, HeapCompaction compaction)
{
    private readonly WindowInput _input = new(window, InputQueue.Current);
    private readonly FramePacer _pacer = new();

    public void Run()
    {
        while (!platform.QuitRequested)
        {
            var seconds = _pacer.WaitForFrame(AppShell.TargetFrameRate);
            HandleEvents();
            if (runtime.IsPaused)
                continue;

            window.ResizeScreen();
            runtime.Step(seconds);
            speaker?.AfterFrame(seconds);
            window.AcceptText(Keyboard.WantsText);
            window.Draw();
            compaction.AfterFrame();
        }

        runtime.SetFocus(false);
        SetPaused(true);
    }

    private unsafe void HandleEvents()
    {
        SDL_Event raw;
        while (SDL3.SDL_PollEvent(&raw))
        {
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

        window.TakeSize();
        _input.AfterEvents();
    }

    private void SetPaused(bool isPaused)
    {
        speaker?.SetPaused(isPaused);
        runtime.SetPaused(isPaused);
    }
}
