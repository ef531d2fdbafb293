/*
 * A stored device code, writable so that a cache can fill it on loading.
 */
namespace Korvani.IDP.Cache;

public interface IDeviceCodeCacheEntry
{
    string? DeviceCode { get; set; }
    string? VerificationUriComplete { get; set; }
    int PollingInterval { get; set; }
    DateTime ExpirationTime { get; set; }
    int SerializedVersion { get; set; }

    bool IsExpired();
}
