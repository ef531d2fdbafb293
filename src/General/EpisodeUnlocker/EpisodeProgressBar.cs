using Korvani.Common.Configs;
using Korvani.Common.SharedData;

namespace Korvani.General.EpisodeUnlocker;

/// <summary>Shows how many of the games on an episode's map the current child has won; the crystal machine's puzzle is on no map.</summary>
public sealed class EpisodeProgressBar : BaseBehaviour
{
    [Inject] private EpisodeDataModel _episodeDataModel = null!;

    public required EpisodeConfig Episode { get; set; }

    /// <summary>Of the episode, as its listing tells them, so that the hub need not make the episode to show them.</summary>
    public required int GamesOnMap { get; set; }

    public required Image Bar { get; set; }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        var puzzle = Stagecraft.Content.Episode.CrystalPuzzleName(Episode.EpisodeName);
        var won = _episodeDataModel.TryGetEpisodeData(Episode, out var data)
            ? data.MiniGameData.Count(game => game.IsMiniGameCompleted() && game.MiniGameName != puzzle)
            : 0;
        Bar.FillAmount = won / MathF.Max(1, GamesOnMap);
    }
}
