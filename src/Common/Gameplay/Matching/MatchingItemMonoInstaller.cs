/*
 * Creates the matching services and binds them in the order in which they need each other. The
 * container and the reset provider go into the model factory, and both factories and the
 * placeholders go into MatchingItemFactory. ArrivedAtTargetProvider is not passed on here, since
 * its users receive it by injection.
 */
using Korvani.Common.Gameplay.Feedback;

namespace Korvani.Common.Gameplay.Matching;

/// <summary>Binds what matching items need. The scene also needs the word and the word highlighting installers.</summary>
public sealed class MatchingItemMonoInstaller : Behaviour, IInstallCallbackReceiver
{
    /// <summary>A template with a <see cref="MatchingItemView"/>.</summary>
    public required SceneObject MatchingItemPrefab { get; set; }

    public ColorConfig ColorConfig { get; set; } = new();

    public void OnInstall(Installer installer)
    {
        var container = installer.Install(new MatchingItemModelContainer());
        // Includes inactive placeholders, because the container filters by activity itself each
        // time it is reset.
        var placeholders = installer.Install(
            new MatchingItemPlaceholderViewContainer(Scenes.FindAll<MatchingItemPlaceholderView>(includeInactive: true)));
        installer.Install(new ArrivedAtTargetProvider());
        installer.Install(new PossibleMatchProvider(Lifetime));
        var resetProvider = installer.Install(new MatchingItemResetProvider());
        var modelFactory = installer.Install(new MatchingItemModel.Factory(container, resetProvider, Lifetime));
        var viewFactory = installer.Install(new MatchingItemView.Factory(MatchingItemPrefab));
        installer.Install(new MatchingItemFactory(ColorConfig, modelFactory, viewFactory, placeholders));
    }
}
