/*
 * Tweens the runner part of the way to UpperBound for a fast run, or to LowerBound for a slow one,
 * and drives the matching animator parameter. The public moves all end in Run, which starts the
 * tween; their event is raised as the move begins, not when it ends.
 */
using Korvani.Engine.Animation;
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.AutoRunner;

/// <summary>Lets a runner gain ground or fall back between two bounds. The lerps are the share of the way on each axis.</summary>
public sealed class AutoRunCharacter : Behaviour
{
    private const float Infinity = 100;

    public Animator CharacterAnimator { get => field ?? Require<Animator>(); set; }
    public string FastRunBool { get; set; } = "FastRun";
    public bool IsFastRunTrigger { get; set; }
    public Vector3 FastRunLerp { get; set; }
    public float FastRunTime { get; set; }
    public string SlowRunBool { get; set; } = "SlowRun";
    public bool IsSlowRunTrigger { get; set; }
    public Vector3 SlowRunLerp { get; set; }
    public float SlowRunTime { get; set; }
    public required Transform LowerBound { get; set; }
    public required Transform UpperBound { get; set; }
    public EngineEvent FastRunEvent { get; } = new();
    public EngineEvent SlowRunEvent { get; } = new();

    public void PlayFastRun() => RunFast(FastRunLerp, FastRunTime);

    public void ReachUpperBound() => RunFast(Vector3.One, FastRunTime);

    /// <summary>
    /// Share and time grow alike: a share of 0.5 over 2 seconds becomes 50 over 200.
    /// </summary>
    public void ToInfinityAndBeyond() => RunFast(FastRunLerp * Infinity, FastRunTime * Infinity);

    public void PlaySlowRun()
    {
        Run(SlowRunBool, IsSlowRunTrigger, LowerBound, SlowRunLerp, SlowRunTime);
        SlowRunEvent.Invoke();
    }

    private void RunFast(Vector3 factors, float seconds)
    {
        Run(FastRunBool, IsFastRunTrigger, UpperBound, factors, seconds);
        FastRunEvent.Invoke();
    }

    private void Run(string parameter, bool isTrigger, Transform bound, Vector3 factors, float seconds)
    {
        // The share counts from the present place, so repeated moves get shorter: with 0.5 and a
        // bound at 8, a runner at 0 goes to 4, then to 6.
        var move = Transform.TweenPosition(Vector3Extensions.Lerp(Transform.Position, bound.Position, factors), seconds);
        if (isTrigger)
        {
            CharacterAnimator.SetTrigger(parameter);
            return;
        }
        CharacterAnimator.SetBool(parameter, true);
        // A bool, unlike a trigger, must be taken back, and this happens when the tween completes.
        move.OnComplete(() => CharacterAnimator.SetBool(parameter, false));
    }
}
