/*
 * Withdraws a help request when the scene's difficulty is not the one set here.
 */
using Korvani.Common.Services.Help;

namespace Korvani.Common.Difficulty;

/// <summary>Lets a help run only on one difficulty.</summary>
public sealed class DifficultyHelp : Behaviour
{
    public required DifficultyComponent DifficultyComponent { get; set; }
    public DifficultyLevel DifficultyLevel { get; set; }

    /// <summary>
    /// With &amp;= the flag can only go from true to false, so an earlier refusal stands.
    /// </summary>
    public void ShouldTriggerDifficultySpecificHelp(ShouldTriggerHelpDto shouldTriggerHelpDto) =>
        shouldTriggerHelpDto.ShouldTrigger &= DifficultyComponent.Difficulty == DifficultyLevel;
}
