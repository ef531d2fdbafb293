using Korvani.Common.Configs;
using Korvani.Common.Map;
using Korvani.Common.SharedData;

namespace Korvani.General.Map.Progress;

/// <summary>The mark of a win: shown for a completed game that the child won, never for one that it skipped on the way on.</summary>
/// <remarks>The mark starts hidden, and what is hidden is given its services only once shown, so it asks for the progress itself.</remarks>
public sealed class WonProgressComponent : MapProgressComponent
{
    public required MiniGameConfig MiniGameConfig { get; set; }

    private MiniGameDataModel Progress => field ??= RootInstaller.Instance!.Resolve<MiniGameDataModel>();

    protected override bool Matches(AnimatedMapData data) => base.Matches(data) && !Progress.GetMinigameSkipped(MiniGameConfig);
}
