using Korvani.Episodes.E13.TravelGuide;

namespace Korvani.Playtest.Solvers.E13;

/// <summary>Turns a page, goes to another section by its tab, and closes the book, which ends the visit.</summary>
public sealed class TravelGuideSolver : Solver<TravelGuideScene>
{
    public override string? NoWrongChoice => "The child reads the travel guide, turning its pages as it likes.";

    public override async Task Move(Child child)
    {
        var reader = child.The<TravelGuideReader>();
        if (!reader.IsOpen || reader.Book.IsTurning)
            return;
        if (!reader.HasTurned && reader.Book.CanTurnRight)
            await child.Tap(child.Named("Next page"));
        else if (!reader.HasChosenSection)
            await child.Tap(child.Named($"Tab {reader.SuggestedBiome}"));
        else
            await child.TapButton(TravelGuideScene.CloseButtonName);
    }
}
