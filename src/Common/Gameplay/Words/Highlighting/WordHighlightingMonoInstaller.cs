/*
 * Creates the clear signal and the container first, because the highlight factory is built on
 * both. The view and model factories are not installed themselves; they are reached through the
 * highlight factory.
 */
namespace Korvani.Common.Gameplay.Words.Highlighting;

/// <summary>Binds what shows and clears word highlights.</summary>
public sealed class WordHighlightingMonoInstaller : Behaviour, IInstallCallbackReceiver
{
    /// <summary>A template with a <see cref="WordHighlightView"/>.</summary>
    public required SceneObject WordViewPrefab { get; set; }

    public void OnInstall(Installer installer)
    {
        var disposeProvider = installer.Install(new WordHighlightDisposeProvider(Lifetime));
        var container = installer.Install(new WordHighlightModelContainer());
        // The new object is the common parent of all the copies.
        var viewFactory = new WordHighlightView.Factory(WordViewPrefab, new SceneObject("WordHighlights").Transform);
        installer.Install(new WordHighlightFactory(viewFactory, disposeProvider, new WordHighlightModel.Factory(container)));
    }
}
