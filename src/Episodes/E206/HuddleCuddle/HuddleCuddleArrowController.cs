using Korvani.Episodes.MiniGames.PenguinHuddle;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E206.HuddleCuddle;

/// <summary>The arrow to the nearest penguin off the screen, leaving out the penguins it is told to ignore.</summary>
public sealed class HuddleCuddleArrowController : PenguinHuddleArrowController
{
    public List<Transform> ExcludedPenguins { get; set; } = [];

    public SceneObject? SceneContainerRoot { get; set; }

    /// <summary>Takes every penguin under the scene's root as one to point at.</summary>
    public void CollectPenguinsInScene()
    {
        if (SceneContainerRoot is { } root)
            PenguinTransforms = [.. root.GetAllInChildren<PenguinHuddlePenguinController>().Select(static penguin => penguin.Transform)];
    }

    public override bool IsAnyPenguinVisible() => Counted().Any(penguin => IsInside(Camera.WorldToViewportPoint(penguin.Position)));

    public override Transform? GetClosestPenguin() => Counted()
        .MinBy(penguin => Vector3.Distance(penguin.Position, Camera.Transform.Position));

    public void ExcludePenguinFromList(SceneObjectVariable? penguin)
    {
        if (penguin?.RuntimeValue is { } value && !ExcludedPenguins.Contains(value.Transform))
            ExcludedPenguins.Add(value.Transform);
    }

    private IEnumerable<Transform> Counted() =>
        Penguins.Where(penguin => !penguin.IsDestroyed && penguin.SceneObject.ActiveInHierarchy && !ExcludedPenguins.Contains(penguin));
}
