/*
 * Carries a move to Position, where Duration counts only if ShouldTransition is true.
 */
namespace Korvani.Common.Gameplay.Selection;

public readonly record struct TransitionDto(Vector3 Position, float Duration, bool ShouldTransition);
