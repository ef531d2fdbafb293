/*
 * Groups three numbers about a target into one immutable value that compares by content.
 */
namespace Korvani.Episodes.E2.CaptureCreatures;

public readonly record struct CaptureCreaturesTargetDto(int ObjectIndex, int ObjectQuantity, int NumberOfDifferentObjectTypes);
