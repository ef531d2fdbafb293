namespace Korvani.Common.SharedData.ServerData.SubConfig;

/// <summary>One published file. Its name is also the name of its copy on the device.</summary>
public sealed record SubConfig(string? Name, int Version, string? ConfigFilePath);
