namespace Korvani.Common.Configs;

/// <summary>The scenes of the app that belong to no episode.</summary>
public static class CommonScenes
{
    /// <summary>Shown between two scenes while the bundles of the first are closed.</summary>
    public static SceneReference EmptyScene { get; } = new(nameof(EmptyScene));

    public static SceneReference Bootstrap { get; } = new(nameof(Bootstrap));

    /// <summary>The start hub.</summary>
    public static SceneReference KV_episodeUnlocker { get; } = new(nameof(KV_episodeUnlocker));

    public static SceneReference KV_freePlayArea { get; } = new(nameof(KV_freePlayArea));

    /// <summary>The onboarding.</summary>
    public static SceneReference KV_ftue { get; } = new(nameof(KV_ftue));

    public static SceneReference KV_idpMigration { get; } = new(nameof(KV_idpMigration));

    public static SceneReference KV_account { get; } = new(nameof(KV_account));

    public static SceneReference Avatar { get; } = new(nameof(Avatar));

    /// <summary>The parents' area.</summary>
    public static SceneReference ParentalGate { get; } = new(nameof(ParentalGate));

    public static SceneReference ScreenLimit { get; } = new(nameof(ScreenLimit));

    public static SceneReference ExplorerRoom { get; } = new(nameof(ExplorerRoom));

    public static SceneReference TestingStationSceneSelector { get; } = new(nameof(TestingStationSceneSelector));

    public static IReadOnlyList<SceneReference> All { get; } =
    [
        EmptyScene, Bootstrap, KV_episodeUnlocker, KV_freePlayArea, KV_ftue, KV_idpMigration, KV_account, Avatar, ParentalGate, ScreenLimit,
        ExplorerRoom, TestingStationSceneSelector,
    ];

    /// <summary>The scenes that a child visits without leaving the episode.</summary>
    public static IReadOnlyList<SceneReference> KeepingEpisode { get; } = [EmptyScene, Avatar, ScreenLimit, ExplorerRoom];
}
