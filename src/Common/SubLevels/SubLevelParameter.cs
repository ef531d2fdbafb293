using Korvani.Common.Services.Parameters;

namespace Korvani.Common.SubLevels;

/// <summary>Which sub-level of a mini-game is played, counted from 0.</summary>
public sealed record SubLevelParameter(int SubLevelIndex) : IParameter;
