using Korvani.Episodes.MiniGames.Alphabet;
using Korvani.Episodes.MiniGames.FishingMaze;

namespace Korvani.Episodes.E8.FishingLetters;

/// <summary>A word's picture in a bubble, to be fished out of the maze.</summary>
public sealed class FishingLettersMazeItem : FishingMazeItemBase
{
    public E8Word? WordDTO { get; set; }
}
