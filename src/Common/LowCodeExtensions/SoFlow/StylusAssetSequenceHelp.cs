using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.Common.LowCodeExtensions.SoFlow;

/// <summary>Lets the pen travel through the objects of a sequence, up to and including that of the current round.</summary>
public sealed class StylusAssetSequenceHelp : Behaviour
{
    public required SceneObjectListContainer CurrentSequence { get; set; }

    public required IntReference RoundIndex { get; set; }

    public required StylusDrawHelp StylusHelp { get; set; }

    public float DurationPerObject { get; set; } = 1;

    public void ShowStylusHelpOnCurrentSequence()
    {
        var positions = CurrentSequence.RuntimeItems.Take(RoundIndex.Value + 1).Select(item => item.Transform.Position).ToArray();
        if (positions.Length > 0)
            StylusHelp.PerformCustomMoveAnimation(positions, DurationPerObject * positions.Length);
    }
}
