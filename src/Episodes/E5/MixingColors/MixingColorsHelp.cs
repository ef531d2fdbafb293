using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Utility;

namespace Korvani.Episodes.E5.MixingColors;

/// <summary>Chooses the help to give: three that take turns, and one of its own while only the brown pot is left.</summary>
public sealed class MixingColorsHelp : BaseBehaviour
{
    public const int GeneralSteps = 3;
    public const int BrownStep = 3;

    public required MixingColorsController Controller { get; set; }

    public required CycleThroughHelp HelpCycle { get; set; }

    public void ShouldTriggerHelpStep(ShouldTriggerHelpDto dto)
    {
        if (Controller.IsLastVesselBrown)
            dto.ShouldTrigger = dto.Index == BrownStep;
        else if (dto.Index == BrownStep)
            dto.ShouldTrigger = false;
        else
            HelpCycle.ShouldTriggerHelpStep(dto, GeneralSteps);
    }
}

/// <summary>Taps the paints one after another, to show where they are.</summary>
public sealed class MixingColorsDispensersHelp : BaseBehaviour
{
    public required StylusClickHelp[] ClickHelps { get; set; }

    public void PlayHelp() => Show(Lifetime).Forget();

    private async Task Show(CancellationToken token)
    {
        foreach (var help in ClickHelps)
            await help.PerformClickAnimationAsync(token);
    }
}
