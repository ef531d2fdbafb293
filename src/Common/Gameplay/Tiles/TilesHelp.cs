/*
 * Each method narrows the ShouldTrigger of a help step with &=, so it can turn true into false but
 * not false into true, and several conditions on one step must all hold.
 */
using Korvani.Common.Services.Help;

namespace Korvani.Common.Gameplay.Tiles;

/// <summary>Conditions for help steps, by the number of tiles in a container.</summary>
public sealed class TilesHelp : Behaviour
{
    public required TilesContainer TilesContainer { get; set; }

    public void ShouldTriggerTooFewHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= TilesContainer.AreTilesTooFew();

    public void ShouldTriggerTooManyHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= TilesContainer.AreTilesTooMany();

    public void ShouldTriggerExactlyMatchingHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= TilesContainer.AreTilesExactlyMatching();
}
