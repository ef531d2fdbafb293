/*
 * Looks up the sequence object at the current index, makes it the target of the click help and
 * starts the tap animation.
 */
using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.Common.LowCodeExtensions.SoFlow;

/// <summary>Lets the pen tap the object of a sequence that is due.</summary>
public sealed class TapCurrentSequenceObjectStylusHelp : Behaviour
{
    public required SceneObjectListContainer CurrentSequence { get; set; }

    public required IntReference FlowerIndexToTap { get; set; }

    public required StylusClickHelp StylusClickHelp { get; set; }

    public void ShowStylusClickAnimationOnNextSequenceObject()
    {
        // An index past the end, as after the last object, or a negative one shows no tap.
        if (CurrentSequence.RuntimeItems.ElementAtOrDefault(FlowerIndexToTap.Value) is not { } due)
            return;

        // The target is set first, so that the animation starts with the due object.
        StylusClickHelp.ClickTransform = due.Transform;
        StylusClickHelp.PerformClickAnimation();
    }
}
