using Korvani.Common.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.SharedData;
using Korvani.Savegames.Records;

namespace Korvani.General.Map;

/// <summary>Gives every game of the map a saved record. The map service would take a game without one for a newly added game.</summary>
public sealed class MinigameDataInitializer : BaseBehaviour
{
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private MiniGameDataModel _dataModel = null!;

    public List<MiniGameConfig> Exceptions { get; set; } = [];

    protected override void OnInstatiationComplete()
    {
        foreach (var game in _activeConfigsHolder.RequireEpisode().GetMiniGamesInOrderOnMap().Except(Exceptions))
            _dataModel.AddNewMiniGameData(game, LevelState.Locked);
    }
}
