namespace Korvani.Engine.Animation;

/// <summary>Ticks all that moves by itself, in a fixed order: timelines drive animators, and tweens have the last word.</summary>
internal sealed class MotionLoop
{
    public MotionLoop()
    {
        Runtime.Current.Schedule(FramePhase.FixedUpdate, PhysicsTweens.Tick);
        Runtime.Current.Schedule(FramePhase.Animation, Tick);
    }

    public static MotionLoop Current => Runtime.Current.Module<MotionLoop>();

    public TickList Directors { get; } = new();
    public TickList Animators { get; } = new();
    public TickList Tweens { get; } = new();
    public TickList PhysicsTweens { get; } = new();

    public static void Guard(Action callback, EngineObject? context)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, context);
        }
    }

    private void Tick()
    {
        Directors.Tick();
        Animators.Tick();
        Tweens.Tick();
    }
}
