using Korvani.Engine.Tweening;

namespace Korvani.Common.UI.Generic;

/// <summary>Makes its object grow and shrink to draw attention.</summary>
public sealed class Pulsate : Behaviour
{
    private const float ScaleStep = 0.01f;

    private Vector3 _initialScale;
    private Tween? _pulse;
    private Tween? _timer;

    public bool OverwriteInitialScale { get; set; }

    /// <summary>With <see cref="OverwriteInitialScale"/>, the scale after a pulse; otherwise it is the one the object woke with.</summary>
    public Vector3 OverwriteInitialScaleValue { get; set; } = Vector3.One;

    public float Scale { get; set; } = 1.3f;

    /// <summary>The seconds of one growth or one shrink.</summary>
    public float Period { get; set; } = 0.5f;

    /// <summary>The seconds that it rests after each beat while it pulsates without end, as a help that waits for the child.</summary>
    public float Rest { get; set; }

    public bool IsPulsating => _pulse is { IsActive: true };

    public void StartPulsating() => Start(Rest);

    public void PulsateForDuration(float seconds)
    {
        StopPulsating();
        Start(rest: 0);
        _timer = IsPulsating ? Tweens.After(this, seconds, StopPulsating) : null;
    }

    /// <summary>Each growth and each shrink counts, so 2 is one full beat.</summary>
    public void PulsateTimes(int times) => PulsateForDuration(Period * times);

    public void StopPulsating()
    {
        _timer?.Kill();
        _pulse?.Kill();
    }

    protected override void OnCreate() => _initialScale = Transform.LocalScale;

    /// <summary>
    /// Grows and shrinks again in a beat, easing in as it goes, and rests; the size changes in steps of a hundredth, about a pixel at
    /// the edge of a button, so that it is not painted again in the frames where it would grow by less.
    /// </summary>
    private void Start(float rest)
    {
        if (!SceneObject.ActiveInHierarchy || IsPulsating)
            return;

        EnsureCreated();
        var (from, growth, beat) = (Transform.LocalScale, Scale - 1, 2 * Period);
        _pulse = Tweens.Between(Transform, 0, beat + rest, beat + rest, seconds =>
            {
                var swell = seconds < Period ? seconds : seconds < beat ? beat - seconds : 0;
                var grown = growth * Easing.InCubic.Evaluate(swell / Period);
                Transform.LocalScale = from * (1 + MathF.Round(grown / ScaleStep) * ScaleStep);

                // The next step of the size, and the next beat after a rest, come at moments that nothing else foretells on a screen
                // that rests.
                Time.ChangesAgainIn(NextStep(seconds, growth, rest) - seconds);
            })
            .WithEase(Easing.Linear)
            .WithLoops(Tween.Forever)
            .KillWith(this)
            .OnKill(RestoreScale);
    }

    /// <summary>
    /// The moment of a beat and its rest, in seconds, at which the size steps next: where the eased growth crosses the middle between
    /// its step and the next, which lie far apart as a beat begins and ends, or else, once the size is back where it began, the first
    /// step of the next beat, past the end of this one and its rest: the beat's end and its start change nothing.
    /// </summary>
    private float NextStep(float seconds, float growth, float rest)
    {
        var beat = 2 * Period;
        if (growth == 0)
            return beat + rest;

        var nextBeat = beat + rest + FirstStep(growth);
        if (seconds >= beat)
            return nextBeat;

        var isGrowing = seconds < Period;
        var swell = isGrowing ? seconds : beat - seconds;
        var steps = MathF.Round(MathF.Abs(growth) * Easing.InCubic.Evaluate(swell / Period) / ScaleStep);
        var crossing = (steps + (isGrowing ? 0.5f : -0.5f)) * ScaleStep / MathF.Abs(growth);
        if (isGrowing && crossing >= 1)
            return Period;
        if (!isGrowing && crossing <= 0)
            return nextBeat;

        // The growth eases in as the cube of the swell.
        var at = MathF.Cbrt(crossing) * Period;
        return isGrowing ? at : beat - at;
    }

    /// <summary>The seconds into a beat at which the size takes its first step, or its middle for a growth too small to take one.</summary>
    private float FirstStep(float growth)
    {
        var crossing = 0.5f * ScaleStep / MathF.Abs(growth);
        return crossing >= 1 ? Period : MathF.Cbrt(crossing) * Period;
    }

    private void RestoreScale()
    {
        if (SceneObject != null)
            Transform.LocalScale = OverwriteInitialScale ? OverwriteInitialScaleValue : _initialScale;
    }
}
