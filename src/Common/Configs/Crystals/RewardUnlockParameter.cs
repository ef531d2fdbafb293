using Korvani.Common.Services.Parameters;

namespace Korvani.Common.Configs.Crystals;

/// <summary>The rewards that the crystal machine offers; a place may be empty.</summary>
public sealed record RewardUnlockParameter(CrystalReward?[] Rewards) : IParameter;
