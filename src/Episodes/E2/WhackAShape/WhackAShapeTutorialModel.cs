using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Episodes.E2.WhackAShape;

/// <summary>Ties the game to its tutorial, which also starts it, and to the help button.</summary>
public sealed class WhackAShapeTutorialModel(WhackAShapeModel game, WhackableContainer monsters,
    CancellationToken lifetime) : IInitializable
{
    private const int GreetingStep = 0;
    private const int PlayingStep = 2;

    /// <summary>From a hole to the belly of the monster in it.</summary>
    private static readonly Vector3 BellyOffset = new(0, 1.1f, 0);

    private readonly DistinctAsyncReactiveProperty<bool> _guardianPanelVisible = new();

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private TutorialModel _tutorial = null!;
    [Inject] private HelpModel _help = null!;

    /// <summary>Kept from the start: a tap shown as the child leaves comes after the active game is gone.</summary>
    private WhackAShapeConfig _config = null!;

    public IReadOnlyAsyncReactiveProperty<bool> GuardianPanelVisible => _guardianPanelVisible;

    public void Initialize()
    {
        _config = _activeConfigsHolder.GetExtraMinigameConfig<WhackAShapeConfig>();
        _tutorial.TutorialCompleted.Subscribe(isCompleted => game.TutorialCompleted = isCompleted, lifetime);
        _tutorial.TutorialStep.Subscribe(OnStep, lifetime);
        _tutorial.TutorialSkippedEvent.Subscribe(OnSkipped, lifetime);
        _help.OnHelpRequested.Where(_ => game.CreaturesAreShown).SubscribeBlind(Help, lifetime);
        game.OnTapOnTarget.SubscribeBlind(TapOnTarget, lifetime);
        monsters.OnTargetWhacked.SubscribeBlind(_help.HideStylus, lifetime);
    }

    private void OnStep(int step)
    {
        _guardianPanelVisible.Value = step is >= GreetingStep and < PlayingStep;
        if (step == PlayingStep)
            game.StartTheGame().Forget();
    }

    private void OnSkipped(int step)
    {
        game.TutorialCompleted = true;
        if (step < PlayingStep)
            game.StartTheGame().Forget();
    }

    private void Help()
    {
        _help.PlayStep(0);
        TapOnTarget();
    }

    private void TapOnTarget() => _help.ClickWithStylus(monsters.GetTargetPosition() + BellyOffset, _config.StylusTappingDuration);
}
