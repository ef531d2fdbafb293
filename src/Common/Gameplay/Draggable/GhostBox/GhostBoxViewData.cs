/*
 * Ties a set of ghost boxes to the number of values it serves.
 */
namespace Korvani.Common.Gameplay.Draggable.GhostBox;

public sealed record GhostBoxViewData(int NumberOfGoals, GhostBoxView GhostBoxView);
