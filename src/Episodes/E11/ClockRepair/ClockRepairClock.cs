using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.ClockRepair;

/// <summary>
/// A running clock whose face has lost numbers. It shows the time of day and keeps going; a full repair is judged either by the
/// showdown, in which the hands go back to twelve and the hour hand steps from number to number judging each gap it comes to, or at
/// once.
/// </summary>
public sealed class ClockRepairClock : Behaviour
{
    public const int TotalDigitCount = 12;

    private readonly List<ClockRepairClockSpot> _brokenSpots = [];
    private ClockRepairController? _gameController;
    private bool _handsAreTurned;

    public required E11InputClock InputClock { get; set; }

    /// <summary>Heard when the clock is set up for a round and shakes as its numbers fall off.</summary>
    public AudioPlayer? BreakSound { get; set; }

    /// <summary>Puffs where the numbers fall off.</summary>
    public ParticleEmitter? BreakEffect { get; set; }

    /// <summary>Seconds of one hour's step in the showdown.</summary>
    public float RotationDuration { get; set; } = 0.6f;

    /// <summary>Seconds of the turn back to the time of day after the showdown.</summary>
    public float ResetClockDuration { get; set; } = 1.2f;

    public required IReadOnlyList<ClockRepairClockSpot> Spots { get; set; }

    public EngineEvent<bool> EndShowdown { get; } = new();

    public EngineEvent<bool> EndInstantSpotCheck { get; } = new();

    /// <summary>Raised for each gap the showdown judges: whether its piece is right.</summary>
    public EngineEvent<bool> SpotCheckFeedbackAudio { get; } = new();

    /// <summary>The gaps of the round that are not yet repaired, in the order of the face.</summary>
    public IReadOnlyList<ClockRepairClockSpot> BrokenSpots => _brokenSpots;

    public void Initialize(ClockRepairController gameController, IReadOnlyCollection<E11Digits> missingDigits)
    {
        _gameController = gameController;
        Shake();
        _brokenSpots.Clear();
        foreach (var spot in Spots)
        {
            var broken = missingDigits.Contains(spot.Digit);
            spot.Initialize(broken);
            if (broken)
                _brokenSpots.Add(spot);
        }
    }

    private void Shake()
    {
        BreakSound?.PlayRandomAudio();
        BreakEffect?.Play();
        Tweens.Between(Transform, 0, 1, 0.6f, t => Transform.LocalEulerAngles =
            new Vector3(0, 0, 7 * MathF.Sin(t * 4 * MathF.PI) * (1 - t)));
    }

    /// <summary>Turns to the time of day, in a sweep when <paramref name="duration"/> is above zero.</summary>
    public void SetTimeNow(float duration) => SetTimeNowAsync(duration, Lifetime).Forget();

    /// <summary>The second hand's step: the clock goes on by the frame's time.</summary>
    public void IncreaseTime() => InputClock.SetTime(InputClock.Time.DateTime + TimeSpan.FromSeconds(Time.DeltaTime), animated: false, 0);

    public async Task StartShowdownAsync(CancellationToken token)
    {
        _handsAreTurned = true;
        InputClock.SetTime(TimeSpan.Zero, animated: false, 0);
        var success = true;
        var handAt = TimeSpan.FromHours(1);
        InputClock.SetTime(handAt, animated: true, RotationDuration);
        var steps = _gameController?.AllDigits.Count ?? TotalDigitCount;

        // Each gap is judged as the hour hand arrives at it, so that the child sees which number the clock is looking at.
        for (var hour = 1; hour <= steps; hour++)
        {
            await Wait.Seconds(RotationDuration, token);
            if (_brokenSpots.FirstOrDefault(spot => spot.Digit.Value == hour) is { } spot)
            {
                if (CheckSpot(spot, playFeedbackAudio: true))
                    _brokenSpots.Remove(spot);
                else
                    success = false;
            }

            if (hour == steps)
                break;
            handAt += TimeSpan.FromHours(1);
            InputClock.SetTime(handAt, animated: true, RotationDuration);
        }

        await Wait.Seconds(RotationDuration, token);
        foreach (var spot in _brokenSpots)
            spot.PlacedInteractable?.DisableResultEffect();

        await SetTimeNowAsync(ResetClockDuration, token);
        DisableCorrectNumbers();
        EndShowdown.Invoke(success);
    }

    /// <summary>Judges every filled gap at once, after a round's showdown has been seen.</summary>
    public void CheckAllSpots()
    {
        var allCorrect = true;
        foreach (var spot in _brokenSpots.ToList())
        {
            if (CheckSpot(spot, playFeedbackAudio: false))
                _brokenSpots.Remove(spot);
            else
                allCorrect = false;
        }

        DisableCorrectNumbers();
        EndInstantSpotCheck.Invoke(allCorrect);
    }

    public bool CheckSpot(ClockRepairClockSpot spot, bool playFeedbackAudio)
    {
        var ok = spot.CheckSpot();
        if (!spot.IsEmpty)
            spot.PlaySpotCheckResult(ok);
        if (playFeedbackAudio)
            SpotCheckFeedbackAudio.Invoke(ok);
        return ok;
    }

    /// <summary>A repaired number is the face's own again: the piece that mended it goes.</summary>
    public void DisableCorrectNumbers()
    {
        foreach (var spot in Spots)
        {
            if (!spot.IsEmpty && spot.PlacedInteractable is { } piece && !_brokenSpots.Contains(spot))
                piece.SceneObject.SetActive(false);
        }
    }

    protected override void OnUpdate()
    {
        if (!_handsAreTurned)
            IncreaseTime();
    }

    private async Task SetTimeNowAsync(float duration, CancellationToken token)
    {
        var now = Time.Now.TimeOfDay;
        if (duration <= 0)
        {
            InputClock.SetTime(now, animated: false, 0);
            _handsAreTurned = false;
            return;
        }

        _handsAreTurned = true;
        await InputClock.SetTimeAsync(now, duration, token);
        if (!token.IsCancellationRequested)
            _handsAreTurned = false;
    }
}
