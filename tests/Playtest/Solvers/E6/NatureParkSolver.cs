using Korvani.Common.SharedData;
using Korvani.Episodes.E6.NaturePark;
using Korvani.Episodes.E6.NaturePark.Field;
using Korvani.Episodes.E6.NaturePark.NurturingStation;
using Korvani.Savegames.Records;

namespace Korvani.Playtest.Solvers.E6;

/// <summary>
/// Leaves the park, which is its win, after what its lessons ask: on a first visit it sows a seed and waters it, holding the can
/// over it, in the field it is led
/// to, and then goes back; at the station it feeds, cleans and heals until the lesson ends the visit; later it leaves by the button
/// back to the map. The journey comes back when a new phase has opened the station or the left field.
/// </summary>
public sealed class NatureParkSolver : Solver<NatureParkScene>
{
    public override string? NoWrongChoice => "The child's own park, which it sows, waters, builds and harvests as it likes.";

    /// <summary>The station, once the second phase has opened it and its lesson is not yet done, and the left field
    /// once the third has.</summary>
    public override bool HasMoreToShow(MiniGameDataModel progress)
    {
        var record = NatureParkRecordReader.Read(progress.GetMinigameCustomSaveData(Scene.Config)).Record;
        var phase = PhaseThresholds.For(Scene.GamesInEpisode ?? Scene.Episode?.Games.Count() ?? 1)
            .PhaseOf(progress.GetNumberOfCompletedMinigameInEpisode());
        return (phase >= 2 && !record.IsNurturingStationTutorialFinished) || (phase >= 3 && !record.IsSecondFieldPresented);
    }

    public override async Task Move(Child child)
    {
        var park = child.The<NatureParkController>();
        var record = park.SaveFileController.SaveFile;
        if (park.CurrentGameState == NatureParkController.NatureParkState.Scrolling)
        {
            await child.TapButton(NatureParkScene.BackToMapButtonName);
            return;
        }

        if (park.SectionIndex == NatureParkController.StationSection && !record.IsNurturingStationTutorialFinished)
        {
            await Care(child, park.NurturingStationController);
            return;
        }

        if (park.SectionIndex > NatureParkController.RightField || (record.IsPlantingTutorialFinished && record.IsWateringTutorialFinished))
        {
            await child.TapButton(NatureParkScene.ParkBackButtonName);
            return;
        }

        var field = park.NatureParkFieldController;
        if (field.GetFirstLivingPlant(park.SectionIndex) is { } plant && PlantRules.CanWater(plant.Entry, park.CurrentTimeStep.Value))
            await Water(child, field, plant);
        else
            await Sow(child, field, park.SectionIndex);
    }

    public static async Task Sow(Child child, NatureParkFieldController field, int section)
    {
        if (field.CurrentFieldState != FieldState.SeedPlanting)
        {
            await child.TapButton($"Tool {FieldState.SeedPlanting}");
            return;
        }

        var bed = field.GetFreeFieldBed(section, isSmall: true);
        var packet = child.The<SeedButton>(button => button.Seed is { IsSmall: true });
        await child.Drag(packet, ((Place)bed).Aimed());
    }

    /// <summary>Picks the first ripe plant with the basket and carries it into the basket.</summary>
    public static async Task Harvest(Child child, NatureParkFieldController field)
    {
        if (field.CurrentFieldState != FieldState.Harvesting)
            await child.TapButton($"Tool {FieldState.Harvesting}");
        else if (field.GetFirstHarvestablePlant() is { HasHarvestLying: true } picked)
            await child.Drag(picked, ((Place)field.Basket).Aimed());
        else if (field.GetFirstHarvestablePlant() is { } ripe)
            await child.Tap(ripe);
    }

    public static async Task Water(Child child, NatureParkFieldController field, FieldBed bed)
    {
        if (field.CurrentFieldState != FieldState.Watering)
            await child.TapButton($"Tool {FieldState.Watering}");
        else
            await child.Hold(bed, WaterCan.RequiredWateringDuration + 0.4f);
    }

    public static async Task Care(Child child, NurturingStationController station)
    {
        if (station.IsInCaringUnit)
        {
            await CareInTheUnit(child, station.CaringUnitController);
            return;
        }

        // While Asa praises what was done, the next need has not come yet.
        if (station.AnimalInNeed() is not { } animal)
        {
            await child.Wait(0.2f);
            return;
        }

        var tool = animal.CurrentState switch
        {
            AnimalState.Hungry => StationState.Feeding,
            AnimalState.Dirty => StationState.Cleaning,
            AnimalState.Injured => StationState.Healing,
            _ => StationState.None,
        };
        if (tool != StationState.None && station.CurrentState != tool)
            await child.TapButton($"Tool {tool}");
        else if (tool == StationState.Feeding)
            await child.Drag(child.The<FoodButton>(button => animal.FoodChoices.Contains(button.FoodChoice)), ((Place)animal).Aimed());
        else
            await child.Tap(animal);
    }

    /// <summary>Each step of the care is a hold on the animal, or on its wound, long enough; the plaster is a tap on the wound.</summary>
    public static async Task CareInTheUnit(Child child, CaringUnitController unit)
    {
        const float hold = CaringUnitController.StepHoldSeconds + 0.4f;
        switch (unit.CurrentBigAnimal)
        {
            case { CaringState: AnimalCaringState.PuttingPlaster } animal:
                await child.Tap(animal.InjuryTransform);
                break;
            case { CaringState: AnimalCaringState.ApplyingMedicine } animal:
                await child.Hold(animal.InjuryTransform, hold);
                break;
            case { CaringState: AnimalCaringState.Brushing or AnimalCaringState.Rinsing or AnimalCaringState.Drying } animal:
                await child.Hold(animal, hold);
                break;
            case { CaringState: AnimalCaringState.Happy, IsBig: true, Holdable.IsFinished: false } animal:
                await child.Hold(animal, hold);
                break;
            default:
                await child.Wait(0.3f);
                break;
        }
    }
}
