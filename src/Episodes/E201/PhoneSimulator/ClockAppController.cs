using System.Globalization;

namespace Korvani.Episodes.E201.PhoneSimulator;

/// <summary>
/// The clock app: a countdown from its start time that rings when it reaches zero, until the stop button is pressed. It reads as a
/// phone's timer does, in minutes and whole seconds ("0:10" to "0:00"), in either language; seconds with hundredths ("9,60") read to a
/// child as a time of day that no clock shows.
/// </summary>
public sealed class ClockAppController : Behaviour
{
    private bool _stop = true;
    private bool _ringing;
    private float _time;

    public required float StartTime { get; set; }

    public required TextRenderer Text { get; set; }

    public EngineEvent OnTimerEnd { get; } = new();

    public EngineEvent StopRinging { get; } = new();

    public bool IsRunning => !_stop;

    public bool IsRinging => _ringing;

    public void StartButton()
    {
        _time = StartTime;
        _stop = false;
    }

    public void StopButton()
    {
        _stop = true;
        if (_ringing)
            StopRinging.Invoke();
    }

    protected override void OnEnable() => StartButton();

    protected override void OnUpdate()
    {
        if (_stop)
            return;

        _time -= Time.DeltaTime;
        if (_time <= 0)
        {
            _time = 0;
            OnTimerEnd.Invoke();
            _stop = true;
            _ringing = true;
        }

        Text.Text = Shown(_time);
    }

    /// <summary>A time left as the clock shows it: minutes, a colon and two digits of seconds, a started second counting whole.</summary>
    public static string Shown(float seconds)
    {
        var whole = (int)MathF.Ceiling(seconds);
        return string.Create(CultureInfo.InvariantCulture, $"{whole / 60}:{whole % 60:00}");
    }
}
