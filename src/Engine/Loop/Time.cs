namespace Korvani.Engine;

/// <summary>The app's clocks, in seconds: scaled game time, unscaled time, and the host's wall clock.</summary>
public static class Time
{
    public const float FixedDeltaTime = (float)GameTime.FixedStep;

    /// <summary>Scaled length of this frame, or of the physics step while one runs.</summary>
    public static float DeltaTime => (float)Game.Delta;

    public static float UnscaledDeltaTime => (float)Game.UnscaledDelta;

    /// <summary>Scaled time since the app started.</summary>
    public static float Elapsed => (float)Game.Elapsed;

    public static float UnscaledElapsed => (float)Game.UnscaledElapsed;

    /// <summary>Scaled time since the active scene's first frame, in which it is 0.</summary>
    public static float SinceSceneLoad => (float)Game.SinceSceneLoad;

    public static int FrameCount => Game.FrameCount;

    public static float Scale
    {
        get => Game.Scale;
        set => Game.Scale = Math.Max(0, value);
    }

    /// <summary>
    /// Says that what this frame shows next changes after so many seconds of game time, as a thing moved in steps knows: a host whose
    /// screen is otherwise still sleeps until the earliest such moment of the frame rather than stepping every frame in between.
    /// </summary>
    public static void ChangesAgainIn(float seconds) => Game.NoteChangeIn(seconds);

    /// <summary>
    /// Says, as <see cref="ChangesAgainIn"/> does, that what this frame shows next takes a step after so many seconds, of a motion so
    /// slow that the step may be shown a frame or two later, as a breath's: a host whose screen is otherwise still shows such steps
    /// in the frames of a step clock shared by all, every third frame time, so that those of many figures come in fewer frames.
    /// </summary>
    public static void StepsAgainIn(float seconds) => Game.NoteStepIn(seconds);

    /// <summary>The spacing in scaled seconds of the grid on which slow motions take their steps (<see cref="StepGridShift"/>).</summary>
    public const double StepGridSeconds = 0.25;

    /// <summary>
    /// How far the grid of slow steps sets the scaled time on, or back, in this frame: a motion so slow that its steps may come a little
    /// early or late, as a breath's, shown at <see cref="Elapsed"/> plus this, takes them at the instants of a grid shared by all, so
    /// that the steps of many figures that breathe out of step come in the same frames, each at most half the grid early or late.
    /// </summary>
    public static float StepGridShift => (float)(Game.SteppedElapsed - Game.Elapsed);

    /// <summary>The scaled time on the grid of slow steps (<see cref="StepGridShift"/>), the same in every frame between its instants.
    /// </summary>
    public static float SteppedElapsed => (float)Game.SteppedElapsed;

    /// <summary>
    /// The scaled seconds from now until a motion shown on the grid of slow steps (<see cref="StepGridShift"/>) takes the step that it
    /// takes so many seconds on from where it is shown: the moment to foretell (<see cref="ChangesAgainIn"/>).
    /// </summary>
    public static float UntilStepOnGrid(float seconds) => (float)Game.UntilStepped(seconds);

    /// <summary>The host's clock; the system's for code that is used without a running app.</summary>
    public static TimeProvider Clock => Runtime.Running?.Host.Clock ?? TimeProvider.System;

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    public static DateTime Now => DateTime.SpecifyKind(Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    private static GameTime Game => Runtime.Current.GameTime;
}
