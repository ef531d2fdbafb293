using Korvani.Common.Configs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Configs;

namespace Korvani.Stagecraft.Content;

/// <summary>
/// A mini-game: what the maps show of it, its configs, and its scene. A variant is the same class with other properties and its own
/// <see cref="SceneDefinition.Name"/>.
/// </summary>
public abstract class MiniGameScene : SceneDefinition
{
    public sealed override SceneKind Kind => SceneKind.Game;

    /// <summary>The game's name as a child hears it and a parent reads it.</summary>
    public abstract Line Title { get; }

    /// <summary>A squarish picture that stands for the game on the map and in free play.</summary>
    public abstract Sprite Thumbnail { get; }

    /// <summary>What the game practises, for the parents' area.</summary>
    public abstract Skill Skill { get; }

    /// <summary>How many further levels follow the game itself, each a stop of its own on a component map.</summary>
    public virtual int SubLevels => 0;

    /// <summary>Plays once, before the first play.</summary>
    public CutsceneScene? Before { get; set; }

    /// <summary>Plays once, after the first win.</summary>
    public CutsceneScene? After { get; set; }

    /// <summary>The game's place in the content tree. It is made once, when its episode is made.</summary>
    public MiniGameConfig Config => field ??= CreateConfig();

    /// <summary>The pauses of the game's feedback, in whole seconds, and how many misses bring a spoken line.</summary>
    protected internal virtual MiniGamesActionConfig.MiniGameData Pacing =>
        new(Config, MaxNegativeFeedbackCount: 2, DelayToAction: 1, DelayToActionWhenWon: 1, DelayAfterFeedback: 2);

    /// <summary>Sets scores, thresholds, groups and the like. Keep it cheap: lines and pictures belong in <see cref="Configs"/>.</summary>
    protected virtual void Configure(MiniGameConfig game)
    {
    }

    /// <summary>
    /// The game's extra configs, made when it is first opened. With a <see cref="Common.Services.Tutorial.Older.TutorialConfig"/> among
    /// them, the frame has the older
    /// tutorial and help.
    /// </summary>
    protected virtual IEnumerable<DataAsset> Configs() => [];

    /// <summary>Effects that the game asks for by a name that <see cref="NamedSounds"/> lacks, or that should
    /// sound different here.</summary>
    protected virtual IEnumerable<(string Name, AudioClip Clip)> Foley() => [];

    /// <summary>Adds installers that must run before the frame's, as that of a tracing game's accuracy must.</summary>
    protected virtual void InstallFirst(SceneObject context)
    {
    }

    protected abstract void Build(GameStage stage);

    /// <summary>
    /// Paints on other threads the pictures that the episode's map shows first when the child comes back to it from this game, while
    /// the win plays, rather than in the map's first frame.
    /// </summary>
    internal void PaintMapAhead()
    {
        if (Episode is { } episode && RootInstaller.Instance?.TryResolve<SceneCatalog>(out var catalog) == true)
            catalog.Find(episode.MapScene.SceneName)?.PaintAheadAfter(this);
    }

    protected sealed override void Compose()
    {
        var stage = new GameStage(this, InstallFirst);
        Build(stage);
        stage.LetTheFlowsLinesWait();
        stage.PlanCopies();
    }

    private MiniGameConfig CreateConfig()
    {
        var config = new MiniGameConfig(Name)
        {
            CutsceneBefore = Before?.Config,
            CutsceneAfter = After?.Config,
            HasSubLevels = SubLevels > 0,
            CreateThumbnail = () => Thumbnail,
            LearningCategory = new MiniGameLearningCategory { Title = Skill.En },
            ExtraConfigs = new LazyList<DataAsset>(() => [.. Configs(), CreateSfxConfig()]),
        };
        Configure(config);
        return config;
    }

    private MiniGameSfxConfig CreateSfxConfig() => new()
    {
        EffectData =
        [
            .. Foley().GroupBy(sound => sound.Name, sound => sound.Clip)
                .Select(clips => new AudioClipData { NickName = clips.Key, Clips = [.. clips] }),
            .. NamedSounds.All.Select(sound => new AudioClipData { NickName = sound.Key, Clips = [sound.Value] }),
        ],
    };
}
