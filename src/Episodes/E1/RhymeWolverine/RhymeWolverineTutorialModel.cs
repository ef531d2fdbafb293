/*
 * Runs the spoken tutorial and the help for RhymeWolverineModel. The mouth follows the tutorial
 * steps from the start, but everything that needs items waits in Begin until the first turn's
 * items are all out. The first request is then made either at the ShakeBranch step or because the
 * tutorial is already completed. RhymeWolverineTutorialView reads the step and the wanted item
 * from here, and calls EndTutorial when its pen is done.
 */
using Korvani.Common.Gameplay.Matching;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Episodes.E1.RhymeWolverine;

public enum RhymeWolverineTutorialStep
{
    Intro = 0,
    FeedMe = 1,
    TapOnItem = 2,
    ShakeBranch = 3,
}

/// <summary>Has the Wolverine speak the tutorial and make its first request, and shows the wanted item as help.</summary>
public sealed class RhymeWolverineTutorialModel(RhymeWolverineModel game, CancellationToken lifetime) : IInitializable
{
    public const string EndTutorialEvent = "EndTutorial";

    private const int WordHint = 0;
    private const int RhymeHint = 1;
    private const float TapSeconds = 2;

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private HelpModel _help = null!;
    [Inject] private TutorialEventProvider _tutorialEvents = null!;
    [Inject] private TutorialModel _tutorial = null!;

    private RhymeWolverineConfig _config = null!;
    private bool _hasMadeFirstRequest;

    public IReadOnlyAsyncReactiveProperty<int> TutorialStep => _tutorial.TutorialStep;
    public IReadOnlyAsyncReactiveProperty<TutorialStepState> TutorialStepState => _tutorial.TutorialStepStateRx;
    public MatchingItemModel? SolutionMatchingItemModel => game.SolutionMatchingItemModel;

    public void Initialize()
    {
        _config = _activeConfigsHolder.GetExtraMinigameConfig<RhymeWolverineConfig>();
        // Subscribed before the items are out, because the Wolverine may already be speaking while
        // the bee is still flying.
        _tutorial.TutorialStep.Subscribe(MouthStep, lifetime);
        game.IsReady.IfTrue().SubscribeBlind(Begin, lifetime);
    }

    public void EndTutorial() => _tutorialEvents.OnTutorialEvent(EndTutorialEvent);

    private void Begin()
    {
        // Without a word there is nothing to show: that is so before the first request, and again
        // between two turns, when the game's Reset has cleared it.
        _help.OnHelpRequested.Where(_ => !game.IsEating && game.WordToMatch is not null).SubscribeBlind(HandleHelpRequest, lifetime);
        _help.OnPlayStep.Subscribe(PlayHelpStep, lifetime);
        _help.IsStylusHelpPlaying.IfTrue().SubscribeBlind(game.StopSpeaking, lifetime);
        _tutorial.TutorialStep.Subscribe(HandleTutorialStep, lifetime);
        _tutorial.TutorialCompleted.IfTrue().SubscribeBlind(MakeFirstRequest, lifetime);

        // A child who is quicker than the pen must still be asked for the rhyme.
        game.OnSuccessfulMatch.Take(1).SubscribeBlind(EndTutorial, lifetime);
    }

    private void MouthStep(int step)
    {
        var line = (RhymeWolverineTutorialStep)step switch
        {
            RhymeWolverineTutorialStep.Intro => _config.TutorialStep1Audio,
            RhymeWolverineTutorialStep.FeedMe => _config.TutorialStep2Audio,
            RhymeWolverineTutorialStep.TapOnItem => _config.ClickOnItemAudio,
            _ => null,
        };
        game.SetSpeakingDuration(line?.Length ?? 0, true);
    }

    private void HandleTutorialStep(int step)
    {
        // Index 0 exists because Begin waits for all items. While the tutorial is not completed,
        // the game puts the first word to be announced at the front, so the pen taps the item that
        // will be asked for next.
        if (step == (int)RhymeWolverineTutorialStep.TapOnItem)
            _help.ClickWithStylus(game.MatchingItemModels[0].RealTimePosition, TapSeconds);
        else if (step == (int)RhymeWolverineTutorialStep.ShakeBranch)
            MakeFirstRequest();
    }

    /// <summary>
    /// UpdateWordToMatch flips between word and rhyme on each call, so it may run only once here,
    /// although two subscriptions lead to it. A second call would make the rhyme the wanted item
    /// before the child has found the word.
    /// </summary>
    private void MakeFirstRequest()
    {
        if (!_hasMadeFirstRequest)
            game.UpdateWordToMatch(true);
        _hasMadeFirstRequest = true;
    }

    private void HandleHelpRequest()
    {
        if (game.State == RhymeWolverineState.RhymingItem)
        {
            _help.PlayStep(RhymeHint, playAnimation: false);
            game.SetSpeakingDuration(_help.GetLengthOfHelpStepAudio(RhymeHint), true);
        }
        else if (game.FindRequest() is { } request)
        {
            _help.PlayHelpOutOfSteps(request, playAnimation: false);
            game.SetSpeakingDuration(request.Length, true);
            PlayHelpStep(WordHint);
        }
    }

    /// <summary>
    /// The length of the step's audio sets both how long the help button stays off and how long the
    /// pen travels. Without a wanted item only the button is locked. The pen's goal is the place in
    /// the cloud that WolverineView stores in WordToMatchPosition.
    /// </summary>
    private void PlayHelpStep(int step)
    {
        var seconds = _help.GetLengthOfHelpStepAudio(step);
        _help.SetButtonEnable(false, seconds);
        if (SolutionMatchingItemModel is { } item)
            _help.MoveStylus(item.RealTimePosition, game.WordToMatchPosition, seconds);
    }
}
