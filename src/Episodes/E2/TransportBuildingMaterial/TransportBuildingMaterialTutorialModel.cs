/*
 * Runs the lessons by following the tutorial's step number, and answers requests for help once
 * they are over. A step change starts PlayTutorialStep, which shows the skill; the child's merge,
 * cut or delivery then comes back from the grid and is sent on as the event that ends the step.
 * Skipping cancels the running lesson, clears the grid and lets the game model go on. Later hints
 * reuse the same demonstrations, but on the lifetime of the model instead of the lesson's token.
 */
using Korvani.Common.Gameplay.Connectable;
using Korvani.Common.Gameplay.Connectable.Grid;
using Korvani.Common.Ruro;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Episodes.E2.TransportBuildingMaterial;

/// <summary>Teaches merging, cutting and delivering on a fixed grid, and later shows whichever of them helps.</summary>
public sealed class TransportBuildingMaterialTutorialModel(TransportBuildingMaterialModel game, CancellationToken lifetime) : IInitializable
{
    /// <summary>
    /// The scene passes these names to its steps, which wait for them.
    /// </summary>
    public const string FirstMerge = "FirstMerge";
    public const string FirstCut = "FirstCut";
    public const string Completed = "Completed";

    /// <summary>
    /// These are positions in the scene's list of tutorial steps and must change together with it.
    /// </summary>
    private const int GreetingStep = 0;
    private const int FirstSkillStep = 1;
    private const int SecondSkillStep = 2;
    private const int OrderStep = 3;
    private const int DeliveryStep = 4;
    private const int LastStep = 5;
    /// <summary>
    /// These are positions in the scene's list of help lines, which is the same in both variants.
    /// </summary>
    private const int MergeHint = 0;
    private const int DeliveryHint = 1;
    private const int CutHint = 2;

    private readonly DistinctAsyncReactiveProperty<bool> _guardianPanelVisible = new();
    /// <summary>
    /// Skipping cancels it for good, so anything that must work after the lessons uses the
    /// lifetime.
    /// </summary>
    private readonly CancellationTokenSource _lessonCts = CancellationTokenSource.CreateLinkedTokenSource(lifetime);

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private GridModel _grid = null!;
    [Inject] private TutorialModel _tutorial = null!;
    [Inject] private HelpModel _help = null!;
    [Inject] private TutorialEventProvider _tutorialEvents = null!;
    [Inject] private AudioEffectsService _effects = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private ConnectableConfig _connectableConfig = null!;

    private BlockDemonstrations _show = null!;

    public IReadOnlyAsyncReactiveProperty<bool> GuardianPanelVisible => _guardianPanelVisible;

    public bool IsTeachingMerge => Step == (PlaysMergeFirst ? FirstSkillStep : SecondSkillStep);

    public bool IsTeachingCut => Step == (PlaysMergeFirst ? SecondSkillStep : FirstSkillStep);

    /// <summary>
    /// Two starting groups can be merged at once; a single one has to be cut before there is
    /// anything to merge.
    /// </summary>
    private bool PlaysMergeFirst => _connectableConfig.TutorialGroupSpawnPoints.Length > 1;

    private int Step => _tutorial.TutorialStep.Value;

    public void Initialize()
    {
        var config = _activeConfigsHolder.GetExtraMinigameConfig<TransportBuildingMaterialConfig>();
        _show = new BlockDemonstrations(_grid, _help, config.HelpActionPercentage);
        // The same request repeats the current step during the lessons and picks a hint from the
        // board afterwards.
        _help.OnHelpRequested.Subscribe(_ => (_tutorial.IsTutorialActive ? RepeatStep() : HandleHelpRequest()).Forget(), lifetime);
        _tutorial.TutorialStep.Subscribe(step => PlayTutorialStep(step).Forget(), lifetime);
        _tutorial.TutorialSkippedEvent.SubscribeBlind(SkipTutorial, lifetime);
        // Only the skill being taught counts: a merge during the cutting lesson does not end it.
        _grid.OnMerge.Where(_ => IsTeachingMerge).SubscribeBlind(() => PraiseAndSend(FirstMerge), lifetime);
        _grid.OnCut.Where(_ => IsTeachingCut).SubscribeBlind(() => PraiseAndSend(FirstCut), lifetime);
        // A wrong delivery leaves the step open, and the game model puts the group back for
        // another try.
        _grid.OnGoal.Where(group => Step == DeliveryStep && group.Value == game.GoalAmount).SubscribeBlind(Complete, lifetime);
        game.OnCutHelp.Subscribe(seconds => _show.Cut(seconds, lifetime).Forget(), lifetime);
        game.OnDragToGoalHelp.Subscribe(seconds => ShowDelivery(seconds, lifetime).Forget(), lifetime);
    }

