using Korvani.Common.Configs;

namespace Korvani.Common.Services.Audio.Configs;

/// <summary>A creature that several mini-games share.</summary>
public sealed record GenericMiniGameCreature(string GenericCreatureName, IReadOnlyList<MiniGameIndices> MinigameIndicesArray);

/// <summary>The positions in a creature's clip list that one mini-game may use.</summary>
public sealed record MiniGameIndices(MiniGameConfig MiniGameConfig, IReadOnlyList<int> Indices);
