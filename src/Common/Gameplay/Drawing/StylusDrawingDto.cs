/*
 * Bundles a drawing's points, duration and closing flag; equality compares the array by reference.
 */
namespace Korvani.Common.Gameplay.Drawing;

public readonly record struct StylusDrawingDto(Vector3[] Points, float Duration, bool CanBeClosed);
