/*
 * Carries three floats between the engine's vector and the stored forms, the binary one being x, y
 * and z as consecutive singles without any marker.
 */
using Korvani.Savegames.Serialization;

namespace Korvani.Savegames.Values;

/// <summary>A 3D position as it is stored.</summary>
public record struct SerializableVector3(float x, float y, float z) : IBinarySerializable
{
    public SerializableVector3(Vector3 vector)
        : this(vector.X, vector.Y, vector.Z)
    {
    }

    public readonly Vector3 ToVector3() => new(x, y, z);

    public readonly void Serialize(BinaryWriter writer)
    {
        writer.Write(x);
        writer.Write(y);
        writer.Write(z);
    }

    /// <summary>
    /// The right side is evaluated from left to right, so the reads follow the order of the writes.
    /// </summary>
    public void Deserialize(BinaryReader reader) => (x, y, z) = (reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    public override readonly string ToString() => FormattableString.Invariant($"({x:F2}, {y:F2}, {z:F2})");
}
