/*
 * Stores and loads single records for a derived cache, which lays out the fields in Write and
 * Read. Store takes an entry through serialisation, Base64, encryption and the preferences, and
 * Load goes the same way backwards. A missing or unreadable value loads as a new entry, not as
 * null.
 */
using System.Runtime.Serialization;
using System.Security.Cryptography;
using Korvani.Engine.Storage;

namespace Korvani.IDP.Cache;

/// <summary>Small versioned binary records, kept encrypted in the preferences.</summary>
public abstract class PreferencesCache<TEntry> where TEntry : class
{
    public int MaxSupportedEntryVersion => 1;

    public byte[] SerializeEntry(TEntry entry)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        Write(writer, entry);
        // BinaryWriter passes its values straight on to the stream, so no flush is needed before
        // this.
        return bytes.ToArray();
    }

    public T DeserializeEntry<T>(byte[] bytes) where T : TEntry, new()
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        var entry = new T();
        Read(reader, entry);
        return entry;
    }

    protected static void Delete(params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
            Preferences.DeleteKey(key);

        // Saves once, after the last key is gone.
        Preferences.Save();
    }

    protected abstract void Write(BinaryWriter writer, TEntry entry);

    protected abstract void Read(BinaryReader reader, TEntry entry);

    /// <summary>
    /// Guards both directions: version 1 passes and 2 throws. From Store the exception reaches the
    /// caller, while Load catches it and deletes the value.
    /// </summary>
    protected int Supported(int version) => version <= MaxSupportedEntryVersion
        ? version
        : throw new SerializationException("Serialized version is higher than supported version. Please update the library.");

    protected void Store(string key, TEntry entry)
    {
        Preferences.SetString(key, KeyStore.Current.Protect(Convert.ToBase64String(SerializeEntry(entry))));
        Preferences.Save();
    }

    /// <summary>A value that cannot be decoded is deleted, or it would fail every start.</summary>
    protected T Load<T>(string key) where T : TEntry, new()
    {
        if (!Preferences.HasKey(key))
            return new T();

        // Broken Base64 raises a FormatException, a wrong key a CryptographicException, a record
        // that ends early an EndOfStreamException, which is an IOException, and impossible ticks
        // an ArgumentException. Other kinds reach the caller.
        try
        {
            return DeserializeEntry<T>(Convert.FromBase64String(KeyStore.Current.Unprotect(Preferences.GetString(key))));
        }
        catch (Exception exception)
            when (exception is FormatException or CryptographicException or IOException or ArgumentException or SerializationException)
        {
            KorLogger.LogWarning($"The stored value of {key} is unreadable and was deleted: {exception.Message}");
            Delete(key);
            return new T();
        }
    }
}
