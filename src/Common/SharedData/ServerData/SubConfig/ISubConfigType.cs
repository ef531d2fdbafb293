namespace Korvani.Common.SharedData.ServerData.SubConfig;

/// <summary>Marks the contents of a separately versioned configuration file.</summary>
public interface ISubConfigType;
