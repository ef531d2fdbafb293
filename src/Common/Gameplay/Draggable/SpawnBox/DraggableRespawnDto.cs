/*
 * Pairs the id of a tile to create again with a delay.
 */
namespace Korvani.Common.Gameplay.Draggable.SpawnBox;

public sealed record DraggableRespawnDto(int Id, float SpawnDelay);
