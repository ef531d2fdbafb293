namespace Korvani.Episodes.E11.FullDay;

/// <summary>The day's closing pictures: the view widening to the clock tower, the late evening, the night going by
/// and the next morning.</summary>
public sealed class FullDayAnimationController : Behaviour
{
    /// <summary>The entries of the clock's numbers whose evening scenes close the day: ten, eleven and twelve o'clock.</summary>
    private static readonly int[] LateHours = [9, 10, 11];

    public required FullDayClock FullDayClock { get; set; }

    public required TimelineDirector ZoomOutToClockTowerAnimation { get; set; }
    public required TimelineDirector NightTimeLapseAnimation { get; set; }
    public required TimelineDirector OutroAnimation { get; set; }

    public Task ZoomOutToClockTower(CancellationToken token) => Play(ZoomOutToClockTowerAnimation, token);

    public async Task PlayFinalAnimationsAsync(CancellationToken token)
    {
        foreach (var index in LateHours)
        {
            var number = FullDayClock.ClockNumbers[index];
            FullDayClock.Hands?.SetTime(FullDayClock.TimeOf(index, FullDayClock.TimeStates.PM), animated: true, FullDayClock.HandsSweep);
            await number.PlayNumberAnimationAsync(token, isAM: false);
        }

        await Play(NightTimeLapseAnimation, token);
        await Play(OutroAnimation, token);
    }

    /// <summary>Plays a timeline to its end, its object shown only while it plays.</summary>
    internal static async Task Play(TimelineDirector director, CancellationToken token)
    {
        director.SceneObject.SetActive(true);
        try
        {
            await director.PlayAsync(token);
        }
        finally
        {
            director.SceneObject.SetActive(false);
        }
    }
}
