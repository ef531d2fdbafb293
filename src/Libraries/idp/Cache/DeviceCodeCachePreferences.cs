/*
 * Keeps the pending device code in the preferences as one record under one key. The base class
 * encrypts and saves it, calling Write to serialise an entry and Read to rebuild it. Read must
 * take the fields in the order in which Write puts them.
 */
using Korvani.IDP.Response;

namespace Korvani.IDP.Cache;

public sealed class DeviceCodeCachePreferences : PreferencesCache<IDeviceCodeCacheEntry>, IDeviceCodeCache
{
    private const string DeviceCodeKey = "com.korvani.idp.deviceCodeCache.deviceCode";

    /// <summary>
    /// The lifetime becomes a fixed point in time, so the time during which the app is closed
    /// counts as well.
    /// </summary>
    public void StoreDeviceCodeResponse(DeviceCodeResponse deviceCode, int expiresInSeconds) => Store(
        DeviceCodeKey,
        new DeviceCodeCacheEntry
        {
            DeviceCode = deviceCode.device_code,
            VerificationUriComplete = deviceCode.verification_uri_complete,
            PollingInterval = deviceCode.interval,
            ExpirationTime = Time.UtcNow.AddSeconds(expiresInSeconds),
        });

    public IDeviceCodeCacheEntry GetDeviceCodeResponse() => Load<DeviceCodeCacheEntry>(DeviceCodeKey);

    public void Clear() => Delete(DeviceCodeKey);

    protected override void Write(BinaryWriter writer, IDeviceCodeCacheEntry entry)
    {
        writer.Write(Supported(entry.SerializedVersion));
        writer.Write(entry.DeviceCode ?? "");
        writer.Write(entry.VerificationUriComplete ?? "");
        writer.Write(entry.PollingInterval);
        writer.Write(entry.ExpirationTime.Ticks);
    }

    protected override void Read(BinaryReader reader, IDeviceCodeCacheEntry entry)
    {
        // Checked before the other fields, so a record of a newer version is refused rather than
        // read with this layout.
        entry.SerializedVersion = Supported(reader.ReadInt32());
        entry.DeviceCode = reader.ReadString();
        entry.VerificationUriComplete = reader.ReadString();
        entry.PollingInterval = reader.ReadInt32();
        entry.ExpirationTime = new DateTime(reader.ReadInt64());
    }
}
