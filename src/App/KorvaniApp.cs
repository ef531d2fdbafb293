using System.Globalization;
using Korvani.Common.Configs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.DeepLinks;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.Startup;
using Korvani.Common.UI.Win;
using Korvani.ContentSystem.BuiltIn;
using Korvani.General.Bootstrap;
using Korvani.General.Parents;
using Korvani.General.ScreenTime;
using Korvani.Localization;
using Korvani.Stagecraft.Avatars;

namespace Korvani.App;

/// <summary>The way into the game for every host: the window, the tools and the tests.</summary>
public static class KorvaniApp
{
    /// <summary>
    /// Starts the game on a fresh runtime; the host then steps its frames. The task ends when the first scene is open, or with a tour,
    /// when the tour does.
    /// </summary>
    public static Task Start(Runtime runtime, AppOptions options)
    {
        // Numbers and dates in savegames and requests must not depend on the settings of the machine.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

        var catalog = options.Catalog ?? new Catalog();
        catalog.AddTo(ContentRegistry.Current);
        // A game opened by its name speaks the language that the family chose, and English on a device where none was chosen yet.
        if ((options.Language ?? (options.Scene is null || LocalizationContext.HasValueSaved ? null : nameof(Language.en))) is { } language)
            LocalizationContext.SetLanguage(language);

        // The first screen's backdrop takes longer to paint than a frame; it is painted on another thread while the services start.
        if (options.Scene is null)
            BootstrapScene.PaintAhead();

        var root = ProjectContext.Start(Setup(catalog));
        if (options.Scene is { } name)
        {
            var scene = catalog.Find(name) ?? throw new ArgumentException($"There is no scene '{name}'.", nameof(options));
            var opening = new Shortcut(root).OpenAsync(scene, options.Difficulty, runtime.Lifetime);
            return options.Tour is { } tour ? GoOn(tour) : opening;

            // The tour goes on by the scene's name: the scene and its episode are let go of once it has been left.
            async Task GoOn(Tour tour)
            {
                await opening;
                await tour.Run(root, catalog, name, runtime.Lifetime);
            }
        }

        var first = new BootstrapScene();
        Scenes.Load(first.Name, first.Build);
        return Task.CompletedTask;
    }

    /// <summary>
    /// Paints on another thread what the first screen shows first and takes longest to paint, for a screen so many pixels wide, before
    /// the app starts: a host that opens its window meanwhile has it painted beside the window's opening.
    /// </summary>
    public static void PaintFirstScreenAhead(int screenWidth) => BootstrapScene.PaintAhead(screenWidth);

    private static ProjectSetup Setup(Catalog catalog)
    {
        var setup = new ProjectSetup
        {
            Config = catalog.Project,
            Stylus = Pens.BuildService,
            AvatarParts = Wardrobe.Current.Libraries,
            Extend = project => Extend(project, catalog),
        };
        setup.ReferencedInstallers[setup.ReferencedInstallers.IndexOf(AudioRig.Build)] = BuildAudio;
        setup.ReferencedInstallers.Add(host => DeepLinkInstaller.Build(host, catalog.ExternalData));
        setup.ReferencedInstallers.Add(Reminders.Build);
        setup.ReferencedInstallers.Add(LastGameReminder.Build);
        return setup;
    }

    private static void BuildAudio(SceneObject rig)
    {
        AudioRig.Build(rig);
        var win = rig.GetInChildren<WinAudioPlayer>(includeInactive: true)!;
        (win.WinJingleAudioPlayer.AudioClips, win.WinLevelAudioPlayer.AudioClips) = ([Sounds.Fanfare], [Sounds.Sparkle]);
    }

    private static void Extend(SceneObject project, Catalog catalog)
    {
        project.Require<RootInstaller>().Bindings = installer =>
        {
            installer.Install(catalog);
            installer.Install<SceneCatalog>(catalog);
        };
        LoadingOverlayView.Build(project);

        // A link must not lead past the parental gate, so the parents' screens are not among these. Each is opened by its own name
        // and by the one that a parent would write.
        var loader = project.Require<ExternalSceneLoader>();
        foreach (var (scene, plain) in new[] { (CommonScenes.KV_episodeUnlocker, "hub"), (CommonScenes.KV_freePlayArea, "freeplay") })
            loader.Redirects[scene.SceneName] = loader.Redirects[plain] = scene;
    }
}
