/*
 * Bundles an object's index, quantity and number of types, compared by value.
 */
namespace Korvani.Episodes.MiniGames.CaptureCreatures;

public readonly record struct CaptureCreaturesTargetDto(int ObjectIndex, int ObjectQuantity, int NumberOfDifferentObjectTypes);
