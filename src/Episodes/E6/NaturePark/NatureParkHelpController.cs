using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.E6.NaturePark.Cabin;
using Korvani.Episodes.E6.NaturePark.Field;
using Korvani.Episodes.E6.NaturePark.NurturingStation;
using Korvani.Savegames.Records;

namespace Korvani.Episodes.E6.NaturePark;

/// <summary>Chooses the help that fits where the child is in the park and what the field needs, and shows it with the pen.</summary>
public sealed class NatureParkHelpController : Behaviour
{
    public required NatureParkController GameController { get; set; }
    public required NatureParkFieldController FieldController { get; set; }
    public required NurturingStationController StationController { get; set; }
    public required StylusClickHelp StylusClickHelp { get; set; }
    public required StylusDragHelp StylusDragHelp { get; set; }

    /// <summary>What the child taps to go into each section while scrolling, by section index: its sign, or the section itself.</summary>
    public required (Transform Sign, Transform Area)[] Sections { get; set; }

    public required Transform Bed { get; set; }

    public required NatureParkCabinController CabinController { get; set; }

    public required NatureParkSaveFileController SaveFileController { get; set; }

    /// <summary>Which parts of the landscape are open to go into.</summary>
    public required NatureParkPhaseController Phases { get; set; }

    public bool IsScrolling => GameController.CurrentGameState == NatureParkController.NatureParkState.Scrolling;

    /// <summary>In the landscape of a park opened as far as <paramref name="phase"/>; the last phases open the same parts.</summary>
    public bool IsScrollingIn(int phase) => IsScrolling && Math.Clamp(Phases.Phase, 1, 3) == phase;

    public bool IsInField => !IsScrolling && GameController.SectionIndex <= NatureParkController.RightField;

    public bool IsInCabin => !IsScrolling && GameController.SectionIndex == NatureParkController.CabinSection;

    public bool IsInStation => !IsScrolling && GameController.SectionIndex == NatureParkController.StationSection;

    public bool StationNeeds(AnimalState need) => IsInStation && StationController.AnimalInNeed()?.CurrentState == need;

    public bool IsCaring(AnimalCaringState step) => IsInStation && StationController.IsInCaringUnit &&
        StationController.CaringUnitController.CurrentBigAnimal?.CaringState == step;

    /// <summary>The pen shows the step of the care in the caring unit: a stroke over the animal or its wound, or a
    /// tap for the plaster.</summary>
    public void ShowCaringStep() => StationController.CaringUnitController.DemonstrateStep(Lifetime).Forget();

    /// <summary>Whether the station's tool in hand is <paramref name="tool"/>.</summary>
    public bool StationHolds(StationState tool) => IsInStation && StationController.CurrentState == tool;

    public bool StationHas(AnimalState need) => IsInStation && PatientOf(need) is not null;

    /// <summary>
    /// The tool to take (none for a grown-up animal, which is tapped with any), then the first animal that needs it: with the bowl, a
    /// food that it eats is dragged to it from the wheel.
    /// </summary>
    public void ShowCare(StationState tool)
    {
        var patient = PatientOf(tool switch
        {
            StationState.Feeding => AnimalState.Hungry,
            StationState.Cleaning => AnimalState.Dirty,
            StationState.Healing => AnimalState.Injured,
            _ => AnimalState.Satisfied,
        });
        if (tool != StationState.None && StationController.CurrentState != tool)
            StylusClickHelp.PerformCustomClickAnimation(StationController.ToolBox.WorldPlaceOf((int)tool), 2.5f);
        else if (tool == StationState.Feeding && StationController.FoodWheel.IsShown && patient is not null)
            StylusDragHelp.PerformCustomDragAnimation(StationController.FoodWheel.PlaceOf(patient.FoodChoices[0]),
                patient.Transform.Position + new Vector3(0, 1.2f, 0), 1.8f);
        else if (patient is not null)
            StylusClickHelp.PerformCustomClickAnimation(patient.Transform.Position + new Vector3(0, 1.2f, 0), 2.5f);
    }

    private NurturingAnimal? PatientOf(AnimalState need) =>
        StationController.Animals.FirstOrDefault(animal => animal?.CurrentState == need);

    public bool Holds(FieldState tool) => IsInField && FieldController.CurrentFieldState == tool;

    public bool FieldHasFreeBed => IsInField && FieldController.FieldBeds.Any(bed => bed.SectionIndex == GameController.SectionIndex
        && !bed.IsPlanted);

    public bool IsChoosingCabin => CabinController.IsCabinSelectionOn;

    public bool IsSawLearnt => SaveFileController.SaveFile.IsCabinSawTutorialFinished;

    public bool IsBedLearnt => SaveFileController.SaveFile.IsCabinTutorialFinished;

    /// <summary>The pen taps a cabin that the child may build.</summary>
    public void ShowCabinChoice() => CabinController.ShowACabinToChoose();

    public void ShowSaw() => StylusClickHelp.PerformCustomClickAnimation(CabinController.SawTransform, 2.5f);

