/*
 * Switches an animator between the configured controller and the one it had when this behaviour
 * was created.
 */
using Korvani.Engine.Animation;

namespace Korvani.Toolkit.Animation;

/// <summary>Swaps the controller of the animator beside it, and back.</summary>
public sealed class AnimatorSwitcher : Behaviour
{
    private Animator _animator = null!;
    private AnimatorGraph? _defaultController;

    public required AnimatorGraph Controller { get; set; }

    public void Switch() => _animator.Controller = Controller;

    public void Reset() => _animator.Controller = _defaultController;

    protected override void OnCreate()
    {
        _animator = Get<Animator>()!;
        // Captured once, so Reset returns here however often Switch has run.
        _defaultController = _animator.Controller;
    }
}
