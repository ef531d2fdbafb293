/*
 * Keeps the asynchronous map update waiting while an interaction is open, since the next component
 * in the list starts only when this task ends. A call to CompleteInteraction releases it, and the
 * savegame then remembers the result under InteractiveCutsceneName.
 */
using Korvani.Common.Map;
using Korvani.Common.SharedData;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.General.Map.Progress;

/// <summary>Holds up the map's update until the child has done something, once.</summary>
public sealed class InteractiveProgressComponent : MapProgressComponent
{
    [Inject] private CutsceneDataModel _cutsceneDataModel = null!;

    /// <summary>
    /// Stays set once raised, so a CompleteInteraction that comes before the wait begins lets it
    /// pass.
    /// </summary>
    private bool _hasCompletedInteraction;

    public KorEvent InteractionStartActions { get; } = new();
    public KorEvent InteractionCompleteActions { get; } = new();
    public KorEvent InteractionAlreadyCompletedAction { get; } = new();

    /// <summary>The key in the savegame. Do not change after release!</summary>
    public required string InteractiveCutsceneName { get; set; }

    public void CompleteInteraction() => _hasCompletedInteraction = true;

    protected override async Task UpdateProgressActionAsync(AnimatedMapData data, CancellationToken token)
    {
        // Asked before the state is, so a completed interaction reports itself whatever state the
        // node is in.
        if (_cutsceneDataModel.GetCutsceneViewed(InteractiveCutsceneName))
        {
            InteractionAlreadyCompletedAction.Invoke();
        }
        else if (Matches(data))
        {
            InteractionStartActions.Invoke();
            await Wait.Until(() => _hasCompletedInteraction, token);
            // Saved before the completion event, so its listeners already find the cutscene
            // viewed.
            _cutsceneDataModel.SetCutsceneViewed(InteractiveCutsceneName);
            InteractionCompleteActions.Invoke();
        }
    }
}
