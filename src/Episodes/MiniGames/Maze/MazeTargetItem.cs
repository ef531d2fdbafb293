namespace Korvani.Episodes.MiniGames.Maze;

/// <summary>Marks the basket, to which the creature carries what it picked up. Its collider is a trigger.</summary>
public sealed class MazeTargetItem : Behaviour;
