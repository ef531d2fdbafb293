/*
 * Notes at the start whether this is a first viewing, and on Finish loads the override state's
 * scene if there is one, else the custom scene, else the one that the config picks for a first
 * viewing or a replay.
 */
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;

namespace Korvani.Common.UI.Cutscenes;

/// <summary>A cutscene without steps: marks it viewed when it starts, and leaves when told to finish.</summary>
public sealed class CutsceneComponent : BaseBehaviour
{
    [Inject] private OverrideStateController _overrideStateController = null!;
    [Inject] private SceneLoader _sceneLoader = null!;
    [Inject] private CutsceneDataModel _cutsceneDataModel = null!;
    private bool _isFirstViewing;

    public required CutsceneConfig CutsceneConfig { get; set; }

    public bool UseCustomNextScene { get; set; }

    /// <summary>
    /// Used only together with UseCustomNextScene; if it is null the config decides.
    /// </summary>
    public SceneReference? CustomNextScene { get; set; }

    public void Finish()
    {
        if (_overrideStateController.TryGetOverrideState<BaseOverrideState>(out var state))
            state.LoadScene(_sceneLoader);
        else if (UseCustomNextScene && CustomNextScene is not null)
            _sceneLoader.LoadAndForget(CustomNextScene);
        else
            _sceneLoader.LoadAndForget(CutsceneConfig.GetSceneAfter(_isFirstViewing, _cutsceneDataModel));
    }

    protected override void OnStart()
    {
        var name = CutsceneConfig.SceneReference.SceneName;
        // Must be read before the next line marks the cutscene, or every viewing would count as a
        // replay.
        _isFirstViewing = !_cutsceneDataModel.GetCutsceneViewed(name);
        _cutsceneDataModel.SetCutsceneViewed(name);
    }
}
