/*
 * Registers the shared objects of a tile scene in an order that lets later ones be built from
 * earlier ones. The config, tile container, tap counter and box models go in first, with a goal
 * box strategy chosen by StrategyType. The spawn box view is then looked up in the scene, and its
 * grid and canvas go into the factories for tile models, views and finally whole tiles.
 */
using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Draggable.GoalBox;
using Korvani.Common.Gameplay.Draggable.SpawnBox;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Particles;

namespace Korvani.Common.Gameplay.Draggable;

/// <summary>Binds everything that tiles, their spawn box and their goal boxes need. The scene must have a spawn box view.</summary>
public sealed class DraggableBehaviourInstaller : Behaviour, IInstallCallbackReceiver
{
    public ColorConfig ColorConfig { get; set; } = new();
    public required DraggableConfig DraggableConfig { get; set; }
    public DraggableGoalBoxStrategyType StrategyType { get; set; }

    public void OnInstall(Installer installer)
    {
        installer.Install(DraggableConfig);
        var container = installer.Install(new DraggableContainer(Lifetime));
        var taps = installer.Install(new ClickedDraggableCounter(Lifetime));
        installer.Install(new DraggableVariationModel());
        installer.Install(new DraggableSpawnBoxModel(Lifetime));
        var goalBoxes = installer.Install(new GoalBoxModelContainer(Lifetime));
        var misses = installer.Install(new MissedGoalBoxCountModel(Lifetime));
        installer.Install(CreateStrategyFactory());

        // Inactive objects are searched too, so a spawn box that starts hidden is found. Without
        // one the install stops here, before the factories that need its grid and canvas.
        var spawnBox = SceneObject.Scene.Find<DraggableSpawnBoxView>(includeInactive: true)
            ?? throw new InvalidOperationException($"The scene has no {nameof(DraggableSpawnBoxView)}.");
        // These two services are optional: a failed lookup doesn't stop the install, whereas the
        // input service below is resolved outright.
        installer.TryResolve<ParticleSystemService>(out var particles);
        installer.TryResolve<AudioEffectsService>(out var effects);
        var models = new DraggableModel.Factory(
            DraggableConfig, installer.Resolve<InputService>(), taps, misses, particles, effects, container, goalBoxes, Lifetime);
        var views = new DraggableView.Factory(DraggableConfig.DraggableTemplate, spawnBox.GridTransform, installer);
        installer.Install(new DraggableFactory(ColorConfig, models, views, DraggableConfig, spawnBox.Canvas));
    }

    /// <summary>
    /// The type argument fixes the strategy, so Sum gives a factory for GoalBoxStrategySum. A value
    /// outside the four throws during the install.
    /// </summary>
    private GoalBoxStrategyFactory CreateStrategyFactory() => StrategyType switch
    {
        DraggableGoalBoxStrategyType.Count => new GoalBoxStrategyFactory<GoalBoxStrategyCount>(),
        DraggableGoalBoxStrategyType.Sum => new GoalBoxStrategyFactory<GoalBoxStrategySum>(),
        DraggableGoalBoxStrategyType.Exact => new GoalBoxStrategyFactory<GoalBoxStrategyExact>(),
        DraggableGoalBoxStrategyType.Any => new GoalBoxStrategyFactory<GoalBoxStrategyAny>(),
        _ => throw new ArgumentOutOfRangeException(),
    };
}
