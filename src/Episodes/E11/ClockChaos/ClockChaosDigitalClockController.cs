using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E11.ClockChaos;

/// <summary>The alarm clock: its four digits show the round's time as a twelve-hour clock does, and its bell rings when tapped.</summary>
public sealed class ClockChaosDigitalClockController : Behaviour
{
    public required SpriteRenderer HoursTens { get; set; }

    public required SpriteRenderer HoursOnes { get; set; }

    public required SpriteRenderer MinutesTens { get; set; }

    public required SpriteRenderer MinutesOnes { get; set; }

    /// <summary>The digits 0 to 9.</summary>
    public required IReadOnlyList<Sprite> Digits { get; set; }

    public required AudioPlayer Bell { get; set; }

    [NotCopied]
    public TimeSpan TimeSpan { get; private set; }

    /// <summary>Shows the time; midnight and noon are 12:00, as on a twelve-hour clock, and a one-digit hour has no leading zero.</summary>
    public void SetTime(TimeSpan time)
    {
        TimeSpan = time;
        var hour = time.Hours % 12 == 0 ? 12 : time.Hours % 12;
        HoursTens.Sprite = hour >= 10 ? Digits[hour / 10] : null;
        HoursOnes.Sprite = Digits[hour % 10];
        MinutesTens.Sprite = Digits[time.Minutes / 10];
        MinutesOnes.Sprite = Digits[time.Minutes % 10];
    }

    protected override void OnStart() => SetTime(TimeSpan);

    public void Ring()
    {
        Bell.PlayRandomAudio();
        Tweens.Between(Transform, 0, 1, 0.8f, t => Transform.LocalEulerAngles =
            new Vector3(0, 0, 8 * MathF.Sin(t * 10 * MathF.PI) * (1 - t)));
    }
}
