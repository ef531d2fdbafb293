using Korvani.Common.Configs;
using Korvani.Common.Services.SceneManagement;

namespace Korvani.General.ExplorerRoom;

/// <summary>Leads a game that was started from the room back to the room.</summary>
public sealed class ExplorerRoomOverrideState : BaseOverrideState
{
    public override SceneReference SceneReference => CommonScenes.ExplorerRoom;

    /// <summary>Holds until any other scene has been loaded, by whichever way the child left the game.</summary>
    public async Task HoldDuring(MiniGameConfig game, OverrideStateController states, SceneLoader sceneLoader)
    {
        Config = game.ParentEpisodeConfig;
        states.SetOverrideState(this);
        await sceneLoader.SceneLoadingCompleted
            .Where(scene => scene != game.SceneReference && scene != CommonScenes.EmptyScene)
            .NextAsync(Runtime.Current.Lifetime);
        if (states.HasOverrideState<ExplorerRoomOverrideState>())
            states.ClearOverrideState();
    }
}
