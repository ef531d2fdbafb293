using Korvani.Common.Services.Audio;

namespace Korvani.Common.Gameplay.SlotMachines;

/// <summary>A symbol of the slot machine, of which one variation takes part in a game.</summary>
public sealed class SlotMachineSymbol
{
    public required string Name { get; set; }
    public AudioPlayer? AudioPlayer { get; set; }
    public List<SlotMachineSymbolVariation> Variations { get; set; } = [];

    public override string ToString() => Name;
}
