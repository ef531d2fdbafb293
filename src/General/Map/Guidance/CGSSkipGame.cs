/*
 * Runs just before a node's game loads and leaves a MiniGameCanBeSkippedParameter in the episode's
 * parameters if the game was started often enough without a win. The threshold comes from the
 * server configuration for the player's test group. FindRefusal can still forbid the skip; the
 * parameter is then set all the same, carrying the refusal event instead of permission.
 */
using Korvani.Common.Map;
using Korvani.Common.Services.Analytics.Events.ABTestEvents.ChildGuidanceSystem;
using Korvani.Common.Services.Parameters;
using Korvani.Common.Services.ServerConfiguration;
using Korvani.Common.SharedData;
using Korvani.General.Map.Nodes;

namespace Korvani.General.Map.Guidance;

/// <summary>Decides, when its node is tapped, whether a child who keeps giving up on the game may skip it from within.</summary>
public sealed class CGSSkipGame : BaseBehaviour
{
    [Inject] private EpisodeDataModel _episodeDataModel = null!;
    [Inject] private ParameterService _parameterService = null!;
    [Inject] private ServerConfigurationService _serverConfigurationService = null!;
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;
    [Inject] private ABTestService _abTestService = null!;

    public required AudioClip[] SkipGameVO { get; set; }
    public bool IsSkipable { get; set; } = true;
    public MiniGameComponent MiniGameComponent { get => field ??= Require<MiniGameComponent>(); set; }

    private bool HasSkippedToday =>
        _episodeDataModel.ActiveEpisodeData.Value?.ChildGuidanceSystemData.DayOfYearLastSkippedMiniGame == Time.Now.DayOfYear;

    protected override void OnInstatiationComplete() => MiniGameComponent.OnBeforeLoadGame += Decide;

    private void Decide()
    {
        // What was decided for a node whose start was refused must not pass to this game.
        _parameterService.EpisodeParameters.RemoveParameter<MiniGameCanBeSkippedParameter>();
        var game = MiniGameComponent.MiniGameConfig;
        // One win ends the offer, so the starts counted below are all starts of a game not yet
        // won.
        if (_miniGameDataModel.GetCompletedCount(game) != 0)
            return;

        var (started, group) = (_miniGameDataModel.GetStartedCount(game), _abTestService.GetOrAssginSkipABGroup());
        var limit = _serverConfigurationService.AbTestingConfig.ChildGuidanceSystemConfig.GetSkipMiniGameAfterAbortCount(group);
        // With a limit of 3, two starts leave no parameter and the third allows one. A limit of 0
        // lets every game through to here, and FindRefusal then answers that skipping is off.
        if (started < limit)
            return;

        // Null means no refusal, which is what makes the parameter's first argument true.
        var refusal = FindRefusal(limit) is { } reason
            ? new CGSBlockSkipMinigames { MiniGameName = $"{game}", GroupIndex = $"{group}", Reason = reason, ForfeitsCount = started }
            : null;
        _parameterService.EpisodeParameters.SetParameter(
            new MiniGameCanBeSkippedParameter(refusal is null, SkipGameVO.GetRandom(), refusal));
    }

    /// <summary>
    /// The first reason that holds is the one reported: a game not skippable gives that reason even
    /// if another was skipped today.
    /// </summary>
    private string? FindRefusal(int limit) =>
        !IsSkipable ? "Game is not skippable"
        : limit < 1 ? "Skipping is turned off"
        : HasSkippedToday ? "Already Skipped a game today"
        : null;
}
