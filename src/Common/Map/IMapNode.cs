using Korvani.Common.Configs;

namespace Korvani.Common.Map;

/// <summary>The node of one game on a component map, as what an episode adds to its map sees it.</summary>
public interface IMapNode
{
    MiniGameConfig MiniGameConfig { get; }

    /// <summary>None until the map has given the node its state.</summary>
    DistinctAsyncReactiveProperty<LockState> CurrentLockState { get; }

    Vector3 Position { get; }
}
