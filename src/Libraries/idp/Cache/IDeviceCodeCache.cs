using Korvani.IDP.Response;

namespace Korvani.IDP.Cache;

/// <summary>Keeps a code that the parent has not confirmed yet, so that reopening the sign-in screen shows the same one.</summary>
public interface IDeviceCodeCache
{
    int MaxSupportedEntryVersion { get; }

    void StoreDeviceCodeResponse(DeviceCodeResponse deviceCode, int expiresInSeconds);

    IDeviceCodeCacheEntry GetDeviceCodeResponse();

    void Clear();
}
