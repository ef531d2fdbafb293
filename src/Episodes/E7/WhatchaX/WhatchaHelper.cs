namespace Korvani.Episodes.E7.WhatchaX;

/// <summary>The friend who stands for one sense, and who is shown while that sense is asked for.</summary>
public sealed class WhatchaHelper : Behaviour
{
    public required Animator Animator { get; init; }

    public required WhatchaSense Category { get; init; }

    public void PlayPositiveFeedback() => Animator.SetTrigger(PuppetMoves.PositiveReaction);

    public void PlayNegativeFeedback() => Animator.SetTrigger(PuppetMoves.NegativeReaction);
}
