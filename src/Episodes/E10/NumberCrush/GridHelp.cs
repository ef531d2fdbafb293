using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E10.NumberCrush;

/// <summary>Lets the pen sweep along the laid run, back and forth, to show where the demanded things stand.</summary>
public sealed class GridHelp : Behaviour
{
    private const int Sweeps = 4;

    public required StylusDragHelp CorrectSequenceStylus { get; set; }

    public void SetCorrectSequenceStylus(IReadOnlyList<GridItem> run)
    {
        if (run.Count == 0)
            return;
        CorrectSequenceStylus.From = run[0].Transform;
        CorrectSequenceStylus.To = run[^1].Transform;
    }

    public void PlayCorrectSequenceStylus()
    {
        if (CorrectSequenceStylus.From == null || CorrectSequenceStylus.To == null)
            return;
        CorrectSequenceStylus.PerformBackAndForthAnimation(Sweeps);
    }
}
