/*
 * Turns a quick press and release on the light into a few blinks of its lit areas. A press on the
 * light stores the time; a release on it within MaxTapDuration starts FlickerAsync, which hides
 * and shows the Meshifiers in turn.
 */
using Korvani.Common.Gameplay.RaycastLights;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E4.LightsAndShadows;

/// <summary>A short tap on a light makes it flicker.</summary>
public sealed class LightsAndShadowsFlicker : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    /// <summary>
    /// Negative infinity makes a release without an earlier press fail the time test.
    /// </summary>
    private float _touchStartedTime = float.NegativeInfinity;
    private CancellationTokenSource? _flickerCancellationTokenSource;

    /// <summary>The lit areas that blink; those below the light when left empty.</summary>
    public RaycastMeshify[] Meshifiers { get; set; } = [];

    public AudioPlayer? FlickerAudioPlayer { get; set; }

    /// <summary>Seconds.</summary>
    public float MaxTapDuration { get; set; } = 0.25f;

    public float Radius { get; set; } = 0.5f;

    public Vector3 Offset { get; set; }

    /// <summary>
    /// Each blink waits twice, so three blinks of 20 to 200 ms per wait take roughly 0.12 to 1.2
    /// seconds.
    /// </summary>
    public int FlickerTimes { get; set; } = 3;

    public int FlickerMinDelayMs { get; set; } = 20;

    public int FlickerMaxDelayMs { get; set; } = 200;

    protected override void OnStart()
    {
        if (Meshifiers.Length == 0)
            Meshifiers = [.. GetAllInChildren<RaycastMeshify>()];

        _inputService.OnMouseDownEvent.Where(IsOnLight).Subscribe(_ => _touchStartedTime = Time.Elapsed, Lifetime);
        // With the default 0.25, a press at 10.0 and a release at 10.2 flickers; a release at
        // 10.25 no longer does, and a longer drag stays quiet.
        _inputService.OnMouseUpEvent.Where(IsOnLight).Where(_ => Time.Elapsed < _touchStartedTime + MaxTapDuration)
            .Subscribe(_ => FlickerAsync(AsyncTaskHelper.RefreshTokenSource(ref _flickerCancellationTokenSource, Lifetime)).Forget(),
                Lifetime);
    }

    protected override void OnDestroy()
    {
        _flickerCancellationTokenSource?.Cancel();
        AsyncTaskHelper.CancelAndDispose(ref _flickerCancellationTokenSource);
    }

    /// <summary>
    /// Compares x and y only, so depth does not matter.
    /// </summary>
    private bool IsOnLight(Vector3 position) =>
        IsActiveAndEnabled && Vector2.Distance(position.XY(), Transform.TransformPoint(Offset).XY()) < Radius;

    private async Task FlickerAsync(CancellationToken token)
    {
        try
        {
            for (var time = 0; time < FlickerTimes; time++)
            {
                FlickerAudioPlayer?.PlayRandomAudio();
                Render(false);
                await Wait.Milliseconds(Rng.Range(FlickerMinDelayMs, FlickerMaxDelayMs), token);
                Render(true);
                await Wait.Milliseconds(Rng.Range(FlickerMinDelayMs, FlickerMaxDelayMs), token);
            }
        }
        finally
        {
            // Also runs when a wait is cancelled in the dark half of a blink, so the light does
            // not stay hidden.
            Render(true);
        }
    }

    private void Render(bool shown)
    {
        foreach (var meshify in Meshifiers)
            meshify.Render(shown);
    }
}
