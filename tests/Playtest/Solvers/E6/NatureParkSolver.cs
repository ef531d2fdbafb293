using Korvani.Episodes.E6.NaturePark;
using Korvani.Episodes.E6.NaturePark.Field;

namespace Korvani.Playtest.Solvers.E6;

/// <summary>
/// Leaves the park, which is its win, after what its lessons ask: on a first visit it sows a seed and waters it in the field it is led
/// to, and then goes back; later it leaves by the button back to the map.
/// </summary>
public sealed class NatureParkSolver : Solver<NatureParkScene>
{
    public override async Task Move(Child child)
    {
        var park = child.The<NatureParkController>();
        var record = park.SaveFileController.SaveFile;
        if (park.CurrentGameState == NatureParkController.NatureParkState.Scrolling)
        {
            await child.TapButton(NatureParkScene.BackToMapButtonName);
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
        var bag = child.The<SeedBag>(bag => bag.Seed.IsSmall);
        await child.Drag(bag, bed);
    }

    public static async Task Water(Child child, NatureParkFieldController field, FieldBed bed)
    {
        if (field.CurrentFieldState != FieldState.Watering)
            await child.TapButton($"Tool {FieldState.Watering}");
        else
            await child.Tap(bed);
    }
}
