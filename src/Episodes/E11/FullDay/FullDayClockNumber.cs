using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.FullDay;

/// <summary>
/// One number on the face of the day's clock, with what happens at its hour in the morning and in the afternoon or evening. An outline
/// shows when it is open to a tap; a sparkle draws the eye to it.
/// </summary>
public sealed class FullDayClockNumber : Behaviour
{
    private const float ShakeSeconds = 0.5f;
    private const float ShakeDegrees = 14;

    private Tween? _shake;

    public required E11Digits Number { get; set; }

    /// <summary>What wobbles when the number shakes.</summary>
    public required Transform ShakeAnimation { get; set; }

    public TimelineDirector? AMAnimation { get; set; }
    public TimelineDirector? PMAnimation { get; set; }

    public required SceneObject Outline { get; set; }
    public ParticleEmitter? HighlightVFX { get; set; }

    public bool IsOutlined => Outline.ActiveSelf;

    public void EnableOutline() => Outline.SetActive(true);

    /// <summary>Plays the hour's morning or afternoon scene to its end: its object is shown while it plays.</summary>
    public async Task PlayNumberAnimationAsync(CancellationToken token, bool isAM)
    {
        HighlightVFX?.Stop();
        var director = isAM ? AMAnimation : PMAnimation;
        if (director is null)
        {
            Log.Warning($"The {(isAM ? "AM" : "PM")} timeline director of clock number {Number.Title} is not set.", this);
            return;
        }

        await FullDayAnimationController.Play(director, token);
    }

    public void PlayHighlightVFX() => HighlightVFX?.Play();

    /// <summary>The number wobbles, as a no: a shake begun again starts from rest.</summary>
    public void PlayShakeAnimation() => ShakeAsync(Lifetime).Forget();

    private async Task ShakeAsync(CancellationToken token)
    {
        _shake?.Kill(complete: true);
        var shake = _shake = ShakeAnimation.ShakeRotation(ShakeSeconds, ShakeDegrees, vibrato: 8, step: 0.5f);
        await shake.WaitAsync(token);
        if (_shake == shake)
            _shake = null;
    }
}
