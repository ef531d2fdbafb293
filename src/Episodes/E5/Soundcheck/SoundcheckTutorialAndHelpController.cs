using Korvani.Common.Services.Help;

namespace Korvani.Episodes.E5.Soundcheck;

/// <summary>What the help knows of the board: whether it is on, was ever on, and is all tried out.</summary>
public sealed class SoundcheckTutorialAndHelpController : Behaviour
{
    public required MinigameHelp Help { get; set; }

    public bool HadPowerAlready { get; set; }

    public bool IsPowerOn { get; set; }

    public bool CanCompleteGame { get; set; }

    public void RequestHelp() => Help.RequestHelp();

    public void DetermineShouldPlayInteractionHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = IsPowerOn && !CanCompleteGame;

    public void DetermineShouldPlayFirstPowerOnHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = !CanCompleteGame && !IsPowerOn
        && !HadPowerAlready;

    public void DetermineShouldPlayPowerOnAgainHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = !CanCompleteGame && !IsPowerOn
        && HadPowerAlready;
}
