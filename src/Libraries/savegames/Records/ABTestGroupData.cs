using Korvani.Savegames.Serialization;

namespace Korvani.Savegames.Records;

public record struct ABChildGuidanceSystem(string? SkipGroup);

/// <summary>The test groups that this device was put in, each a group number as text.</summary>
public sealed class ABTestGroupData : IBinarySerializable
{
    /// <summary>1 in the binary form. The JSON form says 6, because it shares the migration steps of the savegame root.</summary>
    public int Version { get; set; } = 1;

    public ABChildGuidanceSystem ABChildGuidanceSystemGroups { get; set; }
    public string? WebBundleGroup { get; set; }
    public string? BundleBuilderGroup { get; set; }

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(Version);
        writer.WriteNullableString(ABChildGuidanceSystemGroups.SkipGroup);
        writer.WriteNullableString(WebBundleGroup);
        writer.WriteNullableString(BundleBuilderGroup);
    }

    public void Deserialize(BinaryReader reader)
    {
        Version = reader.ReadInt32();
        ABChildGuidanceSystemGroups = new ABChildGuidanceSystem(reader.ReadNullableString());
        WebBundleGroup = reader.ReadNullableString();
        BundleBuilderGroup = reader.ReadNullableString();
    }
}
