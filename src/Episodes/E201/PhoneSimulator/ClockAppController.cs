using System.Globalization;

namespace Korvani.Episodes.E201.PhoneSimulator;

/// <summary>The clock app: a countdown from its start time that rings when it reaches zero, until the stop button is pressed.</summary>
public sealed class ClockAppController : Behaviour
{
    private bool _stop = true;
    private bool _ringing;
    private float _time;

    public required float StartTime { get; set; }

    public required TextRenderer Text { get; set; }

    /// <summary>The culture of the game's language, in which the seconds are written; never the desktop's.</summary>
    public CultureInfo Culture { get; set; } = CultureInfo.InvariantCulture;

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

        Text.Text = _time.ToString("F2", Culture);
    }
}
