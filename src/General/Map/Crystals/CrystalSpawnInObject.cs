using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Analytics.Events;
using Korvani.Common.Services.Analytics.Events.CrystalShard;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.SharedData;

namespace Korvani.General.Map.Crystals;

/// <summary>A thing on the map in which a shard may hide. The child finds at most one such shard a day.</summary>
public sealed class CrystalSpawnInObject : BaseBehaviour
{
    [Inject] private AnalyticsService _analyticsService = null!;
    [Inject] private CrystalRewardModel _crystalRewardModel = null!;

    private bool _hasShard;
    private int _currentAmountYouCanEarn;

    /// <summary>The share of visits on which it is empty.</summary>
    public float Percent { get; set; } = 0.25f;

    /// <summary>
    /// By the date, not the day of the year, which took a shard found a year before, or none ever found on the first of January, for one
    /// found today.
    /// </summary>
    private bool HasFoundOneToday => _crystalRewardModel.CrystalRewardData.LastFoundInObject.Date == Time.Now.Date;

    public void CrystalsRemain(int amount) => _currentAmountYouCanEarn = amount;

    protected override void OnCreate() => _hasShard = RandomExtensions.GetRandomBool(Percent);

    protected override void OnStart() => Require<Tappable>().OnTapped.AddListener(Search, Lifetime);

    private void Search()
    {
        var position = Transform.Position;
        _analyticsService.SendEvent(new MapItemInteracted { Name = Name, Position = new(position.X, position.Y) });
        if (!_hasShard || _currentAmountYouCanEarn <= 0 || HasFoundOneToday)
            return;

        _analyticsService.SendEvent(
            new CrystalShardGained { CurrentFound = _crystalRewardModel.TotalCollectedShards, Location = nameof(CrystalSpawnInObject) });
        _crystalRewardModel.CrystalRewardData.LastFoundInObject = Time.Now;
        _crystalRewardModel.GainShard(position);
    }
}
