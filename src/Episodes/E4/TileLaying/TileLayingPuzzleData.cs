using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E4.TileLaying;

/// <summary>What belongs to one colour: its tile's picture, and the voice that names it.</summary>
public sealed record TileLayingPuzzleData(TileType Type, Sprite Sprite, AudioPlayer TileNamePlayer);

/// <summary>The level templates of one difficulty.</summary>
public sealed record TileLevelDifficulty(TilesLevel[] TileLevels);
