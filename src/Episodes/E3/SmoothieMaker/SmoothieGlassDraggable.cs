/*
 * Keeps the list of fruits in a smoothie and answers questions about it: whether it is empty,
 * green or what was ordered. UpdateFruitsInGlass fills the list and EmptyAndHide clears it, while
 * Respawn only brings the glass back to its place. Entering and leaving the target is published
 * through IsOverTarget.
 */
using Korvani.Common.Enums;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Particles;

namespace Korvani.Episodes.E3.SmoothieMaker;

/// <summary>The glass that the mixer fills and the child hands to the creature. It knows which fruits its smoothie was made of.</summary>
public sealed class SmoothieGlassDraggable : SimpleDraggableWithSpecificTarget
{
    private readonly List<FruitDraggable> _fruits = [];
    private readonly DistinctAsyncReactiveProperty<bool> _isOverTarget = new();
    [Inject] private ParticleSystemService _particleSystemService = null!;

    /// <summary>What shows the smoothie inside; the mixing shows the right one.</summary>
    public SceneObject[] GlassFills { get; set; } = [];

    public Vector3 CloudPuffScale { get; set; } = new(0.6f);

    public IReadOnlyAsyncReactiveProperty<bool> IsOverTarget => _isOverTarget;

    /// <summary>
    /// Hands out the live list, so a reader sees it change with the next filling or emptying.
    /// </summary>
    public IReadOnlyList<FruitDraggable> Fruits => _fruits;

    /// <summary>
    /// Copies the fruits after clearing, so the argument must not be this glass's own Fruits, which
    /// would be empty by then.
    /// </summary>
    public void UpdateFruitsInGlass(IEnumerable<FruitDraggable> fruits)
    {
        _fruits.Clear();
        _fruits.AddRange(fruits);
    }

    public bool IsGlassEmpty() => _fruits.Count == 0;

    /// <summary>
    /// One green fruit is enough; an empty glass gives false.
    /// </summary>
    public bool IsGreenSmoothie() => _fruits.Exists(fruit => fruit.IsGreen);

    /// <summary>The same fruits, as often each, in any order.</summary>
    public bool IsDesiredSmoothie(IEnumerable<FruitDraggable> desiredFruits) =>
        _fruits.OrderBy(fruit => fruit.InstanceId).SequenceEqual(desiredFruits.OrderBy(fruit => fruit.InstanceId));

    public void EmptyAndHide()
    {
        _fruits.Clear();
        foreach (var fill in GlassFills)
            fill.SetActive(false);
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// Leaves the fruits and the fills as they are, so a full glass comes back full.
    /// </summary>
    public void Respawn(bool playSpawnAnimation)
    {
        SceneObject.SetActive(true);
        RenewMoveToken();
        TargetTransform.Position = InitialPosition;
        if (playSpawnAnimation)
            _particleSystemService.PlayParticleEffect(ParticleEffectName.CloudPuff, InitialPosition, CloudPuffScale);
    }

    /// <summary>
    /// Can only hold help back: a request that is already false stays false even with a full glass.
    /// </summary>
    public void DetermineIsNotEmpty(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = dto.ShouldTrigger && !IsGlassEmpty();

    protected override void OnDestroy() => _isOverTarget.Dispose();

    protected override void OnEnterTargetCollision(Collider collider)
    {
        // Set before the base call, so whatever that triggers already sees the new value.
        _isOverTarget.Value = true;
        base.OnEnterTargetCollision(collider);
    }

    protected override void OnExitTargetCollision(Collider collider)
    {
        _isOverTarget.Value = false;
        base.OnExitTargetCollision(collider);
    }
}
