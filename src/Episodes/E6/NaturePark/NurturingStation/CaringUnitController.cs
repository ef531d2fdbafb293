using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Savegames.Records;

namespace Korvani.Episodes.E6.NaturePark.NurturingStation;

/// <summary>The step of the care that a large animal of the caring unit is in.</summary>
public enum AnimalCaringState
{
    Brushing = 0,
    Rinsing = 1,
    Drying = 2,
    ApplyingMedicine = 3,
    PuttingPlaster = 4,
    Happy = 5,
    None = 6,
}

/// <summary>
/// The close-up of the station where a dirty animal is washed (sponge, shower, towel), a hurt one treated (ointment, then a plaster on
/// the wound) and a grown-up one petted goodbye. Each step is a hold on the animal with the step's tool in the hand, except the plaster,
/// which is a tap on the wound; between steps the animal sparkles and the hand rests for a second.
/// </summary>
public sealed class CaringUnitController : BaseBehaviour
{
    /// <summary>How long the hand rests between two steps.</summary>
    public const float PauseSeconds = 1;

    /// <summary>How long a hold on the animal, or on its wound, takes for each step of the care.</summary>
    public const float StepHoldSeconds = 1.6f;

    /// <summary>Where the tool goes on the finger, a little above it so that the finger does not hide it.</summary>
    private static readonly Vector3 ToolOffset = new(0.5f, 1.1f, 0);

    [Inject] private InputService _inputService = null!;

    private NurturingAnimal? _currentNurturingAnimal;
    private bool _hasCustomCursor;
    private bool _allowShowingCustomCursor;
    private SceneObject? _customCursor;

    public required NurturingStationController NurturingStationController { get; set; }
    public required NatureParkSaveFileController SaveFileController { get; set; }

    /// <summary>A young and a grown-up copy of every kind.</summary>
    public required BigNurturingAnimal[] BigNurturingAnimals { get; set; }

    public required SceneObject BathTubSceneObject { get; set; }
    public required SceneObject Brush { get; set; }
    public required SceneObject Towel { get; set; }
    public required SceneObject Jug { get; set; }
    public required SceneObject Medicine { get; set; }

    /// <summary>The tray where the tool in use lies while no finger is down.</summary>
    public required Transform ToolRest { get; set; }

    public required ParticleEmitter MagicEffect { get; set; }
    public required AudioPlayer TutorialAudioPlayer { get; set; }
    public required StylusClickHelp StylusClickHelp { get; set; }
    public required StylusDragHelp StylusDragHelp { get; set; }

    public BigNurturingAnimal? CurrentBigAnimal { get; set; }

    private NatureParkSaveFile Record => SaveFileController.SaveFile;

    protected override void OnStart()
    {
        _inputService.MouseWorldPosition.Where(_ => _hasCustomCursor && _allowShowingCustomCursor).Subscribe(MoveTool, Lifetime);
        _inputService.OnMouseDownEvent.Subscribe(_ =>
        {
            _allowShowingCustomCursor = true;
            if (_hasCustomCursor && _customCursor is not null)
                MoveTool(_inputService.MouseWorldPosition.Value);
        }, Lifetime);
        _inputService.OnMouseUpEvent.Subscribe(_ =>
        {
            _allowShowingCustomCursor = false;
            RestTool();
        }, Lifetime);
    }

    private IEnumerable<SceneObject> Tools => [Brush, Jug, Towel, Medicine];

