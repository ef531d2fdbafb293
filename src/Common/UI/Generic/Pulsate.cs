using Korvani.Engine.Tweening;

namespace Korvani.Common.UI.Generic;

/// <summary>Makes its object grow and shrink to draw attention.</summary>
public sealed class Pulsate : Behaviour
{
    private Vector3 _initialScale;
    private Tween? _pulse;
    private Tween? _timer;

    public bool OverwriteInitialScale { get; set; }

    /// <summary>With <see cref="OverwriteInitialScale"/>, the scale after a pulse; otherwise it is the one the object woke with.</summary>
    public Vector3 OverwriteInitialScaleValue { get; set; } = Vector3.One;

    public float Scale { get; set; } = 1.3f;

    /// <summary>The seconds of one growth or one shrink.</summary>
    public float Period { get; set; } = 0.5f;

    public bool IsPulsating => _pulse is { IsActive: true };

    public void StartPulsating()
    {
        if (!SceneObject.ActiveInHierarchy || IsPulsating)
            return;

        EnsureCreated();
        _pulse = Transform.TweenScale(Transform.LocalScale * Scale, Period)
            .WithEase(Easing.InCubic)
            .WithLoops(Tween.Forever, LoopMode.Yoyo)
            .KillWith(this)
            .OnKill(RestoreScale);
    }

    public void PulsateForDuration(float seconds)
    {
        StopPulsating();
        StartPulsating();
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

    private void RestoreScale()
    {
        if (SceneObject != null)
            Transform.LocalScale = OverwriteInitialScale ? OverwriteInitialScaleValue : _initialScale;
    }
}
