/*
 * Keeps an episode's map state: the level reached, the position, pending animations and the steps
 * already played. EpisodeData merges it and stores it in binary. Its own Merge settles just two
 * members; the new-game flag and the animation list are settled later by
 * EpisodeData.MergeMiniGames, which knows which side is ahead.
 */
using Korvani.Savegames.Merging;
using Korvani.Savegames.Serialization;

namespace Korvani.Savegames.Records;

/// <summary>The state of an episode's world map.</summary>
public sealed class MapData : IBinarySerializable, IMergeable<MapData>
{
    public int Version { get; set; } = 2;
    public int HighestLevelUnlocked { get; set; }
    public bool HasUnlockedNewMiniGame { get; set; }
    public bool FirstTimeInMap { get; set; } = true;
    /// <summary>
    /// Empty rather than null when nothing was selected, because BinaryWriter throws on a null
    /// string.
    /// </summary>
    public string LastSelectedGame { get; set; } = "";
    public List<string> MinigamesToAnimate { get; set; } = [];

    /// <summary>Empty, or x, y and z.</summary>
    public List<float> LastMapPosition { get; set; } = [];

    public List<string> CompletedFlowSteps { get; set; } = [];

    /// <summary>Map elements that play only once and have played.</summary>
    public List<string> OncePlayableID { get; set; } = [];

    public bool CanMergeWith(MapData? other) => other is not null;

    public void Merge(UserData other, MapData data, ref MergeStrategy strategy)
    {
        HighestLevelUnlocked = strategy.TakeLarger(HighestLevelUnlocked, data.HighestLevelUnlocked);
        // The flag starts true and a visit clears it, so the merged value is true only if neither
        // side has been on the map: true here and false there offers false.
        FirstTimeInMap = strategy.Take(FirstTimeInMap, FirstTimeInMap && data.FirstTimeInMap);
    }

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(Version);
        writer.Write(HighestLevelUnlocked);
        writer.Write(HasUnlockedNewMiniGame);
        writer.Write(FirstTimeInMap);
        writer.Write(LastSelectedGame);
        writer.WriteList(MinigamesToAnimate, writer.Write);
        // The number of coordinates is not checked here, so code that sets the position must keep
        // to none or three.
        writer.WriteList(LastMapPosition, writer.Write);
        writer.WriteList(CompletedFlowSteps, writer.Write);
        writer.WriteList(OncePlayableID, writer.Write);
    }

    /// <summary>
    /// Reads by position, so the order must match Serialize; the lists replace those in the record.
    /// </summary>
    public void Deserialize(BinaryReader reader)
    {
        Version = reader.ReadInt32();
        HighestLevelUnlocked = reader.ReadInt32();
        HasUnlockedNewMiniGame = reader.ReadBoolean();
        FirstTimeInMap = reader.ReadBoolean();
        LastSelectedGame = reader.ReadString();
        MinigamesToAnimate = reader.ReadList(reader.ReadString);
        LastMapPosition = reader.ReadList(reader.ReadSingle);
        CompletedFlowSteps = reader.ReadList(reader.ReadString);
        OncePlayableID = reader.ReadList(reader.ReadString);
    }
}
