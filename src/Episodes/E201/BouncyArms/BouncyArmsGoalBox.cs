using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.Episodes.E201.BouncyArms;

/// <summary>The goal the devices are delivered to; it shows the icon of the current need.</summary>
public sealed class BouncyArmsGoalBox : Behaviour
{
    public required SceneObjectReference GoalBoxReference { get; set; }
    public required DraggableGoalBox DraggableGoalBox { get; set; }
    public required StringVariable RuntimeCurrentNeed { get; set; }
    public required (StringVariable Need, Sprite Icon)[] NeedIcons { get; set; }
    public required SpriteRenderer IconRenderer { get; set; }

    /// <summary>A need's icon is shown: the visitor waits for its devices.</summary>
    public bool IsShown => IconRenderer.Sprite is not null;

    public void OnNeedChange()
    {
        GoalBoxReference.Value = DraggableGoalBox.SceneObject;
        var icons = NeedIcons.Where(pair => pair.Need.RuntimeValue == RuntimeCurrentNeed.RuntimeValue).ToList();
        IconRenderer.Sprite = icons.Count == 1 ? icons[0].Icon : null;
    }
}