    public void SpawnAnimal(NurturingAnimal nurturingAnimal)
    {
        _currentNurturingAnimal = nurturingAnimal;
        var isBig = nurturingAnimal.CurrentState == AnimalState.Satisfied;
        CurrentBigAnimal = BigNurturingAnimals.FirstOrDefault(big => big.AnimalType == nurturingAnimal.AnimalType && big.IsBig == isBig)
            ?? throw new InvalidOperationException(
                $"The caring unit has no {(isBig ? "grown-up" : "young")} {nurturingAnimal.AnimalType}.");
        CurrentBigAnimal.SceneObject.SetActive(true);
        switch (nurturingAnimal.CurrentState)
        {
            case AnimalState.Satisfied:
                CurrentBigAnimal.MakeHappy();
                ShowItemsForSatisfiedAnimal();
                break;
            case AnimalState.Injured:
                Wait.Then(0.5f, () => _hasCustomCursor = true, Lifetime);
                _customCursor = Medicine;
                CurrentBigAnimal.MakeInjured();
                ShowItemsForApplyingMedicine();
                if (!Record.IsHealingTutorialFinished)
                    PlayHealingHelp(true, Lifetime).Forget();
                break;
            case AnimalState.Dirty:
                Wait.Then(0.5f, () => _hasCustomCursor = true, Lifetime);
                _customCursor = Brush;
                BathTubSceneObject.SetActive(true);
                CurrentBigAnimal.MakeDirty();
                ShowItemsForBrushing();
                if (!Record.IsCleaningTutorialFinished)
                    PlayCleaningHelp(true, Lifetime).Forget();
                break;
        }
    }

