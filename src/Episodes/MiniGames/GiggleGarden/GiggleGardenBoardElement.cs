namespace Korvani.Episodes.MiniGames.GiggleGarden;

/// <summary>What can stand in a box of the garden: a helper who waits to be cheered up, or a character the child brings.</summary>
public abstract class GiggleGardenBoardElement : Behaviour;
