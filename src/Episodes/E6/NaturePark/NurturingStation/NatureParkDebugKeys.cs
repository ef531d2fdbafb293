using Korvani.Engine.Input;
using Korvani.Episodes.E6.NaturePark.Field;

namespace Korvani.Episodes.E6.NaturePark.NurturingStation;

/// <summary>
/// For developers only, and added by the scene only with the debug options: the keys 1 to 4 set the park up in that phase at once, and
/// letters change every bed of the field: P sows, G grows, W waters, H harvests what is ripe, B carries what was picked into the
/// basket, R digs up what is not ripe, X clears the field.
/// </summary>
public sealed class NatureParkDebugKeys : Behaviour
{
    private static readonly Key[] PhaseKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];

    private static readonly FieldKey[] FieldKeys =
    [
        new(Key.P, static field => field.RandomlyPlantAllFieldBeds()),
        new(Key.G, static field => field.GrowAllPlants()),
        new(Key.W, static field => field.WaterAllBeds()),
        new(Key.H, static field => field.HarvestAllGrownPlants()),
        new(Key.B, static field => field.PutAllHarvestedPlantsIntoBasket()),
        new(Key.R, static field => field.RemoveNotGrownPlants()),
        new(Key.X, static field => field.RemoveAllPlants()),
    ];

    private readonly record struct FieldKey(Key Key, Action<NatureParkFieldController> Change);

    public required NatureParkPhaseController PhaseController { get; set; }
    public required NatureParkFieldController FieldController { get; set; }

    protected override void OnUpdate()
    {
        foreach (var (index, key) in PhaseKeys.Index())
        {
            if (Keyboard.WasPressed(key))
                PhaseController.SetupPhase(index + 1, Lifetime).Forget();
        }

        foreach (var (key, change) in FieldKeys)
        {
            if (Keyboard.WasPressed(key))
                change(FieldController);
        }
    }
}
