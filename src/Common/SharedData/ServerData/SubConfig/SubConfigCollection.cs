/*
 * Lists the published files and finds one by its exact name, skipping null entries; the first of
 * duplicates wins.
 */
namespace Korvani.Common.SharedData.ServerData.SubConfig;

public sealed record SubConfigCollection
{
    public SubConfig?[]? Configs { get; set; }

    public SubConfig? GetVersion(string name) => Configs?.FirstOrDefault(config => config?.Name == name);
}
