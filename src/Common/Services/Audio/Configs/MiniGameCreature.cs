using Korvani.Common.Configs;

namespace Korvani.Common.Services.Audio.Configs;

/// <summary>Who speaks for a mini-game: the first of the names.</summary>
public sealed record MiniGameCreature(MiniGameConfig MiniGameConfig, IReadOnlyList<string> CreatureNames);
