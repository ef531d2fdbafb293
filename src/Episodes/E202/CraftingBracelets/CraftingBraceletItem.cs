using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E202.CraftingBracelets;

/// <summary>
/// A pendant in the tray. Dropped onto a free place of the bracelet, a wanted one is copied there and an unwanted one is refused. While
/// more places are free than wanted pendants are missing, a wanted pendant may hang twice; after that only missing ones are taken, so
/// the bracelet can always be finished.
/// </summary>
public sealed class CraftingBraceletItem : Behaviour
{
    public CraftingBraceletPendant? Pendant { get; private set; }

    public int PendantIndex { get; private set; } = -1;

    public required SpriteRenderer SpriteRenderer { get; set; }

    /// <summary>The pendants placed this round, in order.</summary>
    public required IntListContainer PendantIndexContainer { get; set; }

    public required IntListContainer RemainingCorrectPendantIndexes { get; set; }

    public required IntListContainer CurrentCorrectPendantIndexes { get; set; }

    public required BoolVariable OnlyCorrectPendants { get; set; }

    /// <summary>The copies hanging on the bracelet.</summary>
    public required SceneObjectListContainer PendantSceneobjectContainer { get; set; }

    /// <summary>Brings the item back into the tray.</summary>
    public required TweenPlayer RespawnTween { get; set; }

    public KorEvent OnCorrectPlacement { get; } = new();

    public KorEvent OnIncorrectPlacement { get; } = new();

    public KorEvent OnUnnecessaryCorrectPlacement { get; } = new();

    public ParticleEmitter? PositiveVFX { get; set; }

    public ParticleEmitter? NegativeVFX { get; set; }

    public void SetPendant(CraftingBraceletPendant pendant, int index)
    {
        Pendant = pendant;
        PendantIndex = index;
        SpriteRenderer.Sprite = pendant.Outline;
    }

    public void RestartRespawnTween()
    {
        RespawnTween.Rebuild();
        RespawnTween.Play();
    }

    public void PlayPositiveVFX() => PositiveVFX?.Play();

    public void CreatePendantClone(DraggableGoalBox slot)
    {
        var wanted = CurrentCorrectPendantIndexes.RuntimeItems.Contains(PendantIndex);
        var missing = RemainingCorrectPendantIndexes.RuntimeItems.Contains(PendantIndex);
        var mayRepeat = !OnlyCorrectPendants.RuntimeValue && wanted;
        var mayAdd = OnlyCorrectPendants.RuntimeValue && missing;
        if (!mayRepeat && !mayAdd)
        {
            (wanted ? OnUnnecessaryCorrectPlacement : OnIncorrectPlacement).Invoke();
            return;
        }

        var copy = SceneObject.Copy(slot.Transform, active: true);
        copy.Transform.LocalPosition = Vector3.Zero;
        var placed = copy.Require<CraftingBraceletItem>();
        placed.SpriteRenderer.Sprite = Pendant!.Sprite;
        placed.PlayPositiveVFX();
        copy.Require<ScoreDraggableComponent>().IsDraggable = false;
        slot.DeactivateGoal();

        var remaining = new List<int>(RemainingCorrectPendantIndexes.RuntimeItems);
        remaining.Remove(PendantIndex);
        RemainingCorrectPendantIndexes.RuntimeItems = remaining;
        PendantIndexContainer.Add(PendantIndex);
        PendantSceneobjectContainer.RuntimeItems.Add(copy);
        OnCorrectPlacement.Invoke();
    }
}
