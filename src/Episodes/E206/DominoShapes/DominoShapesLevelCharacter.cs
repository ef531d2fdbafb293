using Korvani.LowCode.Runtime.KorEvents;
using static Korvani.Common.Configs.DominoShapes.DominoShapesLevelData;

namespace Korvani.Episodes.E206.DominoShapes;

/// <summary>
/// The one who walks the dominoes: glad at the start, platform by platform along the way, glad again at every golden cup, and at the
/// finish; or, where the way ends, sad, and back to the start.
/// </summary>
public sealed class DominoShapesLevelCharacter : Behaviour
{
    private const double ReactionTimeoutSeconds = 5;
    private const float Arrived = 1e-10f;
    private bool _triggeredAnimationCompleted;
    private CancellationTokenSource? _movementTokenSource;
    private Vector3 _startingPoint;
    private Vector3 _startPlatform;

    /// <summary>Its look: its object turns to face the way it walks.</summary>
    public required Animator Animator { get; set; }

    public KorEvent OnStartMovement { get; } = new();
    public KorEvent OnReset { get; } = new();
    public KorEvent OnStuck { get; } = new();
    public KorEvent OnPickedUpCup { get; } = new();
    public KorEvent OnReachedFinish { get; } = new();
    public KorEvent OnMovementFinished { get; } = new();

    public float WalkingSpeed { get; set; } = 2;
    public float WaitBetweenPlatforms { get; set; } = 0.25f;
    public float DelayBeforeResetPosition { get; set; } = 0.25f;
    public string WalkingAnimatorParameter { get; set; } = PuppetMoves.Walking;
    public string HappyAnimatorParameter { get; set; } = PuppetMoves.PositiveReaction;
    public string SadAnimatorParameter { get; set; } = PuppetMoves.NegativeReaction;

    /// <summary>For a look whose reactions report no end of their own: how long one lasts. Zero waits for the report.</summary>
    public float ReactionLength { get; set; }

    /// <summary>Where it waits for the way, from its start platform: beside it, it hides none of the way's first dominoes.</summary>
    public Vector3 WaitingOffset { get; set; }

    /// <summary>Whether a walk is under way.</summary>
    public bool IsWalking { get; private set; }

    public void SetStartPosition(Vector3 position, bool applyPosition)
    {
        _startPlatform = position;
        _startingPoint = position + WaitingOffset;
        if (applyPosition)
            Transform.Position = _startingPoint;
    }

    public void StartMovement(bool successfulPath, IReadOnlyList<DominoShapesLevelPlatform> walkingPlatformList)
    {
        var token = AsyncTaskHelper.RefreshTokenSource(ref _movementTokenSource, Lifetime);
        Walk(successfulPath, [.. walkingPlatformList], token).Forget();
    }

    /// <summary>Called when a triggered reaction has played to its end.</summary>
    public void SetTriggeredAnimationCompleted(bool value) => _triggeredAnimationCompleted = value;

    private async Task Walk(bool found, List<DominoShapesLevelPlatform> platforms, CancellationToken token)
    {
        IsWalking = true;
        try
        {
            OnStartMovement.Invoke();
            await React(HappyAnimatorParameter, token);
            Animator.SetBool(WalkingAnimatorParameter, true);
            Face(_startPlatform);
            await StepTo(_startPlatform, token);
            if (platforms.Count > 0)
                Face(platforms[0].GetPlatformPlayerPosition());

            for (var i = 0; !token.IsCancellationRequested && i < platforms.Count;)
            {
                await StepTo(platforms[i].GetPlatformPlayerPosition(), token);

                if (platforms[i].PlatformState == PlatformState.GoldenCup)
                {
                    OnPickedUpCup.Invoke();
                    Animator.SetBool(WalkingAnimatorParameter, false);
                    await React(HappyAnimatorParameter, token);
                    Animator.SetBool(WalkingAnimatorParameter, true);
                }

                // The pause keeps to its length even when the walk is replaced; the loop's test then ends the old walk.
                if (WaitBetweenPlatforms > 0)
                    await Wait.Seconds(WaitBetweenPlatforms, Lifetime);
                i++;
                if (i < platforms.Count)
                    Face(platforms[i].GetPlatformPlayerPosition());
            }

            Animator.SetBool(WalkingAnimatorParameter, false);
            _triggeredAnimationCompleted = false;
            if (found)
            {
                OnReachedFinish.Invoke();
                OnMovementFinished.Invoke();
                return;
            }

            await React(SadAnimatorParameter, token);
            OnStuck.Invoke();
            OnReset.Invoke();
            if (DelayBeforeResetPosition > 0)
                await Wait.Seconds(DelayBeforeResetPosition, token);
            Transform.Position = _startingPoint;
            OnMovementFinished.Invoke();
        }
        finally
        {
            if (!token.IsCancellationRequested)
                IsWalking = false;
        }
    }

    private async Task StepTo(Vector3 target, CancellationToken token)
    {
        while (Vector3.DistanceSquared(Transform.Position, target) >= Arrived)
        {
            Transform.Position = MoveTowards(Transform.Position, target, WalkingSpeed * Time.DeltaTime);
            await Wait.NextFrame(token);
        }
    }

    /// <summary>Plays a reaction and waits for it to report its end, or for five seconds of real time at most.</summary>
    private async Task React(string trigger, CancellationToken token)
    {
        _triggeredAnimationCompleted = false;
        Animator.SetTrigger(trigger);
        var since = Time.UnscaledElapsed;
        while (!_triggeredAnimationCompleted && Time.UnscaledElapsed - since <= ReactionTimeoutSeconds)
        {
            if (ReactionLength > 0 && Time.UnscaledElapsed - since >= ReactionLength)
                _triggeredAnimationCompleted = true;
            else
                await Wait.NextFrame(token);
        }
    }

    /// <summary>Mirrors the look towards the target; a step straight up or down keeps the way it faces.</summary>
    private void Face(Vector3 target)
    {
        var away = Transform.Position - target;
        var d = away.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(away);
        if (d.X == 0)
            return;
        var look = Animator.Transform;
        var scale = look.LocalScale;
        look.LocalScale = scale with { X = MathF.Abs(scale.X) * (d.X < 0 ? 1 : -1) };
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var left = to - from;
        var length = left.Length();
        return length <= step || length == 0 ? to : from + left / length * step;
    }
}
