namespace Korvani.Episodes.E3.VehicleSelection;

/// <summary>The chaos monsters are glad of a wrong card, in the game and in the tutorial, and sorry about a won round.</summary>
public sealed class VehicleSelectionChaosMonsterReactions : BaseBehaviour
{
    public required Animator[] ChaosMonsterAnimators { get; init; }

    public required VehicleSelectionGameController Controller { get; init; }

    public required VehicleSelectionTutorialInputStep TutorialInputStep { get; init; }

    protected override void OnStart()
    {
        Controller.OnRoundWon.AddSynchronousSubscriber(PlayNegativeReaction);
        Controller.OnFailed.AddSynchronousSubscriber(PlayPositiveReaction);
        TutorialInputStep.OnFailed.SubscribeBlind(PlayPositiveReaction, Lifetime);
    }

    public void PlayPositiveReaction() => Array.ForEach(ChaosMonsterAnimators, monster =>
        monster.SetTrigger(AnimatorHelper.PositiveReaction));

    public void PlayNegativeReaction() => Array.ForEach(ChaosMonsterAnimators, monster =>
        monster.SetTrigger(AnimatorHelper.NegativeReaction));
}
