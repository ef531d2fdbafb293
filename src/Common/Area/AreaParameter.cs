using Korvani.Common.Services.Parameters;

namespace Korvani.Common.Area;

/// <summary>The position of the map area from which a mini-game was started.</summary>
public sealed record AreaParameter(int AreaIndex) : IParameter;
