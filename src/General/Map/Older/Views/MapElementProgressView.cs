/*
 * Switches a configured target between two looks: a tint, an enabled flag or animator parameters.
 * Without a MiniGameConfig it follows the path percentage; with one it follows that game's level
 * state, from the saved data and from the map's node. Both routes end in UpdateVisual, which
 * subclasses may also call after extending SetupSubscriptions.
 */
using Korvani.Common.Configs;
using Korvani.Common.SharedData;
using Korvani.Savegames.Records;

namespace Korvani.General.Map.Older.Views;

public enum BehaviorType
{
    ColorChange,
    EnableDisable,
    AnimationBool,
}

/// <summary>Changes one thing on the older map once the path, or the child's progress, has reached it.</summary>
public class MapElementProgressView : BaseBehaviour
{
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;
    [Inject] private MiniGameMapModelsContainer _container = null!;

    public BehaviorType BehaviorType { get; set; }
    public required Component TargetElement { get; set; }
    public ColorConfig ColorConfig { get; set; } = new();

    /// <summary>Is set to whether the element is reached.</summary>
    public string? AnimatorParameterBool { get; set; }

    /// <summary>Is set to whether the change is to be played.</summary>
    public string? AnimatorParameterNoTransitionBool { get; set; }

    public bool DisabledWhenProgressed { get; set; }
    public float ProgressionThreshold { get; set; }

    /// <summary>When set, the element is reached with this game instead of at a place on the path.</summary>
    public MiniGameConfig? MiniGameConfig { get; set; }

    [Inject] protected MapModel MapModel { get; private set; } = null!;

    /// <summary>
    /// The animate argument matters only to AnimationBool, where it becomes an animator parameter;
    /// a tint or an enabled flag changes at once.
    /// </summary>
    public void UpdateVisual(bool active, bool animate)
    {
        // DisabledWhenProgressed inverts the result: a reached element (true) with the option set
        // (true) gives false, and an unreached one gives true.
        var isOn = active != DisabledWhenProgressed;
        switch (BehaviorType, TargetElement)
        {
            // This case takes any target, and one that cannot be tinted is left as it is without
            // an error.
            case (BehaviorType.ColorChange, var target):
                (target as ITinted)?.Color = isOn ? ColorConfig.White : ColorConfig.Grey;
                break;
            case (BehaviorType.EnableDisable, Behaviour behaviour):
                behaviour.Enabled = isOn;
                break;
            case (BehaviorType.AnimationBool, Animator animator):
                Animate(animator, isOn, animate);
                break;
            case (BehaviorType.AnimationBool, _):
                throw new InvalidOperationException("_targetElement could not be cast to Animator");
            default:
                throw new InvalidOperationException($"{BehaviorType} does not apply to {TargetElement}.");
        }
    }

    protected override void OnStart() => SetupSubscriptions();

    protected virtual void SetupSubscriptions()
    {
        if (MiniGameConfig is null)
        {
            MapModel.PathPercent.Subscribe(percent => UpdateVisual(percent >= ProgressionThreshold, animate: true), Lifetime);
            return;
        }

        // A change to Unlocked is played, while Completed also counts as reached but is applied
        // without the transition.
        _miniGameDataModel.OnMiniGameLevelStateUpdatedEvent.Merge(_miniGameDataModel.OnMiniGameAddedEvent)
            .Where(game => game == MiniGameConfig)
            .Select(_miniGameDataModel.GetLevelState)
            .Subscribe(state => UpdateVisual(IsReached(state), state == LevelState.Unlocked), Lifetime);
        // Nodes register while their views start, so the lookup in FollowNode waits until all of
        // them are there.
        _container.AllMiniGameMapModelsReady.IfTrue().SubscribeBlind(FollowNode, Lifetime);
    }

    private static bool IsReached(LevelState state) => state is LevelState.Unlocked or LevelState.Completed;

    /// <summary>
    /// The node can differ from the saved data while the map holds it locked, so its state is
    /// followed as well. If the map has no node for the game, nothing is subscribed.
    /// </summary>
    private void FollowNode() =>
        MapModel.GetMiniGameMapModel(MiniGameConfig)?.LevelState.Subscribe(
            state => UpdateVisual(IsReached(state), animate: false), Lifetime);

    private void Animate(Animator animator, bool isOn, bool animate)
    {
        // A parameter without a name is skipped, so an animator needs to have only the ones
        // configured here.
        if (AnimatorParameterNoTransitionBool is { } transition)
            animator.SetBool(transition, animate);

        if (AnimatorParameterBool is { } reached)
            animator.SetBool(reached, isOn);
    }
}
