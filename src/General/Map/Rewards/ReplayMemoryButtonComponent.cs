/*
 * Decides at start, from the cutscene's scene name in the savegame, whether the replay button
 * shows. A cutscene seen later does not change IsActive, which is set only there.
 */
using Korvani.Common.SharedData;
using Korvani.Common.UI.Cutscenes;

namespace Korvani.General.Map.Rewards;

/// <summary>The replay button of a component map.</summary>
public sealed class ReplayMemoryButtonComponent : ReplayButton
{
    [Inject] private CutsceneDataModel _cutsceneDataModel = null!;

    public required CutsceneConfig CutsceneConfig { get; set; }
    public EngineEvent ActivateButtonAction { get; } = new();

    public bool IsActive { get; private set; }

    protected override void OnStart()
    {
        IsActive = _cutsceneDataModel.GetCutsceneViewed(CutsceneConfig.SceneReference.SceneName);
        if (!IsActive)
        {
            DeactivateButton();
            return;
        }

        // Raised after IsActive is set but before the button is shown.
        ActivateButtonAction.Invoke();
        ActivateButtonWithoutAnimation();
    }
}
