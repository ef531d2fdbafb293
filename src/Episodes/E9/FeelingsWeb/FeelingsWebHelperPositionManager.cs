namespace Korvani.Episodes.E9.FeelingsWeb;

/// <summary>
/// The queue of helpers beside the bubble, the one in front first. Each stands on a place of its own; when the front one has been
/// helped it walks off, and the places behind move forward one by one.
/// </summary>
public sealed class FeelingsWebHelperPositionManager : Behaviour
{
    private const float WalkOffDistance = 9;
    private const string Shaking = nameof(Shaking);

    /// <summary>How long a fit of trembling lasts, and how long the helper then stands still before the next.</summary>
    public const float TrembleSeconds = 0.8f;
    public const float StillSeconds = 2.2f;

    /// <summary>The step of a trembling helper's turn, in degrees.</summary>
    public const float TrembleStep = 0.5f;

    private Tween? _trembling;

    public required Puppet[] Helper { get; set; }

    /// <summary>The places of the queue, front first; helper i stands on place i.</summary>
    public required Transform[] Parents { get; set; }

    public float TweenforwardDuration { get; set; } = 2;
    public float ExtraWaitTime { get; set; } = 1;

    public int CurrentFront { get; private set; }

    public Puppet? Front => CurrentFront < Helper.Length ? Helper[CurrentFront] : null;

    public void SetSpeakTriggerToCurrent(bool speaking)
    {
        if (Front is { } helper)
            helper.Animator.SetBool(PuppetMoves.Gesturing, speaking);
    }

    /// <summary>The front helper stops trembling and looks glad.</summary>
    public void SetCurrentCalm()
    {
        if (Front is not { } helper)
            return;

        helper.Animator.SetBool(Shaking, false);
        _trembling?.Kill();
        _trembling = null;
        helper.Transform.LocalRotation = Quaternion.Identity;
        helper.Feeling = Feeling.Happy;
        helper.Animator.SetTrigger(PuppetMoves.PositiveReaction);
    }

    /// <summary>The front helper walks off to the left, and every place behind it moves up to the one before.</summary>
    public async Task NextStep(CancellationToken token)
    {
        if (Front is not { } leaving)
            return;

        leaving.Animator.SetBool(PuppetMoves.Walking, true);
        leaving.Transform.TweenPositionX(leaving.Transform.Position.X - WalkOffDistance, TweenforwardDuration + ExtraWaitTime)
            .WithEase(Easing.Linear)
            .WaitAsync(token, TweenCancel.KillAndThrow).Forget();
        await Wait.Seconds(ExtraWaitTime, token);
        for (var place = CurrentFront; place + 1 < Parents.Length; place++)
        {
            var (next, ahead) = (Parents[place + 1], Parents[place]);
            Helper[place + 1].Animator.SetBool(PuppetMoves.Walking, true);
            next.TweenLocalPosition(ahead.LocalPosition, TweenforwardDuration).WithEase(Easing.Linear)
                .WaitAsync(token, TweenCancel.KillAndThrow).Forget();
            next.TweenScale(ahead.LocalScale, TweenforwardDuration).WaitAsync(token, TweenCancel.KillAndThrow).Forget();
        }

        await Wait.Seconds(TweenforwardDuration + ExtraWaitTime, token);
        foreach (var helper in Helper.Skip(CurrentFront))
            helper.Animator.SetBool(PuppetMoves.Walking, false);
        leaving.SceneObject.SetActive(false);
        CurrentFront++;
        if (Front is { } newFront)
            Tremble(newFront);
    }

    /// <summary>
    /// A helper whose thoughts are tangled looks frightened and trembles a little, in fits between which it stands still, and in steps
    /// of half a degree: a figure that trembles is painted again in every frame of a fit, and drawn upright from a picture kept for
    /// each step rather than turned anew.
    /// </summary>
    private void Tremble(Puppet helper)
    {
        helper.Feeling = Feeling.Scared;
        helper.Animator.SetBool(Shaking, true);
        var fit = helper.Transform.ShakeRotation(TrembleSeconds, 3, 8, step: TrembleStep);
        _trembling = Tweens.Sequence(helper.Transform).Append(fit).AppendInterval(StillSeconds);
        _trembling.Loops = Tween.Forever;
    }

    protected override void OnStart()
    {
        if (Front is { } helper)
            Tremble(helper);
    }
}
