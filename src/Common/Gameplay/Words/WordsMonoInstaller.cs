using Korvani.Common.Services.Audio.Words;

namespace Korvani.Common.Gameplay.Words;

/// <summary>Binds copies of the two word services. The scene also needs a
/// <see cref="Highlighting.WordHighlightingMonoInstaller"/>.</summary>
public sealed class WordsMonoInstaller : Behaviour, IInstallCallbackReceiver
{
    public required SceneObject WordMatchingService { get; set; }

    public required SceneObject AudioWordsService { get; set; }

    public void OnInstall(Installer installer)
    {
        installer.InstallFromPrefabInstance<WordMatchingService>(WordMatchingService);
        installer.InstallFromPrefabInstance<AudioWordsService>(AudioWordsService);
    }
}
