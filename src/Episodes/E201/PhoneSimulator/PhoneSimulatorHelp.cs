using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E201.PhoneSimulator;

/// <summary>What to try next on the play phone, shown with the pen: an app not tried yet, its first button, the
/// way home, the tick.</summary>
public sealed class PhoneSimulatorHelp : Behaviour
{
    public required PhoneSimulatorHome Home { get; set; }

    public required ChatApp Chat { get; set; }

    public required ClockAppController Clock { get; set; }

    public required MusicPlayer Music { get; set; }

    public required Transform HomeButton { get; set; }

    public required Transform Finish { get; set; }

    public required StylusClickHelp Pen { get; set; }

    public bool IsIn(int app) => Home.IsPlaying && Home.OpenApp == app;

    /// <summary>The next thing to tap, or none while nothing is to be tried.</summary>
    public Transform? NextMove
    {
        get
        {
            if (!Home.IsPlaying)
                return null;
            if (Home.OpenApp is not { } open)
                return Home.HasTriedEverything ? Finish : Home.Apps.Where((_, index) => !Home.HasTried(index))
                    .Select(static app => app.Icon).FirstOrDefault();
            if (open == 1 && Clock.IsRinging && Clock.IsRunning is false && !Home.HasTried(open))
                return Button(Clock.SceneObject, "Stop clock");
            if (Home.HasTried(open))
                return HomeButton;

            return open switch
            {
                0 => Button(Chat.SceneObject, "Send"),
                1 => Button(Clock.SceneObject, "Start clock"),
                _ => Button(Music.SceneObject, Music.IsPlaying ? "Next" : "Play"),
            };
        }
    }

    public void ShowNextMove()
    {
        if (NextMove is { } next)
            Pen.PerformCustomClickAnimation(next);
    }

    private static Transform? Button(SceneObject screen, string name) => screen.Transform.Find(name);
}
