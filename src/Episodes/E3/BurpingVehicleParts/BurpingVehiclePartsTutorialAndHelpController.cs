using Korvani.Common.Gameplay.Draggable.SpawnBox;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.BurpingBuildingMaterial;
using Korvani.Episodes.MiniGames.BurpingBuildingMaterial.Gargoyle;

namespace Korvani.Episodes.E3.BurpingVehicleParts;

/// <summary>The tutorial's hooks into the burping game, the pen's demonstrations, and the help after the child has done
/// nothing for a while.</summary>
public sealed class BurpingVehiclePartsTutorialAndHelpController : BaseBehaviour
{
    private const float DragSeconds = 2;
    private const int TickleLegs = 4;

    /// <summary>Help comes only in the first tenth of each further stretch of idleness.</summary>
    private const float HelpWindow = 0.1f;

    [Inject] private InputService _inputService = null!;
    [Inject] private BurpingBuildingMaterialModel _gameModel = null!;
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private GargoyleModel _gargoyleModel = null!;
    [Inject] private DraggableSpawnBoxModel _spawnBoxModel = null!;

    private BurpingBuildingMaterialConfig _config = null!;
    private bool _hasFirstRound;
    private bool _hasFirstRequest;

    public required StylusDragHelp StylusDrag { get; set; }

    public required MinigameHelp MinigameHelp { get; set; }

    public required MinigameTutorial Tutorial { get; set; }

    /// <summary>Completed when the first tickling begins.</summary>
    public required TutorialStepData StoneDragCompletedStep { get; set; }

    public required HelpStepData DragHelpStep { get; set; }

    public required HelpStepData TickleHelpStep { get; set; }

    public float TickleDuration { get; set; } = 2;

    public float SecondsOfInactivityToTriggerHelp { get; set; } = 10;

    /// <summary>From the gargoyle's feet up to his mouth, where the pen takes the stones.</summary>
    public float MouthHeight { get; set; } = 7;

    public void DragTutorialStep()
    {
        _hasFirstRound = true;
        _gameModel.InitializeFirstRound();
    }

    public void DragStylusTutorialStep() => MoveFromPenFromSpawnToGargoyle(DragSeconds);

    public void DragCompletedTutorialStep()
    {
        _hasFirstRequest = true;
        _gameModel.StartNewRound(isFirst: true);
    }

    /// <summary>The first request's length, asked for as the step that makes it begins.</summary>
    public void TimeTheFirstRequest(HelpStepDurationDto answer) => answer.Duration = _gameModel.RequestLength;

    public void TickleTutorialStep() => TickleGargoyleWithPen(TickleDuration);

    /// <summary>Starts the game as if there had been no tutorial; skipped after the stones came, it asks for the first stones.</summary>
    public void TutorialSkipStep()
    {
        _gameModel.SkippedTutorial = true;
        if (!_hasFirstRound)
        {
            _hasFirstRound = _hasFirstRequest = true;
            _gameModel.InitializeFirstRound();
        }
        else if (!_hasFirstRequest)
        {
            DragCompletedTutorialStep();
        }
    }

    public void TriggerDragHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= !_gameModel.IsTicklingSegment;

    public void TriggerTickleHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= _gameModel.IsTicklingSegment;

    public void MoveFromPenFromSpawnToGargoyle(float duration) =>
        StylusDrag.MoveStylus(_spawnBoxModel.Position, _gargoyleModel.Position + new Vector3(0, MouthHeight, 0), duration);

    public void TickleGargoyleWithPen(float duration)
    {
        var (upper, lower) = (_gargoyleModel.Position + _config.UpperTickleOffset, _gargoyleModel.Position + _config.LowerTickleOffset);
        StylusDrag.MoveStylusBackAndForth(upper, lower, duration, TickleLegs);
    }

    protected override void OnInstatiationComplete() =>
        _config = _activeConfigsHolder.GetExtraMinigameConfig<BurpingBuildingMaterialConfig>();

    protected override void OnStart()
    {
        _gameModel.OnShowPenDrag.SubscribeBlind(() => MoveFromPenFromSpawnToGargoyle(DragSeconds), Lifetime);
        _gameModel.OnShowPenTickle.Subscribe(TickleGargoyleWithPen, Lifetime);
        _gameModel.OnTutorialStoneDragCompleted.SubscribeBlind(StoneDragCompletedStep.CompleteStepInParentTutorial, Lifetime);
        _inputService.InactivityDuration.Where(IsHelpDue).SubscribeBlind(PlayIdleHelp, Lifetime);
    }

    private bool IsHelpDue(float idle)
    {
        var stretches = idle / SecondsOfInactivityToTriggerHelp;
        return stretches > 1 && stretches - MathF.Floor(stretches) < HelpWindow;
    }

    private void PlayIdleHelp() => MinigameHelp.PlayHelp(_gameModel.IsTicklingSegment ? TickleHelpStep : DragHelpStep);
}
