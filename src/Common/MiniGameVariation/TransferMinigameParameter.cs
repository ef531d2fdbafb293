using Korvani.Common.Configs;
using Korvani.Common.Services.Parameters;

namespace Korvani.Common.MiniGameVariation;

/// <summary>Chooses the variant for the scene that is about to be loaded.</summary>
public sealed class TransferMinigameParameter : BaseBehaviour
{
    [Inject] private ParameterService _parameterService = null!;

    public MiniGameConfig? Config { get; set; }

    public void Apply()
    {
        if (Config is null)
            return;

        KorLogger.LogMessage($"Set MinigameVariant to {Config.MiniGameName}");
        _parameterService.MinigameParameters.SetParameter(new MiniGameVariant(Config.MiniGameName));
    }
}
