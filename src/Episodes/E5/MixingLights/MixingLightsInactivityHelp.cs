using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E5.MixingLights;

/// <summary>The help shows one drag: from a lamp whose light a figure still lacks to that figure.</summary>
public sealed class MixingLightsInactivityHelp : BaseBehaviour
{
    public required MixingLightsController Controller { get; set; }

    public required StylusDragHelp DragHelp { get; set; }

    /// <summary>The first unlit figure, and a lamp that it still needs.</summary>
    public (MixingLightsLightSource Lamp, MixingLightsLightReceiver Receiver)? Suggestion() =>
        Controller.ActiveReceivers.Where(receiver => !receiver.IsLit)
            .SelectMany(receiver => Controller.LightSources
                .Where(lamp => receiver.TargetColor.Contains(lamp.Color) && !receiver.CurrentColors.Contains(lamp.Color))
                .Select(lamp => ((MixingLightsLightSource, MixingLightsLightReceiver)?)(lamp, receiver)))
            .FirstOrDefault();

    public void Demonstrate()
    {
        if (Suggestion() is not var (lamp, receiver))
            return;

        DragHelp.PerformDragAnimation(lamp.Transform, receiver.Transform);
    }
}
