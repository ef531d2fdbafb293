namespace Korvani.Episodes.E9.MindfulMaze;

/// <summary>The speed that a zoom plays at whenever it starts: 1 is its own pace, 0 or less holds it where it stands.</summary>
public sealed class TimelineTimeScale : Behaviour
{
    public float TimeScale { get; set; } = 1;

    public void SetSpeed(Tween tween)
    {
        if (TimeScale > 0)
            tween.TimeScale = TimeScale;
        else
            tween.Pause();
    }
}
