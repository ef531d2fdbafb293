using Korvani.Common.Services.Audio;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.SlotMachines;

/// <summary>What the reels must line up on.</summary>
public sealed class SlotMachineSymbolVariation
{
    public required string Name { get; set; }

    /// <summary>Its kind. With distinct selection, no kind is picked twice.</summary>
    public string? VariationId { get; set; }

    public AudioPlayer[] VariationAudios { get; set; } = [];

    /// <summary>One for each reel.</summary>
    public Sprite[] Sprites { get; set; } = [];

    public bool IsMatched { get; set; }

    public override string ToString() => Name;
}
