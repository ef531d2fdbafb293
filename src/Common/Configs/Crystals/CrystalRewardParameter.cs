using Korvani.Common.Services.Parameters;

namespace Korvani.Common.Configs.Crystals;

/// <summary>Whether the game that was started from the map earns crystal shards.</summary>
public sealed class CrystalRewardParameter(MiniGameConfig? config, bool canEarnCrystalShards) : IParameter
{
    public MiniGameConfig? MinigameConfig { get; set; } = config;
    public bool CanEarnCrystalShards { get; set; } = canEarnCrystalShards;
}