    private async Task PlayTutorialStep(int step)
    {
        _guardianPanelVisible.Value = step == GreetingStep;
        switch (step)
        {
            case FirstSkillStep or SecondSkillStep:
                await TeachSkill(_tutorial.GetLengthOfTutorial(step), _lessonCts.Token);
                break;
            case OrderStep:
                // The group of the right size must stay whole until it is delivered, so merging
                // and cutting are locked and a brick still held is let go.
                Allow(false);
                _inputService.ForceMouseUp();
                // Setting the amount also makes the view show the sign.
                game.GoalAmount = _connectableConfig.TutorialGoalAmount;
                break;
            case DeliveryStep:
                await ShowDelivery(_tutorial.GetLengthOfTutorial(step), _lessonCts.Token);
                break;
            case LastStep:
                // Lifts the lock of the order step, or the rounds could be neither merged nor cut.
                Allow(true);
                break;
        }
    }

    private async Task TeachSkill(float seconds, CancellationToken token)
    {
        _grid.IsCuttingAllowed = true;
        await _grid.IsReady.WaitUntil(isReady => isReady, token);
        // Bricks are laid out only on an empty grid. The second lesson goes on with what the first
        // has left, and a repeated step does not add more.
        if (_grid.GroupModels.Length == 0)
            _grid.SpawnFixedSetup(_connectableConfig.TutorialGroupSpawnPoints);

        // The step is read after the wait, so the skill shown is the one being taught at that
        // moment.
        await (IsTeachingMerge ? _show.Merge(seconds, isInTutorial: true, token) : _show.Cut(seconds, token));
    }

    /// <summary>
    /// The step ends only after the sound of praise, and input is off meanwhile so that the child
    /// cannot change the bricks.
    /// </summary>
    private void PraiseAndSend(string tutorialEvent)
    {
        _effects.PlayEffectAudioClip(Sfx.Generic.PositiveEffect);
        _inputService.DisableInput(shouldForceMouseUp: true);
        Wait.Then(_effects.GetLengthOfEffectInSeconds(Sfx.Generic.PositiveEffect),
            () => _tutorialEvents.OnTutorialEvent(tutorialEvent), _lessonCts.Token);
    }

    private void Complete()
    {
        _tutorialEvents.OnTutorialEvent(Completed);

        // Ending the tutorial switches input on, but the delivered group is no longer the child's to move.
        _inputService.InputEnabled = false;
    }

    private void SkipTutorial()
    {
        // Cancelled before the grid is cleared, so that no demonstration or delayed event of the
        // lesson goes on without its bricks.
        _lessonCts.Cancel();
        _help.HideStylus();
        Allow(true);
        _grid.Clear();
        // Comes last, because it sends the event that sets off the way to the first round.
        game.SkippedTutorial();
    }

    private void Allow(bool isAllowed) => _grid.IsMergingAllowed = _grid.IsCuttingAllowed = isAllowed;

    private Task RepeatStep() => Task.WhenAll(PlayTutorialStep(Step), _tutorial.PlayStepAudio(Step, _lessonCts.Token));

    private async Task HandleHelpRequest()
    {
        var sizes = Array.ConvertAll(_grid.GroupModels, group => group.Value);
        // Without groups there is nothing to show, and Max below would fail on an empty list.
        if (sizes.Length == 0)
            return;

        // A matching group wins over all else, then one that is too big. With an order of 5,
        // groups of 8 and 5 ask for delivery, 8 and 1 for a cut, and 2, 2 and 1 for a merge.
        var hint = sizes.Contains(game.GoalAmount) ? DeliveryHint : sizes.Max() > game.GoalAmount ? CutHint : MergeHint;
        var seconds = _help.GetLengthOfHelpStepAudio(hint);
        _inputService.DisableInput(shouldForceMouseUp: true);
        _help.PlayStep(hint);
        var demonstration = hint switch
        {
            DeliveryHint => ShowDelivery(seconds, lifetime),
            CutHint => _show.Cut(seconds, lifetime),
            _ => _show.Merge(seconds, isInTutorial: false, lifetime),
        };
        // Input returns only when both the demonstration and the spoken hint are over, whichever
        // takes longer.
        await Task.WhenAll(demonstration, Wait.Seconds(seconds, lifetime));
        _inputService.EnableInput();
    }

    private Task ShowDelivery(float seconds, CancellationToken token) =>
        _show.DragToGoal(game.GoalAmount, game.GoalBoxPosition, seconds, token);
}
