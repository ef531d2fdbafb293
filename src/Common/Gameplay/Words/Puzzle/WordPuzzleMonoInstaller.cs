/*
 * Creates the shared puzzle model with this object's lifetime, which bounds its delayed solved
 * signal.
 */
namespace Korvani.Common.Gameplay.Words.Puzzle;

/// <summary>Binds the scene's <see cref="WordPuzzleModel"/>.</summary>
public sealed class WordPuzzleMonoInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer) => installer.Install(new WordPuzzleModel(Lifetime));
}
