/*
 * Leads the child through the first pair. TutorialModel reports each step to OnStep, which starts
 * the round, highlights shapes or gives praise; the events sent after praise let the tutorial move
 * on. When the tutorial is skipped, SkipTutorial makes sure that a round has begun. Help requests
 * are answered according to whether a shape is being carried.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Episodes.E2.TreasureMap2.ShapeVariants;

namespace Korvani.Episodes.E2.TreasureMap2;

/// <summary>Ties the game to its tutorial, which also starts it, and to the help button.</summary>
public sealed class TreasureMapTwoTutorialModel(TreasureMapTwoModel game, ShapeVariantContainer shapes, CancellationToken lifetime)
    : IInitializable
{
    /// <summary>
    /// Both names are awaited by steps of the tutorial in TreasureMapTwoScene, so a step would wait
    /// in vain if its event were not sent.
    /// </summary>
    public const string PositiveFeedbackCompleted = "PositiveFeedbackCompleted";
    public const string TutorialCompleted = "TutorialCompleted";

    /// <summary>
    /// These follow the order of Steps.Tutorial in TreasureMapTwoScene.Configs; a step put in
    /// between shifts those after it.
    /// </summary>
    private const int GreetingStep = 0;
    private const int FirstShapeStep = 1;
    private const int PraiseStep = 2;
    private const int SecondShapeStep = 3;
    private const int LastStep = 4;
    /// <summary>
    /// Positions in Steps.Help of the same scene.
    /// </summary>
    private const int PickUpHint = 0;
    private const int PartnerHint = 1;

    private readonly DistinctAsyncReactiveProperty<bool> _guardianPanelVisible = new();

    [Inject] private TutorialModel _tutorial = null!;
    [Inject] private HelpModel _help = null!;
    [Inject] private TutorialEventProvider _tutorialEvents = null!;
    [Inject] private AudioFeedbackService _feedback = null!;

    public IReadOnlyAsyncReactiveProperty<bool> GuardianPanelVisible => _guardianPanelVisible;

    public void Initialize()
    {
        // Until this is true, the game leaves the requests for the next move to the tutorial.
        _tutorial.TutorialCompleted.Subscribe(isCompleted => game.TutorialCompleted = isCompleted, lifetime);
        _tutorial.TutorialStep.Subscribe(OnStep, lifetime);
        _tutorial.TutorialSkippedEvent.Subscribe(SkipTutorial, lifetime);
        _help.OnHelpRequested.SubscribeBlind(HandleHelpRequest, lifetime);
    }

    private void OnStep(int step)
    {
        _guardianPanelVisible.Value = step == GreetingStep;
        switch (step)
        {
            case FirstShapeStep:
                // The deal comes first, as a highlight needs a shape that is already shown.
                game.StartRound();
                shapes.HighlightRandomItem();
                break;
            case PraiseStep:
                game.PlayAnimation(isHappy: true);
                PraiseAndSend(PositiveFeedbackCompleted);
                break;
            // A quick child has made the pair already.
            case SecondShapeStep when game.IsFirstItemCollected:
                // If the step has no clip, a null opening makes AnnounceNextItem use its usual
                // words.
                game.AnnounceNextItem(_tutorial.GetAudioClip(step));
                shapes.HighlightNextItem();
                break;
            case LastStep:
                PraiseAndSend(TutorialCompleted);
                break;
        }
    }

    private void PraiseAndSend(string tutorialEvent) =>
        Wait.Then(_feedback.PlayPositiveFeedback(), () => _tutorialEvents.OnTutorialEvent(tutorialEvent), lifetime);

    private void SkipTutorial(int step)
    {
        // Set before StartRound, which only then says its opening words.
        game.TutorialCompleted = true;
        // From FirstShapeStep on, a round is already running, and starting again would deal new
        // shapes in the middle of it.
        if (step < FirstShapeStep)
            game.StartRound();
    }

    private void HandleHelpRequest()
    {
        if (game.IsFirstItemCollected)
        {
            // The button rests for as long as the sentence takes: clips of 2, 1 and 0.5 seconds
            // turn it off for 3.5.
            _help.SetButtonEnable(false, game.AnnounceNextItem(_help.GetAudioClip(PartnerHint)));
            shapes.HighlightNextItem();
        }
        else
        {
            _help.PlayStep(PickUpHint);
            // With nothing carried, any shape left can begin a pair.
            shapes.HighlightRandomItem();
        }
    }
}