    /// <summary>The pen taps the seeds, the can and the basket in turn.</summary>
    public void ShowFieldTools() => TapInTurn(
        FieldController.SeedButtonPosition, FieldController.WaterButtonPosition, FieldController.BasketButtonPosition).Forget();

    /// <summary>The pen taps the bowl, the sponge and the plaster in turn.</summary>
    public void ShowStationTools() => TapInTurn(
        [.. new[] { StationState.Feeding, StationState.Cleaning, StationState.Healing }
            .Select(tool => StationController.ToolBox.WorldPlaceOf((int)tool))]).Forget();

    /// <summary>The pen taps a plant that has dried up, which the spade digs up.</summary>
    public void ShowWitheredPlant()
    {
        var withered = Array.Find(FieldController.FieldBeds, bed => bed.SectionIndex == GameController.SectionIndex
            && bed.Entry is { HasPlant: true, IsDead: true });
        if (withered is not null)
            StylusClickHelp.PerformCustomClickAnimation(withered.Transform, 2.5f);
    }

    public bool FieldHasPickedPlant => IsInField && FieldController.CurrentFieldState == FieldState.Harvesting &&
        FieldController.GetFirstHarvestablePlant() is { HasHarvestLying: true };

    public bool FieldHasRipePlant => IsInField && FieldController.GetFirstHarvestablePlant() is not null;

    public bool FieldHasWitheredPlant =>
        IsInField && Array.Exists(FieldController.FieldBeds, bed => bed.SectionIndex == GameController.SectionIndex
            && bed.Entry is { HasPlant: true, IsDead: true });

    public bool FieldNeedsSeeds => IsInField && FieldController.GetFirstLivingPlant(GameController.SectionIndex) is null;

    public bool FieldNeedsWater => IsInField && FieldController.FieldBeds.Any(bed =>
        bed.SectionIndex == GameController.SectionIndex && PlantRules.CanWater(bed.Entry, GameController.CurrentTimeStep.Value));

    /// <summary>The pen taps a section in view: its sign where the sign is whole in sight, else the middle of the section.</summary>
    public void ShowSections()
    {
        var place = Sections.Where(section => section.Area.SceneObject.ActiveInHierarchy)
            .SelectMany<(Transform Sign, Transform Area), Transform>(section => [section.Sign, section.Area]).FirstOrDefault(IsInView);
        if (place is not null)
            StylusClickHelp.PerformCustomClickAnimation(place, 2.5f);
    }

    /// <summary>The tool's button while another is held; then the tool's gesture: a packet dragged from the wheel to
    /// a free bed, the can held over
    /// a dry plant, a tap on a ripe one, and what was picked dragged to the basket.</summary>
    public void ShowTool(FieldState tool)
    {
        if (FieldController.CurrentFieldState != tool)
            StylusClickHelp.PerformCustomClickAnimation(FieldController.ToolBox.WorldPlaceOf((int)tool), 2.5f);
        else if (tool == FieldState.SeedPlanting)
            StylusDragHelp.PerformCustomDragAnimation(FieldController.SeedsWheel.PlaceOf(isSmall: true),
                FieldController.GetFreeFieldBed(GameController.SectionIndex, isSmall: true).Transform.Position, 1.8f);
        else if (tool == FieldState.Harvesting && FieldController.GetFirstHarvestablePlant() is { HasHarvestLying: true } picked)
            StylusDragHelp.PerformCustomDragAnimation(picked.Transform.Position + new Vector3(0, 0.8f, 0),
                FieldController.Basket.Transform.Position, 1.8f);
        else if (Target(tool) is { } bed && tool == FieldState.Watering)
            StylusClickHelp.PerformCustomClickAndHoldAnimation(bed.Transform, 2.5f);
        else if (Target(tool) is { } target)
            StylusClickHelp.PerformCustomClickAnimation(target.Transform, 2.5f);
    }

    public void ShowBed() => StylusClickHelp.PerformCustomClickAnimation(Bed, 2.5f);

    private FieldBed? Target(FieldState tool) => tool switch
    {
        FieldState.Harvesting => FieldController.GetFirstHarvestablePlant(),
        FieldState.Watering => Array.Find(FieldController.FieldBeds, bed =>
            bed.SectionIndex == GameController.SectionIndex && PlantRules.CanWater(bed.Entry, GameController.CurrentTimeStep.Value)),
        _ => FieldController.GetFreeFieldBed(GameController.SectionIndex, isSmall: true),
    };

    private async Task TapInTurn(params Vector3[] places)
    {
        foreach (var place in places)
        {
            StylusClickHelp.PerformCustomClickAnimation(place, 1.1f);
            await Wait.Seconds(1.2f, Lifetime);
        }
    }

    /// <summary>Clear of the view's sides by more than the pen's width, which the pen would otherwise tap at, out of reach.</summary>
    private bool IsInView(Transform place) =>
        GameController.Camera.VisibleArea.Expanded(-1).Contains(place.Position.XY());
}
