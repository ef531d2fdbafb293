using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E7.BodyOverview;

/// <summary>Ends the tutorial's step of tapping when the first germ is found.</summary>
public sealed class BodyOverviewTutorial : Behaviour
{
    public required MinigameTutorial Tutorial { get; set; }

    public TutorialStepData? InteractionStep { get; set; }

    public required BodyOverviewGame Game { get; set; }

    public void FinishInteractionStep() => Tutorial.CompleteTutorialStep(InteractionStep);

    protected override void OnStart() => Game.OnItemPicked.AddSynchronousSubscriber(FinishInteractionStep).AddTo(Lifetime);
}
