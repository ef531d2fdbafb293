namespace Korvani.Toolkit;

/// <summary>A time of day or a duration, stored both as a span and as hours, minutes and seconds.</summary>
public sealed class SerializedTime
{
    private TimeSpan _span;

    public SerializedTime()
    {
    }

    public SerializedTime(int hours, int minutes, int seconds) =>
        (Hours, Minutes, Seconds, _span) = (hours, minutes, seconds, new TimeSpan(hours, minutes, seconds));

    public SerializedTime(DateTime dateTime) : this(dateTime.Hour, dateTime.Minute, dateTime.Second)
    {
    }

    public int Hours { get; set; }

    public int Minutes { get; set; }

    public int Seconds { get; set; }

    /// <summary>The whole span. Setting it sets the three numbers (without whole days); setting one of them leaves it alone.</summary>
    public TimeSpan DateTime
    {
        get => _span;
        set => (_span, Hours, Minutes, Seconds) = (value, value.Hours, value.Minutes, value.Seconds);
    }
}
