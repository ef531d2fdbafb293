/*
 * Points the stylus from the character towards the closest gift still active, and does nothing
 * once none is left.
 */
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E202.MissingGifts;

/// <summary>Shows with the stylus the way from Flexi towards the nearest present still hidden.</summary>
public sealed class MissingGiftsHelp : Behaviour
{
    private const float Step = 3;

    public required MissingGiftsTracker Tracker { get; set; }
    public required StylusDragHelp Pen { get; set; }
    public required Transform To { get; set; }

    public Transform? Nearest => Tracker.MissingGifts.MinBy(gift => Vector3.Distance(gift.Position, Tracker.Character.Position));

    public void Show()
    {
        if (Nearest is not { } gift)
            return;

        var at = Tracker.Character.Position;
        var way = (gift.Position - at) with { Z = 0 };
        // A gift 8 units off puts To 3 units along the way; one 2 units off puts it right there,
        // so Normalize never meets a zero vector.
        To.Position = at + (way.Length() > Step ? Vector3.Normalize(way) * Step : way);
        Pen.PerformDragAnimation();
    }
}
