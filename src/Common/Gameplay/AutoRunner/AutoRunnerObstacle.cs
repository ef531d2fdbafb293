/*
 * Watches a trigger for the tagged player and, when an entry counts, tells its listeners, marks
 * the player as inside and plays the animation and the effect. Listeners get the obstacle itself
 * and can hand it their own events through Announce, which picks one by kind. RunnerHops works
 * this way, and reads ContainsPlayer to learn that its runner has left a holding obstacle.
 */
using Korvani.Engine.Animation;
using Korvani.Engine.Particles;
using Korvani.Engine.Physics;
using Korvani.Toolkit.Animation;

namespace Korvani.Common.Gameplay.AutoRunner;

/// <summary>
/// Besides choosing the event in Announce, the kind decides two more things: only Blocking can be
/// cleared by height, and Sticking makes RunnerHops hold its runner.
/// </summary>
public enum AutoRunnerObstacleType
{
    Blocking,
    Slowing,
    Sticking,
}

/// <summary>A trigger that reports the tagged player running into it.</summary>
public class AutoRunnerObstacle : Behaviour, ITriggerEnter, ITriggerExit
{
    /// <summary>
    /// While true, entries and exits are both ignored.
    /// </summary>
    private bool _skipTrigger;

    public AutoRunnerObstacleType ObstacleType { get; set; }
    public bool ContainsPlayer { get; set; }
    public required string PlayerTag { get; set; }
    public bool HasAnimation { get; set; }
    public Animator? Animator { get; set; }
    public AnimatorParameter? AnimationTrigger { get; set; }
    public bool HasEffect { get; set; }
    public ParticleEmitter? Effect { get; set; }

    /// <summary>A player higher than this above a blocking obstacle has jumped over it.</summary>
    public float MinHeightDifference { get; set; } = 1;

    public EngineEvent<AutoRunnerObstacle> OnPlayerEntered { get; } = new();

    public void SkipTrigger(bool skip) => _skipTrigger = skip;

    public void PlayPlayerEnteredAnimation()
    {
        if (HasAnimation && AnimationTrigger is not null)
            Animator?.SetTrigger(AnimationTrigger.ParameterHash);
    }

    public void PlayEffect()
    {
        if (HasEffect)
            Effect?.Play();
    }

    /// <summary>Raises the runner's answer to this kind of obstacle; the sticking kind also plays its effect.</summary>
    public void Announce(EngineEvent onBumping, EngineEvent onSlowingDown, EngineEvent onSticking)
    {
        switch (ObstacleType)
        {
            case AutoRunnerObstacleType.Sticking:
                PlayEffect();
                onSticking.Invoke();
                break;
            case AutoRunnerObstacleType.Slowing:
                onSlowingDown.Invoke();
                break;
            case AutoRunnerObstacleType.Blocking:
                onBumping.Invoke();
                break;
            default:
                // A new kind needs its own case above, or announcing it throws.
                throw new ArgumentOutOfRangeException(nameof(ObstacleType), ObstacleType, "An obstacle of an unknown kind.");
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        // Compares the heights of the two origins. With a minimum of 1 and the obstacle at 0, a
        // player at 1.5 clears it, while one at exactly 1 still hits it.
        var isAbove = other.Transform.Position.Y - Transform.Position.Y > MinHeightDifference;
        if (!Notices(other) || (ObstacleType == AutoRunnerObstacleType.Blocking && isAbove))
            return;
        OnPlayerEntered.Invoke(this);
        ContainsPlayer = true;
        PlayPlayerEnteredAnimation();
        PlayEffect();
    }

    public void OnTriggerExit(Collider other)
    {
        if (Notices(other))
            ContainsPlayer = false;
    }

    private bool Notices(Collider other) => !_skipTrigger && other.SceneObject.Tag == PlayerTag;
}
