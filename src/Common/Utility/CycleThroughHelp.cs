using Korvani.Common.Services.Help;

namespace Korvani.Common.Utility;

/// <summary>Lets the steps of a help take turns: each request for help plays the next one.</summary>
public sealed class CycleThroughHelp : Component
{
    private int _currentStep;

    /// <param name="numSteps">The length of the cycle; with 0 it never starts over, and with -1 it stays at the first step.</param>
    public void ShouldTriggerHelpStep(ShouldTriggerHelpDto dto, int numSteps)
    {
        dto.ShouldTrigger = dto.Index == _currentStep;
        if (dto.ShouldTrigger)
            _currentStep = numSteps == 0 ? _currentStep + 1 : (_currentStep + 1) % numSteps;
    }
}
