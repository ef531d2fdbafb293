/*
 * Stores a child's avatar and moves it to and from a binary stream. The stream carries no member
 * names, so Serialize and Deserialize must handle the same fields in the same order, and a change
 * to one needs the same change in the other.
 */
using Korvani.Savegames.Serialization;

namespace Korvani.Savegames.Records;

/// <summary>What a child's avatar wears and owns.</summary>
public sealed class AvatarData : IBinarySerializable
{
    private const int SlotCount = 21;

    public int Version { get; set; } = 2;

    /// <summary>The sprite worn in each body slot; empty for a bare slot.</summary>
    public Dictionary<int, string> ActiveSpriteNames { get; set; } = Enumerable.Range(0, SlotCount).ToDictionary(slot => slot, _ => "");

    public bool IsMale { get; set; }
    public bool HasCompletedTutorial { get; set; }
    public int SkinColor { get; set; } = 1;
    public List<string> UnlockedSpriteNames { get; set; } = [];
    public bool HasUnlockedNewItems { get; set; }

    /// <summary>
    /// One named sprite in any slot is enough; a new record, whose 21 slots are all bare, gives
    /// false.
    /// </summary>
    public bool IsValidAvatarData() => ActiveSpriteNames.Values.Any(name => !string.IsNullOrEmpty(name));

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(Version);
        writer.Write(IsMale);
        writer.Write(HasCompletedTutorial);
        writer.Write(SkinColor);
        writer.Write(HasUnlockedNewItems);
        writer.WriteList(ActiveSpriteNames, worn =>
        {
            writer.Write(worn.Key);
            // BinaryWriter throws on a null string, so a bare slot must hold an empty name.
            writer.Write(worn.Value);
        });
        writer.WriteList(UnlockedSpriteNames, writer.WriteNullableString);
    }

    public void Deserialize(BinaryReader reader)
    {
        Version = reader.ReadInt32();
        IsMale = reader.ReadBoolean();
        HasCompletedTutorial = reader.ReadBoolean();
        SkinColor = reader.ReadInt32();
        HasUnlockedNewItems = reader.ReadBoolean();
        // Entries overwrite the slots that the initializer filled, so a slot the stream leaves out
        // keeps the name it had.
        foreach (var (slot, name) in reader.ReadList(() => (reader.ReadInt32(), reader.ReadString())))
            ActiveSpriteNames[slot] = name;

        UnlockedSpriteNames = reader.ReadNames();
    }
}
