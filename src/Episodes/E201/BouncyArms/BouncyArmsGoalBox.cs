using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.Episodes.E201.BouncyArms;

/// <summary>
/// The goal the devices are delivered to: a bubble beside the visitor that shows the icon of their need. It pops up with the need and
/// goes when the visitor turns to leave, so that no empty bubble, or one with the last visitor's need, waits beside nobody.
/// </summary>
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
        var wasShown = IsShown;
        IconRenderer.Sprite = icons.Count == 1 ? icons[0].Icon : null;
        if (IsShown && !wasShown)
            Transform.TweenScale(Vector3.One, 0.4f).WithEase(Easing.OutBack).WaitAsync(Lifetime, TweenCancel.Kill).Forget();
    }

    /// <summary>The visitor turns to leave: their need's bubble shrinks away.</summary>
    public void Hide()
    {
        if (!IsShown)
            return;
        IconRenderer.Sprite = null;
        Transform.TweenScale(Vector3.Zero, 0.3f).WithEase(Easing.InBack).WaitAsync(Lifetime, TweenCancel.Kill).Forget();
    }
}
