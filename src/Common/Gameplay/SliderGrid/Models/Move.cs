namespace Korvani.Common.Gameplay.SliderGrid.Models;

/// <summary>One slider moved by one cell.</summary>
public sealed record Move(char SliderId, SliderCoordinates OldCoordinates, SliderCoordinates NewCoordinates);
