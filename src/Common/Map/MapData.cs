/*
 * Forms a tree of areas, games and their sub-levels or difficulties, where each child points to
 * its parent and each level has a lock state and an animate flag. MapService reads the savegame
 * into one live tree and hands its listeners a copy, made level by level through the copy
 * constructors. The order of games matters, since an area's first and last game decide whether the
 * area animates.
 */
using Korvani.Common.Configs;

namespace Korvani.Common.Map;

/// <summary>
/// The picture of an episode's map in memory. A copy has area and game records of its own, while its parents, sub-levels and
/// difficulties remain the live ones.
/// </summary>
public sealed class MapData : AnimatedMapData
{
    public MapData(EpisodeConfig episodeConfig) => EpisodeConfig = episodeConfig;

    public MapData(MapData source) : base(source)
    {
        (EpisodeConfig, LastSelectedGame) = (source.EpisodeConfig, source.LastSelectedGame);
        Areas.AddRange(source.Areas.Select(area => new AreaData(area)));
    }

    public EpisodeConfig EpisodeConfig { get; }
    public List<AreaData> Areas { get; } = [];
    public string LastSelectedGame { get; set; } = "";

    /// <summary>The games of all areas, in map order.</summary>
    public IEnumerable<MiniGameData> MiniGames => Areas.SelectMany(area => area.MiniGames);

    public sealed class AreaData : AnimatedMapData<MapData>
    {
        /// <summary>
        /// Does not add the area to the parent; the caller has to put it into the parent's list.
        /// </summary>
        public AreaData(AreaConfig areaConfig, MapData parent) : base(parent) => Area = areaConfig;

        /// <summary>
        /// The base constructor takes over the source's parent, so a copied area points to the live
        /// map, not to the copy that holds it.
        /// </summary>
        public AreaData(AreaData source) : base(source)
        {
            Area = source.Area;
            MiniGames.AddRange(source.MiniGames.Select(game => new MiniGameData(game)));
        }

        public AreaConfig Area { get; }
        public List<MiniGameData> MiniGames { get; } = [];
    }

    public sealed class MiniGameData : AnimatedMapData<AreaData>
    {
        /// <summary>
        /// Starts as Locked rather than None, because an area counts as locked only if all its
        /// games are Locked.
        /// </summary>
        public MiniGameData(MiniGameConfig miniGameConfig, AreaData parent) : base(parent) =>
            (MiniGame, LockState) = (miniGameConfig, LockState.Locked);

        /// <summary>
        /// Shares the two lists themselves, so when an update clears and refills them, earlier
        /// copies show the new steps too.
        /// </summary>
        public MiniGameData(MiniGameData source) : base(source) =>
            (MiniGame, SubLevels, Difficulties) = (source.MiniGame, source.SubLevels, source.Difficulties);

        public MiniGameConfig MiniGame { get; }
        public int PlayedCount { get; }

        /// <summary>The unlocked ones, numbered from 1.</summary>
        public List<SubLevelData> SubLevels { get; } = [];

        /// <summary>The unlocked ones, numbered from 0.</summary>
        public List<DifficultyData> Difficulties { get; } = [];
    }

    public sealed class SubLevelData : AnimatedMapData<MiniGameData>
    {
        public SubLevelData(int index, MiniGameData parent) : base(parent) => SubLevelIndex = index;

        /// <summary>
        /// With 3 unlocked, MapService makes sub-levels 1 and 2 Completed and 3 Unlocked.
        /// </summary>
        public SubLevelData(int index, LockState lockState, bool animateUpdate, MiniGameData parent) : this(index, parent) =>
            (LockState, AnimateUpdate) = (lockState, animateUpdate);

        public int SubLevelIndex { get; }
    }

    public sealed class DifficultyData : AnimatedMapData<MiniGameData>
    {
        public DifficultyData(int index, MiniGameData parent) : base(parent) => DifficultyIndex = index;

        /// <summary>
        /// With an unlocked value of 2, MapService makes three entries, 0 to 2, of which the last
        /// is Unlocked, unless the game itself is locked.
        /// </summary>
        public DifficultyData(int index, LockState lockState, bool animateUpdate, MiniGameData parent) : this(index, parent) =>
            (LockState, AnimateUpdate) = (lockState, animateUpdate);

        public int DifficultyIndex { get; }
    }
}
