namespace Korvani.Common.Gameplay.SliderGrid.Models;

/// <summary>The world positions between which a slider's centre can be dragged.</summary>
public readonly record struct PositionsRange(Vector3 MinPosition, Vector3 MaxPosition);
