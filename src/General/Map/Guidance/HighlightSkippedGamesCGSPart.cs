using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Map;
using Korvani.Common.SharedData;
using Korvani.Common.Strategy;
using Korvani.LowCode.Runtime.KorEvents;
using Korvani.Savegames.Records;

namespace Korvani.General.Map.Guidance;

/// <summary>Reminds the child of a game that it skipped and has not won since.</summary>
public sealed class HighlightSkippedGamesCGSPart : ChildGuidanceSystemPart
{
    [Inject] private EpisodeDataModel _episodeDataModel = null!;

    /// <summary>The reminder is given only on maps that have one. Its outcome is not asked.</summary>
    public AndStrategyCondition? ExtraCondition { get; set; }

    public KorEvent HighlightSkippedGamesEvent { get; } = new();

    private List<string> SkippedGames =>
    [
        .. (_episodeDataModel.ActiveEpisodeData.Value?.MiniGameData ?? [])
            // A win clears the mark; a savegame from before a skip counted no win holds the skip's count too.
            .Where(game => game is { Skipped: true, LevelState: not LevelState.Locked })
            .Select(game => game.MiniGameName!),
    ];

    public override bool ShouldActivate(MinigameCancelParameter? minigameCancelParameter) =>
        SkippedGames.Count > 0 && ExtraCondition != null;

    public override void ActivatePart(DirectionlessAutomaticScreenScroller scroller)
    {
        if (SkippedGames is not { Count: > 0 } skipped)
            return;

        HighlightSkippedGamesEvent.Invoke();
        PlayVOAndFocusNextMinigame(scroller, skipped.GetRandom(), Lifetime).Forget();
    }

    public void LogAllSkippedGames() => KorLogger.LogMessage(string.Join('\n', SkippedGames.Prepend($"{SkippedGames.Count > 0}")));
}
