/*
 * Raises LandedOnPlatform when the tagged player enters from high enough, and FellOffPlatform when
 * it leaves again. The flag ties the two together, so leaving without a counted landing raises
 * nothing.
 */
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.AutoRunner;

/// <summary>A trigger that reports the tagged player landing on it and falling off.</summary>
public sealed class AutoRunnerPlatform : Behaviour, ITriggerEnter, ITriggerExit
{
    private bool _playerOnPlatform;

    public required string PlayerTag { get; set; }
    public float PlatformWiggleRoom { get; set; } = 1;

    /// <summary>Carries the platform's height.</summary>
    public EngineEvent<float> LandedOnPlatform { get; } = new();

    public EngineEvent FellOffPlatform { get; } = new();

    public void OnTriggerEnter(Collider other)
    {
        // With the platform at 3 and a wiggle room of 1, a player at 2.5 lands, but one at 1.9 is
        // passing underneath.
        if (other.SceneObject.Tag != PlayerTag || other.Transform.Position.Y < Transform.Position.Y - PlatformWiggleRoom)
            return;
        LandedOnPlatform.Invoke(Transform.Position.Y);
        _playerOnPlatform = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag != PlayerTag || !_playerOnPlatform)
            return;
        FellOffPlatform.Invoke();
        _playerOnPlatform = false;
    }
}
