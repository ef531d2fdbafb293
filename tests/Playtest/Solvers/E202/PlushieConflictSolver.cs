/*
 * Plays the mending scene one gesture per call. Move reads the help object afresh each time and
 * serves the first state that applies: a carried piece, then an open seam, then a thing to wear.
 * It keeps nothing between calls, so the scene's own progress decides the next gesture.
 */
using Korvani.Episodes.E202.PlushieConflict;

namespace Korvani.Playtest.Solvers.E202;

/// <summary>Carries the torn piece to its place, draws the needle along the seam, then carries each thing to
/// wear onto the plushie.</summary>
public sealed class PlushieConflictSolver : Solver<PlushieConflictScene>
{
    public override string? NoWrongChoice =>
        "The child carries each torn piece to its place, sews its seam and dresses the mended toy as it likes; each piece fits "
        + "only its place, and nothing is a wrong choice.";

    private const int Samples = 10;

    public override async Task Move(Child child)
    {
        var help = child.The<PlushieConflictHelp>();
        if (!child.IsInputOn)
        {
            await child.Wait(0.2f);
            return;
        }

        if (help.Carried is { } part)
        {
            await child.Drag(part.DraggableKnob, part.GoalBoxKnob);
            return;
        }

        if (help.IsSewing)
        {
            var slider = help.Sewing.CurrentSlider;
            // Starts on the knob, then passes the points at 0.1, 0.2 and so on up to 1 of the
            // seam. Without the cast to float, steps 1 to 9 would divide to 0.
            await child.Stroke([slider.SliderKnobTransform, .. Enumerable.Range(1, Samples)
                .Select(step => (Place)slider.SplineContainer.PointAt((float)step / Samples))]);
            await child.Wait(0.3f);
            return;
        }

        if (help.NextThing is { } thing)
        {
            await child.Drag(thing, help.Plushie.Position);
            return;
        }

        await child.Wait(0.2f);
    }
}
