namespace Korvani.Common.Configs.Crystals;

/// <summary>An episode's extra config: its crystal rewards. Their number decides how many shards there are to find.</summary>
public sealed class CrystalRewardCollection : DataAsset
{
    public List<CrystalReward> CrystalRewards { get; set; } = [];
}
