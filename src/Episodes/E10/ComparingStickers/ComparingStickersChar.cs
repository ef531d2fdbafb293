namespace Korvani.Episodes.E10.ComparingStickers;

/// <summary>Ava or Ono, cheering when their book is right and drooping a little when it is not.</summary>
public sealed class ComparingStickersChar : Behaviour
{
    public required Animator Animator { get; set; }

    public required ComparingStickersBook Book { get; set; }

    public void StopSpeaking() => Animator.SetBool(PuppetMoves.Speaking, false);

    public void PlayPositive() => Animator.SetTrigger(PuppetMoves.PositiveReaction);

    public void PlayNegative() => Animator.SetTrigger(PuppetMoves.NegativeReaction);

    protected override void OnStart()
    {
        Book.OnPlayPositiveAnimation.AddListener(PlayPositive, Lifetime);
        Book.OnPlayNegativeAnimation.AddListener(PlayNegative, Lifetime);
    }
}
