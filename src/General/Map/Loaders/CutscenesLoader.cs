/*
 * Fills a panel with one button per listed cutscene, each a copy of a shared template, and loads
 * the cutscene's scene when its button is pressed.
 */
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.UI.Cutscenes;

namespace Korvani.General.Map.Loaders;

/// <summary>A developer's panel that plays any of the listed cutscenes.</summary>
public sealed class CutscenesLoader : BaseBehaviour
{
    [Inject] private SceneLoader _sceneLoader = null!;

    public required Transform ButtonsParent { get; set; }
    public required MiniGamesLoaderButton ButtonTemplate { get; set; }
    public List<CutsceneConfig> CutsceneConfigs { get; set; } = [];

    protected override void OnStart()
    {
        foreach (var scene in CutsceneConfigs.Select(cutscene => cutscene.SceneReference))
            ButtonTemplate.AddCopy(ButtonsParent, scene.SceneName, () => Play(scene));
    }

    private void Play(SceneReference cutscene)
    {
        // Hides the object this component sits on, which LoaderPanel also gives to MiniGamesLoader
        // as its content root, so the game entries disappear with it.
        SceneObject.SetActive(false);
        _sceneLoader.LoadAndForget(cutscene);
    }
}