    public void GoToNextCaringPhase(AnimalCaringState animalCaringState, CancellationToken token)
    {
        if (animalCaringState is < AnimalCaringState.Brushing or > AnimalCaringState.Happy)
            throw new ArgumentOutOfRangeException(nameof(animalCaringState), animalCaringState, "not a step of a care");

        _inputService.DisableInput(shouldForceMouseUp: true);
        StopDemonstrations();
        MagicEffect.Transform.Position = CurrentBigAnimal!.Transform.Position + new Vector3(0, 1.5f, 0);
        MagicEffect.Play();
        NurturingStationController.Foley.PlayAudioClip(Sounds.Sparkle);
        _hasCustomCursor = false;
        RestTool();
        Wait.Then(PauseSeconds, () =>
        {
            _inputService.EnableInput();
            switch (animalCaringState)
            {
                case AnimalCaringState.Brushing:
                    _hasCustomCursor = true;
                    ShowItemsForBrushing();
                    break;
                case AnimalCaringState.Rinsing:
                    if (!Record.IsCleaningTutorialFinished)
                        PlayCleaningHelp(true, Lifetime).Forget();
                    ShowItemsForRinsing();
                    break;
                case AnimalCaringState.Drying:
                    if (!Record.IsCleaningTutorialFinished)
                        PlayCleaningHelp(true, Lifetime).Forget();
                    ShowItemsForDrying();
                    break;
                case AnimalCaringState.ApplyingMedicine:
                    _hasCustomCursor = true;
                    ShowItemsForApplyingMedicine();
                    break;
                case AnimalCaringState.PuttingPlaster:
                    if (!Record.IsHealingTutorialFinished)
                        PlayHealingHelp(true, Lifetime).Forget();
                    ShowItemsForPuttingPlaster();
                    break;
                case AnimalCaringState.Happy:
                    ShowItemsForSatisfiedAnimal();
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(animalCaringState), animalCaringState, null);
            }
        }, token);
    }

    public async Task Done(bool removeAnimal, CancellationToken token)
    {
        _hasCustomCursor = false;
        StopDemonstrations();
        await NurturingStationController.LeaveCaringUnit(removeAnimal, _currentNurturingAnimal!, token);
        CurrentBigAnimal?.SceneObject.SetActive(false);
        CurrentBigAnimal = null;
        _currentNurturingAnimal = null;
    }

    public void ShowItemsForBrushing() => Hold(Brush);

    public void ShowItemsForRinsing()
    {
        Brush.SetActive(false);
        _hasCustomCursor = true;
        Hold(Jug);
    }

    public void ShowItemsForDrying()
    {
        BathTubSceneObject.SetActive(false);
        Jug.SetActive(false);
        _hasCustomCursor = true;
        Hold(Towel);
    }

    public void ShowItemsForApplyingMedicine() => Hold(Medicine);

    public void ShowItemsForPuttingPlaster()
    {
        Medicine.SetActive(false);
        _hasCustomCursor = false;
        _customCursor = null;
    }

    public void ShowItemsForSatisfiedAnimal()
    {
        foreach (var tool in Tools)
            tool.SetActive(false);
        BathTubSceneObject.SetActive(false);
        _hasCustomCursor = false;
        _customCursor = null;
    }

    /// <summary>Shows how to wash: the pen strokes the animal from one side to the other, and Asa says what the step is.</summary>
    public async Task PlayCleaningHelp(bool gamePlayHelp, CancellationToken token)
    {
        if (CurrentBigAnimal is not { } animal)
            return;

        var line = animal.CaringState switch
        {
            AnimalCaringState.Rinsing => StationLines.Rinse,
            AnimalCaringState.Drying => StationLines.Dry,
            _ => StationLines.Brush,
        };
        if (await Say(line, token))
            await DemonstrateStep(token);
    }

    /// <summary>The pen alone: a stroke over the animal for a hold, over the wound for the ointment, a tap on it for the plaster.</summary>
    public async Task DemonstrateStep(CancellationToken token)
    {
        switch (CurrentBigAnimal)
        {
            case { CaringState: AnimalCaringState.ApplyingMedicine } animal:
                var wound = animal.InjuryTransform.Position;
                await StylusDragHelp.PerformCustomDragAnimationAsync(wound - new Vector3(0.6f, 0.6f, 0), wound + new Vector3(0.6f, 0.6f, 0),
                    token, 2);
                break;
            case { CaringState: AnimalCaringState.PuttingPlaster } animal:
                StylusClickHelp.ClickTransform = animal.InjuryTransform;
                await StylusClickHelp.PerformClickAnimationAsync(token);
                break;
            case { CaringState: not AnimalCaringState.None } animal:
                await StylusDragHelp.PerformCustomDragAnimationAsync(animal.LeftPoint.Position, animal.RightPoint.Position, token, 2);
                break;
        }
    }

    /// <summary>Shows how to treat the wound: ointment rubbed on it, then a tap for the plaster.</summary>
    public async Task PlayHealingHelp(bool gamePlayHelp, CancellationToken token)
    {
        switch (CurrentBigAnimal?.CaringState)
        {
            case AnimalCaringState.ApplyingMedicine:
                await PlayMedicineHelp(StationLines.Ointment, token);
                break;
            case AnimalCaringState.PuttingPlaster:
                await PlayPlasterHelp(StationLines.Plaster, token);
                break;
        }
    }

    public async Task PlayMedicineHelp(AudioClip audioClip, CancellationToken token)
    {
        if (await Say(audioClip, token))
            await DemonstrateStep(token);
    }

    public async Task PlayPlasterHelp(AudioClip audioClip, CancellationToken token)
    {
        if (await Say(audioClip, token))
            await DemonstrateStep(token);
    }

    /// <summary>
    /// Once what is being said has been said: a child who holds at once finishes a step while Asa still tells it, and the next step's
    /// words cut it off ("Keep your finger on the animal and scrub the mud off with the sponge." at 2.7 of 5.2 s).
    /// </summary>
    /// <returns>False, and nothing said, where the step was done meanwhile.</returns>
    private async Task<bool> Say(AudioClip line, CancellationToken token)
    {
        var step = CurrentBigAnimal?.CaringState;
        await VoiceTurns.Quiet(token);
        if (step is null || CurrentBigAnimal?.CaringState != step)
            return false;

        TutorialAudioPlayer.PlayAudioClip(line);
        return true;
    }

    private void Hold(SceneObject tool)
    {
        _customCursor = tool;
        tool.SetActive(true);
        if (_hasCustomCursor && _allowShowingCustomCursor)
            MoveTool(_inputService.MouseWorldPosition.Value);
        else
            RestTool();
    }

    private void MoveTool(Vector3 finger)
    {
        if (_customCursor is not null)
            _customCursor.Transform.Position = (finger + ToolOffset).WithZ(0);
    }

    /// <summary>Back on the tray, where the child sees what comes next.</summary>
    private void RestTool()
    {
        if (_customCursor is not null)
            _customCursor.Transform.Position = ToolRest.Position;
    }

    private void StopDemonstrations()
    {
        StylusDragHelp.StopHelpAnimation();
        StylusClickHelp.StopHelpAnimation();
    }
}
