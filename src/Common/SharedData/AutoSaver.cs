using Korvani.Common.Services.SceneManagement;

namespace Korvani.Common.SharedData;

/// <summary>Saves and uploads before each scene load, and saves when the app goes to the background or ends.</summary>
public sealed class AutoSaver : BaseBehaviour
{
    [Inject] private SavegameDataModel _savegameDataModel = null!;
    [Inject] private SceneLoader _sceneLoader = null!;

    public void AutoSave() => _savegameDataModel.Persist();

    /// <summary>The scene load waits for neither the write nor the upload.</summary>
    public void AutoSave(SceneLoadingEventArgs _)
    {
        _savegameDataModel.PersistAsync(Lifetime).Forget();
        _savegameDataModel.Upload(Lifetime).Forget();
    }

    protected override void OnInstatiationComplete()
    {
        _sceneLoader.BeforeSceneLoadEvent.Subscribe(AutoSave, Lifetime);

        // This comes after the scenes have been told of the end, so that what they record last is saved too.
        Runtime.Current.Quitting.AddListener(AutoSave, Lifetime);
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (isPaused)
            AutoSave();
    }

    protected override void OnAppFocus(bool hasFocus)
    {
        if (!hasFocus)
            AutoSave();
    }
}
