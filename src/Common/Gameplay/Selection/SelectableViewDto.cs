namespace Korvani.Common.Gameplay.Selection;

/// <summary>Which variant to show, where, and by what factor to scale its collider.</summary>
public sealed record SelectableViewDto(int ObjectIndex, Vector3 Position, float ColliderSize);
