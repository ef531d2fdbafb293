using Korvani.Common.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Parameters;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;
using Korvani.Common.Startup;
using Korvani.Localization;

namespace Korvani.Common.Tests.Support;

/// <summary>
/// The real project context without a window: started in English, offline, with one child selected. Scenes are lambdas, and are opened
/// through the real scene loader, so the active configs, the savegame and the services follow as they do in the game.
/// </summary>
/// <example><code>
/// using var app = new AppHost();
/// var game = TestContent.Game();
/// app.OpenScene(context => context.Add&lt;MinigameMonoInstaller&gt;(), game);
/// app.Resolve&lt;ScoreModel&gt;().IncreaseScore();
/// </code></example>
public class AppHost : TestHost
{
    private readonly TestSceneSource _scenes = new();

    /// <param name="configure">Changes the set-up before the start.</param>
    /// <param name="services">Settings, servers or files; those of an earlier host make this a restart on the same device.</param>
    /// <param name="language">With <c>unknown</c> the app waits for the choice, as on a first run.</param>
    /// <param name="withChild">Whether a child is created and selected when the savegame has none.</param>
    /// <param name="expectedError">An error that the start itself must log.</param>
    public AppHost(
        Action<ProjectSetup>? configure = null,
        HostServices? services = null,
        Language language = Language.en,
        bool withChild = true,
        string? expectedError = null)
        : base(services ?? new HostServices())
    {
        try
        {
            if (expectedError is not null)
                ExpectError(expectedError);

            var setup = new ProjectSetup { SceneSource = _scenes };
            configure?.Invoke(setup);
            LocalizationContext.SetLanguage(language);
            ProjectContext.Start(setup);
            Step();
            if (language == Language.unknown)
                return;

            RunUntil(() => Resolve<ProjectInitializer>().IsInitialized && Resolve<AssetReferenceInstaller>().IsInstalled);
            if (withChild)
                SelectChild();
        }
        catch
        {
            // Nobody holds the host yet, and the next test could not start its own.
            Runtime.Dispose();
            throw;
        }
    }

    public SceneLoader SceneLoader => Resolve<SceneLoader>();

    public ActiveConfigsHolder Configs => Resolve<ActiveConfigsHolder>();

    public ParameterService Parameters => Resolve<ParameterService>();

    /// <summary>What the open scene or the app has bound.</summary>
    public T Resolve<T>() => ((Installer?)SceneInstaller.Current ?? RootInstaller.Instance!).Resolve<T>();

    /// <summary>Says what a scene holds whenever it is loaded. The lambda gets the object of the scene's installer.</summary>
    public SceneReference DefineScene(string name, Action<SceneObject> build)
    {
        _scenes.Define(name, () => build(new SceneObject("SceneContext").Add<SceneInstaller>().SceneObject));
        return new SceneReference(name);
    }

    /// <summary>
    /// Loads a scene with a game's, an area's or an episode's config and runs its first frame. The lambda gets the object of the scene's
    /// installer. The scene has the name of the game's scene, unless one is given.
    /// </summary>
    public void OpenScene(Action<SceneObject> build, KorvaniConfig? config = null, string? name = null) =>
        Load(DefineScene(name ?? (config as MiniGameConfig)?.SceneReference?.SceneName ?? "Test", build), config);

    /// <inheritdoc cref="OpenScene(Action{SceneObject}, KorvaniConfig?, string?)"/>
    public T OpenScene<T>(Func<SceneObject, T> build, KorvaniConfig? config = null, string? name = null)
    {
        T built = default!;
        OpenScene(context => { built = build(context); }, config, name);
        return built;
    }

    /// <summary>Loads a scene and runs its first frame. The config's episode joins the project if it is not yet part of it.</summary>
    public void Load(SceneReference scene, KorvaniConfig? config = null)
    {
        var project = Resolve<ProjectConfig>();
        if (EpisodeOf(config) is { ParentProjectConfig: null } episode)
            project.Episodes = [.. project.Episodes, episode];

        Assert.True(Run(() => SceneLoader.LoadSingle(scene, config, allowReload: true)), $"Scene {scene.SceneName} was not loaded.");
        Step();
    }

    /// <summary>Steps until the game itself has gone to the scene.</summary>
    public void RunUntilScene(string name) =>
        RunUntil(() => !SceneLoader.IsInSceneTransition && SceneLoader.CurrentActiveScene.Value.SceneName == name);

    private static EpisodeConfig? EpisodeOf(KorvaniConfig? config) => config switch
    {
        MiniGameConfig game => game.ParentAreaConfig?.ParentEpisodeConfig,
        AreaConfig area => area.ParentEpisodeConfig,
        _ => config as EpisodeConfig,
    };

    private void SelectChild()
    {
        if (Resolve<UserDataModel>() is not { IsFirstUser: true } users)
            return;

        Resolve<PlayerDataModel>().SetName("Mia");
        users.SaveAsNewUser();
    }
}
