/*
 * Drives the grooming game from tutorial progress and decides when help is offered. Initialize
 * does all the wiring. Tutorial steps 0 and 1 start the pen lesson and prepare the first action,
 * while game events turn the help button on and off. A help request goes to the help model as a
 * step index, and that model's OnPlayStep comes back out as OnPlayHelp, which the view answers
 * with a demonstration.
 */
using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Episodes.E1.GroomingChaos;

/// <summary>Ties the grooming to its tutorial, which also starts it, and to the help button.</summary>
public sealed class GroomingChaosTutorialModel(GroomingChaosModel game, CancellationToken lifetime) : IInitializable
{
    private const int GreetingStep = 0;
    private const int FirstInstructionStep = 1;
    private const float DemonstrationSeconds = 3;

    [Inject] private HelpModel _helpModel = null!;
    [Inject] private TutorialModel _tutorialModel = null!;

    /// <summary>For how many seconds to demonstrate.</summary>
    public EventStream<float> OnPlayHelp { get; } = new EventStream<float>().AddTo(lifetime);

    public void Initialize()
    {
        _helpModel.SetButtonEnable(false);
        _helpModel.OnHelpRequested.SubscribeBlind(HandleHelpRequest, lifetime);
        _helpModel.OnPlayStep.SubscribeBlind(PlayHelpStep, lifetime);
        _tutorialModel.TutorialCompleted.IfTrue().SubscribeBlind(HandleTutorialCompleted, lifetime);
        _tutorialModel.TutorialStep.Subscribe(HandleTutorialStep, lifetime);

        game.GroomingState.Where(step => step is GroomingStep.Intro or GroomingStep.HappyEnd).SubscribeBlind(DisableHelp, lifetime);
        game.OnCurrentActionDone.SubscribeBlind(HandleActionDone, lifetime);
        game.OnPrepareNextState.SubscribeBlind(DisableHelp, lifetime);
        game.OnNextActionHasBegun.Subscribe(_ => _helpModel.SetButtonEnable(true), lifetime);
        game.OnWaitForHelp.Subscribe(seconds => _helpModel.SetButtonEnable(false, seconds), lifetime);
    }

    private void DisableHelp() => _helpModel.SetButtonEnable(false);

    // Skipping the tutorial later on must not skip the step that the child is at.
    private void HandleTutorialCompleted()
    {
        // Set before the next action is prepared, because the view reads it on OnPrepareNextState
        // and demonstrates only while it is false.
        game.TutorialDone = true;
        if (game.GroomingState.Value == GroomingStep.Intro)
            game.PrepareForNextAction(0);
    }

    private void HandleTutorialStep(int step)
    {
        if (step == GreetingStep)
            game.ShowStylusTutorial();
        else if (step == FirstInstructionStep)
            game.PrepareForNextAction(game.GetLengthOfFirstTutorial());
    }

    private void HandleActionDone()
    {
        DisableHelp();
        // From here on HandleHelpRequest ignores requests, whatever the button's state; nothing in
        // this class lifts the block.
        if (game.GroomingState.Value == GroomingStep.Drying)
            _helpModel.PersistantBlock = true;
    }

    private void HandleHelpRequest()
    {
        // Help steps count from zero and lie one below the grooming states, so the state with
        // value 1 plays help step 0.
        if (!_helpModel.PersistantBlock && game.AwaitsAction)
            _helpModel.PlayStep((int)game.GroomingState.Value - 1);
    }

    private void PlayHelpStep() => OnPlayHelp.OnNext(DemonstrationSeconds);
}
