using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.LowCode.Runtime.AssetFlow.Utils.ListManager;

namespace Korvani.Common.LowCodeExtensions.SoFlow;

/// <summary>Keeps only the goal boxes that accept items, or only those that do not.</summary>
public sealed class TransformListManagerGoalBoxActiveFilter : TransformListManager
{
    public bool TargetState { get; set; } = true;

    public override void Filter() => KeepOnly(item => item.Get<DraggableGoalBox>()?.IsGoalActive == TargetState);
}
