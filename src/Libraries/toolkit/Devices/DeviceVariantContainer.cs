namespace Korvani.Toolkit.Devices;

/// <summary>Something that exists once for phones and once for tablets.</summary>
public sealed class DeviceVariantContainer<T>
{
    private DeviceType? _deviceType;

    public required T PhoneVariant { get; set; }

    public required T TabletVariant { get; set; }

    /// <summary>Chosen at the first reading.</summary>
    public T ActiveVariant => (_deviceType ??= DeviceDetector.GetDeviceTypeFromRatio()) == DeviceType.Tablet ? TabletVariant : PhoneVariant;
}
