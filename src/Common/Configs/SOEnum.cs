namespace Korvani.Common.Configs;

/// <summary>One value of an enumeration that is kept as assets, such as a season or a weather. Values are compared by identity.</summary>
public class SOEnum : DataAsset;
