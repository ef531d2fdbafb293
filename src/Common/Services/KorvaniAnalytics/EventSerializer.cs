/*
 * Offers two independent pairs of helpers. SerializeToBitstream wraps an object's JSON in an
 * envelope with its type name, and DeserializeFromBitstream checks that name before it reads the
 * JSON inside. Compress and Decompress work on plain bytes with gzip.
 */
using System.IO.Compression;
using System.Runtime.Serialization;
using System.Text;
using Newtonsoft.Json;

namespace Korvani.Common.Services.KorvaniAnalytics;

/// <summary>Packs objects that are marked serializable into streams, and compresses bytes.</summary>
public static class EventSerializer
{
    public static MemoryStream SerializeToBitstream<T>(T obj)
    {
        if (obj is null)
            throw new ArgumentNullException(nameof(obj), "Cannot serialize a null object.");
        // The object's own type must carry the attribute; a base class that has it is not enough.
        if (!obj.GetType().IsDefined(typeof(SerializableAttribute), inherit: false))
            throw new SerializationException($"The type {obj.GetType().FullName} is not serializable.");

        try
        {
            // The name is that of the runtime type, not of T. A derived object passed as its base
            // must therefore be read back as the derived type.
            var envelope = new Envelope(obj.GetType().FullName, JsonConvert.SerializeObject(obj));
            return new MemoryStream(Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(envelope)));
        }
        catch (JsonException exception)
        {
            throw new SerializationException("Failed to serialize the object to a bitstream.", exception);
        }
    }

    public static T DeserializeFromBitstream<T>(MemoryStream? bitstream)
    {
        if (bitstream is null)
            throw new ArgumentNullException(nameof(bitstream), "Cannot deserialize from a null bitstream.");

        try
        {
            // ToArray takes the whole stream whatever its position, so it need not be rewound. An
            // empty stream gives a null envelope and ends in the type error below.
            var envelope = JsonConvert.DeserializeObject<Envelope>(Encoding.UTF8.GetString(bitstream.ToArray()));
            return envelope is { Json: not null } && envelope.TypeName == typeof(T).FullName
                ? JsonConvert.DeserializeObject<T>(envelope.Json)!
                : throw new SerializationException($"Deserialized object is not of type {typeof(T).FullName}.");
        }
        catch (JsonException exception)
        {
            throw new SerializationException("Failed to deserialize the object from the bitstream.", exception);
        }
    }

    public static byte[] Compress(byte[] data)
    {
        using var packed = new MemoryStream();
        // The gzip stream must be closed before ToArray, because closing writes the last block and
        // the trailer; without them the result would be cut short.
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(data);
        return packed.ToArray();
    }

    public static byte[] Decompress(byte[] buffer)
    {
        // Bytes that are not valid gzip make the copy below throw an InvalidDataException, which
        // goes to the caller.
        using var gzip = new GZipStream(new MemoryStream(buffer), CompressionMode.Decompress);
        using var unpacked = new MemoryStream();
        gzip.CopyTo(unpacked);
        return unpacked.ToArray();
    }

    /// <summary>The type's name is only compared, never used to make an object.</summary>
    private sealed record Envelope(string? TypeName, string? Json);
}
