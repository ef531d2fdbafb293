/*
 * Turns the steps of the tutorial and of the help into pulses on the target or its match.
 * Initialize subscribes to both sources of steps; HandleTutorialStep and PlayHelpStep turn a step
 * into a hint number, and ItemOf looks up the item for it at that moment. At the last help step
 * the help's pen travels between the two items, while LinearMatchingTutorialView moves the
 * tutorial's pen from the step and positions exposed here.
 */
using Korvani.Common.Gameplay.Matching;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Episodes.E1.LinearMatching;

/// <summary>Makes the target and then its match pulse while the tutorial or the help speaks of them, and has the pen join them.</summary>
public sealed class LinearMatchingTutorialModel(LinearMatchingModel game, CancellationToken lifetime) : IInitializable
{
    private const int TargetHint = 0;
    private const int SolutionHint = 1;
    private const int StylusHint = 2;

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private TutorialModel _tutorial = null!;
    [Inject] private HelpModel _help = null!;
    [Inject] private MatchingItemModelContainer _items = null!;

    /// <summary>
    /// Null until Initialize has run, so readers must come after it.
    /// </summary>
    public LinearMatchingTutorialConfig LinearMatchingTutorialConfig { get; private set; } = null!;
    public IReadOnlyAsyncReactiveProperty<int> TutorialStep => _tutorial.TutorialStep;
    public Vector3? TargetModelPosition => _items.TargetModel?.Position.Value;
    public Vector3? CorrectMatchingItemModelPosition => _items.SolutionMatchingItemModel?.Position.Value;

    private bool IsInFirstSyllableArea => game.AreaIndex == LinearMatchingModel.FirstSyllableArea;

    public void Initialize()
    {
        LinearMatchingTutorialConfig = _activeConfigsHolder.GetExtraMinigameConfig<LinearMatchingTutorialConfig>();
        _help.OnHelpRequested.SubscribeBlind(_help.PlayAllSteps, lifetime);
        _help.OnPlayStep.Subscribe(PlayHelpStep, lifetime);
        _tutorial.TutorialStep.Subscribe(HandleTutorialStep, lifetime);
        game.OnActionHasBeenTaken.SubscribeBlind(_help.Stop, lifetime);
        // Changes that arrive during the tutorial are dropped; after it, the help button is off
        // while the game waits to be reloaded.
        game.IsWaitingToBeReloaded.Where(_ => !_tutorial.IsTutorialActive).Subscribe(waits => _help.SetButtonEnable(!waits), lifetime);
    }

    private void HandleTutorialStep(int step)
    {
        // With an intro the numbers shift by one: step 1 gives hint 0, the target, and step 2
        // gives hint 1, the match. Steps 0 and 3 give -1 and 2, for which ItemOf returns null, so
        // nothing pulses. In the first-syllable area step 0 is already the target.
        var (hint, pulse) = IsInFirstSyllableArea
            ? (step, PulsateDto.BigGenericPulsateDto)
            : (step - (int)LinearMatchingTutorialStep.ShowMatchingTarget, PulsateDto.SmallGenericPulsateDto);

        // The game makes the item at this very step.
        AsyncTaskHelper.WaitFramesAndDoAction(1, () => ItemOf(hint)?.Pulsate(pulse), lifetime).Forget();
    }

    private void PlayHelpStep(int step)
    {
        var seconds = _help.GetLengthOfHelpStepAudio(step);
        ItemOf(step)?.Pulsate(IsInFirstSyllableArea ? PulsateDto.BigPulsateDto(seconds) : PulsateDto.SmallPulsateDto(seconds));
        if (step == StylusHint && TargetModelPosition is { } from && CorrectMatchingItemModelPosition is { } to)
            _help.MoveStylus(from, to, seconds);
    }

    private MatchingItemModel? ItemOf(int hint) => hint switch
    {
        TargetHint => _items.TargetModel,
        SolutionHint => _items.SolutionMatchingItemModel,
        _ => null,
    };
}
