using Korvani.Engine.Input;

namespace Korvani.Episodes.E6.NaturePark.NurturingStation;

/// <summary>For developers only: the keys 1 to 4 set the park up in that phase at once. The scene adds it only with the debug options.</summary>
public sealed class NatureParkDebugKeys : Behaviour
{
    private static readonly Key[] PhaseKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];

    public required NatureParkPhaseController PhaseController { get; set; }

    protected override void OnUpdate()
    {
        foreach (var (index, key) in PhaseKeys.Index())
        {
            if (Keyboard.WasPressed(key))
                PhaseController.SetupPhase(index + 1, Lifetime).Forget();
        }
    }
}
