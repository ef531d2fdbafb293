/*
 * Finds the child's next move from the live state of the objects and demonstrates it with the
 * stylus. No progress is stored here: the properties ask the sewing handler or the things anew,
 * and Show acts on the first that applies.
 */
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E202.PlushieConflict;

/// <summary>Shows the next move: a torn piece to its place, the needle along its seam, or something to wear onto the plushie.</summary>
public sealed class PlushieConflictHelp : Behaviour
{
    public required PlushieConflictSplineHandler Sewing { get; set; }
    public required DraggableEventProvider[] Things { get; set; }
    public required Transform Plushie { get; set; }
    public required StylusDragHelp Pen { get; set; }
    public required StylusDragHelp ThingPen { get; set; }

    public PlushieConflictSplineHandler.PlushiePartReferences? Carried =>
        Sewing.PlushiePartReferencesList.FirstOrDefault(part => part.DraggableKnob.ActiveInHierarchy
            && part.DraggableEventProvider.Enabled);

    public bool IsCarrying => Carried is not null;

    /// <summary>
    /// IsDealt is tested first, so NextPartIndex is used as an index only once parts are dealt.
    /// </summary>
    public bool IsSewing => Sewing.IsDealt && Sewing.CharacterSplineSlots[Sewing.NextPartIndex].ActiveInHierarchy;

    /// <summary>
    /// Null once no thing is active, which also makes IsDressing false.
    /// </summary>
    public DraggableEventProvider? NextThing => Things.FirstOrDefault(thing => thing.SceneObject.ActiveInHierarchy);

    public bool IsDressing => NextThing is not null;

    public void Show()
    {
        // A loose piece comes before its seam, and sewing before dressing.
        if (Carried is { } part)
        {
            // Moved first, so that the tween is rebuilt with the piece's present place.
            Sewing.DraggingHelpTransform.Transform.Position = part.DraggableKnob.Transform.Position;
            Sewing.DraggingHelpTween.Rebuild();
            Sewing.DraggingHelpTween.Restart();
            Pen.PerformDragAnimation(part.DraggableKnob.Transform, part.GoalBoxKnob.Transform);
        }
        else if (IsSewing)
        {
            Sewing.PlayCurrentSplineTutorial();
        }
        else if (NextThing is { } thing)
        {
            ThingPen.PerformDragAnimation(thing.Transform, Plushie);
        }
    }
}
