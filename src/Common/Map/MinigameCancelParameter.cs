using Korvani.Common.Configs;
using Korvani.Common.Services.Parameters;

namespace Korvani.Common.Map;

/// <summary>The game that the child has left by its return button.</summary>
public sealed record MinigameCancelParameter(MiniGameConfig MinigameConfig) : IParameter;
