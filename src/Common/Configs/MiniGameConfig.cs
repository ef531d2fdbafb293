using System.Diagnostics.CodeAnalysis;
using Korvani.Common.UI.Cutscenes;
using Korvani.ContentSystem.References;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Configs;

/// <summary>
/// A mini-game: its scene, and what the framework needs to run, score, continue and unlock it. Its id is the key of its progress in the
/// savegame, and must be unique across all episodes.
/// </summary>
public sealed class MiniGameConfig(string id = "") : KorvaniConfig(id), IParentableConfig<AreaConfig>
{
    private AreaConfig? _runtimeAreaConfig;

    /// <summary>The game stands in several areas, and belongs to that of the episode which became active last.</summary>
    public bool IsReusable { get; set; }

    public AreaConfig? ParentAreaConfig
    {
        get => IsReusable ? _runtimeAreaConfig ?? field : field;
        set;
    }

    /// <summary>Unless set, the scene that has the game's name.</summary>
    public SceneReference SceneReference
    {
        get => field ?? new SceneReference(SelfId);
        set;
    }

    /// <summary>Unless set, made by <see cref="CreateThumbnail"/> when it is first read.</summary>
    public CachedSpriteRef? ThumbnailReference
    {
        get => field ??= CreateThumbnail?.Invoke();
        set;
    }

    /// <summary>
    /// Makes the thumbnail when a screen first shows it, so that listing the games of an episode does not draw up the art of each.
    /// </summary>
    public Func<CachedSpriteRef?>? CreateThumbnail { get; set; }

    public IReadOnlyList<MiniGameSkill> Skills { get; set; } = [];
    public MiniGameLearningCategory? LearningCategory { get; set; }
    public IReadOnlyList<MiniGameGroup> Groups { get; set; } = [];

    /// <summary>A win does not mark the game completed: further parts of it must be played first.</summary>
    public bool KeepLevelStateAfterCompletion { get; set; }

    public bool DoNotUnlockNextGameAfterCompletion { get; set; }
    public bool HasSubLevels { get; set; }
    public bool ShownOnMap { get; set; } = true;
    public bool SkipWinScreen { get; set; }
    public MiniGameTutorialType TutorialType { get; set; } = MiniGameTutorialType.OnEveryLaunch;
    public MiniGameCompletedAction CompletedAction { get; set; }
    public CutsceneConfig? CutsceneBefore { get; set; }
    public CutsceneConfig? CutsceneAfter { get; set; }

    /// <summary>The first game of the series that this one is a later part of. A replay starts there.</summary>
    public MiniGameConfig? ParentMiniGame { get; set; }

    public bool SaveDynamicDifficulty { get; set; }
    public int StartingDynamicDifficulty { get; set; }

    /// <summary>The score that wins, for each dynamic difficulty. Without any, one point wins.</summary>
    public IReadOnlyList<int> MaxScores { get; set; } = [];

    /// <summary>Wrong actions after which the dynamic difficulty steps down; 0 is never.</summary>
    public int WrongActionsThreshold { get; set; }

    /// <summary>Successful actions after which the dynamic difficulty steps up; 0 is never.</summary>
    public int SuccessfulActionsThreshold { get; set; }

    public int NumberOfTurns { get; set; } = 1;
    public bool AnimateNextMinigame { get; set; }

    public string MiniGameName => SelfId;
    public int HardestDifficultyIndex => MaxScores.Count - 1;
    public int HardestMaxScore => MaxScores[^1];

    public EpisodeConfig ParentEpisodeConfig =>
        ParentAreaConfig?.ParentEpisodeConfig ?? throw new InvalidOperationException($"{this} belongs to no episode.");

    [MemberNotNullWhen(true, nameof(CutsceneBefore))]
    public bool HasCutsceneBefore => CutsceneBefore is not null;

    [MemberNotNullWhen(true, nameof(CutsceneAfter))]
    public bool HasCutsceneAfter => CutsceneAfter is not null;

    [MemberNotNullWhen(true, nameof(ParentMiniGame))]
    public bool HasParentMiniGame => ParentMiniGame is not null;

    public int Index => this.PositionIn(ParentAreaConfig?.MiniGames);
    public bool IsFirstGameOfArea => Index == 0;
    public bool IsLastGameOfArea => ParentAreaConfig?.MiniGames.Count == Index + 1;
    public bool IsFirstGameOfEpisode => ParentAreaConfig is { IsFirstAreaOfEpisode: true } && IsFirstGameOfArea;
    public bool IsLastGameOfEpisode => ParentAreaConfig is { IsLastAreaOfEpisode: true } && IsLastGameOfArea;
    public bool HasNextMiniGame => !IsLastGameOfEpisode;
    public MiniGameConfig? NextMiniGame => IsLastGameOfArea ? ParentAreaConfig?.FirstMiniGameAfter : ParentAreaConfig?[Index + 1];

    public bool HasStaticDifficulties() => Groups.Any(group => group.HasStaticDifficulty);

    public bool SkipAnimateIfAreaIncomplete() => Groups.Any(group => group.SkipAnimateIfAreaIncomplete);

    public bool BlockUnlockNextDifficulty() => Groups.Any(group => group.BlockUnlockNextDifficulty);

    public bool IsInGroup(string name) => Groups.Any(group => group.Name == name);

    public bool TryGetCustomIcon([NotNullWhen(true)] out Sprite? sprite)
    {
        sprite = Groups.FirstOrDefault(group => group.HasCustomIcon)?.CustomIcon;
        return sprite is not null;
    }

    public bool TryGetCustomBorderColor(out Color color)
    {
        var custom = Groups.FirstOrDefault(group => group.HasCustomBorderColor)?.CustomBorderColor;
        color = custom ?? default;
        return custom.HasValue;
    }

    public bool IncludesScene(SceneReference? scene) => IncludesScene(scene?.SceneName);

    public bool IncludesScene(string? sceneName) =>
        sceneName is not null
        && (SceneReference.IsNamed(sceneName)
            || (HasCutsceneBefore && CutsceneBefore.IncludesScene(sceneName))
            || (HasCutsceneAfter && CutsceneAfter.IncludesScene(sceneName)));

    public void SetParent(AreaConfig? parent) => _runtimeAreaConfig = parent;

    public void SetParent(KorvaniConfig? parent) => SetParent(parent as AreaConfig);
}
