namespace Korvani.Common.SharedData.ServerData;

public sealed record DeviceConfig
{
    /// <summary>The version of the published table of screen densities.</summary>
    public int DpiOverwriteVersion { get; set; } = 1;
}
