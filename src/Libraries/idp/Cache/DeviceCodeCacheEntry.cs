/*
 * One pending device code with its polling interval and expiry; without a code, as when newly
 * made, it counts as expired.
 */
namespace Korvani.IDP.Cache;

public sealed class DeviceCodeCacheEntry : IDeviceCodeCacheEntry
{
    public int SerializedVersion { get; set; } = 1;
    public string? DeviceCode { get; set; }
    public string? VerificationUriComplete { get; set; }
    public int PollingInterval { get; set; }
    public DateTime ExpirationTime { get; set; }

    public bool IsExpired() => string.IsNullOrEmpty(DeviceCode) || Time.UtcNow > ExpirationTime;
}
