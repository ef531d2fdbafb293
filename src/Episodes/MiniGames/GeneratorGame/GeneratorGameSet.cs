using Korvani.Common.Gameplay.StickerProgressBar;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.SlotMachine;

namespace Korvani.Episodes.MiniGames.GeneratorGame;

/// <summary>What a generator game says: the task in the child's language, and the praise and articles before a word.</summary>
public sealed record GeneratorGameLines(Line Greeting, Line PullTheLever, Line TurnTheReels, Line GoOn, Line Idle, Line Win)
{
    public required Line[] Praise { get; init; }
    public required Line[] Articles { get; init; }
}

/// <summary>
/// The set of a generator game around its slot machine: the host beside it, the chaos monster that droops at each match, the row
/// of stickers on top, and the tutorial and help that every such game has.
/// </summary>
public sealed class GeneratorGameSet
{
    private const float Floor = -4.9f;

    private readonly GameStage _stage;

    public GeneratorGameSet(GameStage stage, SlotMachineSet machine, IReadOnlyList<SlotWord> words, Character host)
    {
        (_stage, Machine) = (stage, machine);
        var (middle, half) = (machine.Root.Transform.Position.X, machine.Spot.X * machine.Reels.Length / 2);
        var floor = stage.Setting?.BesideTheRoad(Floor, behind: false) ?? Floor;
        Host = stage.Character(host, new Vector2(MathF.Min(middle + half + 3.9f, 7.8f), floor), height: 3.9f, order: 4);
        Monster = stage.World.Puppet(Skins.ChaosMonster(1), new Vector2(MathF.Max(middle - half - 2.9f, -7.8f), floor), height: 3.7f,
            order: 4, name: "ChaosMonster");
        Host.LooksAt = Monster.LooksAt = machine.Root.Transform;

        // Mixing things up is what the chaos monster likes best.
        machine.Machine.OnShuffleStarted.Wire(Monster, static monster => monster.Play(PuppetMoves.Jump));
        machine.Machine.OnShuffleStarted.Plays(stage.SoundPlayer(Sounds.Giggle));
        Stickers = machine.AddStickers(words);
    }

    public SlotMachineSet Machine { get; }
    public Puppet Host { get; }
    public Puppet Monster { get; }
    public StickerProgressBarController Stickers { get; }

    /// <summary>Fills in the template's settings, and writes the tutorial and the help.</summary>
    public T Play<T>(T game, GeneratorGameLines lines) where T : GeneratorGameController
    {
        game.WinAudioClip = lines.Win;
        game.MatchAudioClips = lines.Praise;
        game.IndirectAudioClips = lines.Articles;
        game.MatchAudioClip = Sounds.Fanfare;
        game.ChaosMonsterAnimator = Monster.Animator;
        Host.CheersAt(game.OnMatchCelebrated);
        Teach(game, lines);
        return game;
    }

    private void Teach(GeneratorGameController game, GeneratorGameLines lines)
    {
        var (tutorial, help) = (_stage.Tutorial, _stage.Help);
        var teacher = _stage.Add(new GeneratorGameTutorialAndHelpController
        {
            GeneratorGameController = game,
            ReelDragStylusHelp = _stage.Add(new StylusDragHelp { Duration = 1.2f }),
            MinigameTutorial = tutorial,
            MagicRectanglesParticles = Machine.Root.Effect(Effects.Twinkle(3.5f)),
            NoInputHelpAudioClip = lines.Idle,
            TutorialSkipAudioClip = lines.GoOn,
        });
        teacher.MagicRectanglesParticles!.SceneObject.Inactive();

        tutorial.Say(lines.Greeting);
        // The lever waits until the task has been said: pulled at once, the reels' line that follows cut it off.
        teacher.LeverPullTutorialStep = tutorial.Ask(lines.PullTheLever, mayPlayMeanwhile: false)
            .Does(teacher, static t => t.DemonstrateLeverPull()).YieldsToTheChildWhenRepeated();
        tutorial.Ask(lines.TurnTheReels).Does(teacher, static t => t.ReelDragTutorialStep()).Until(game.OnMatchCelebrated);
        tutorial.OnSkip(teacher, static t => t.TutorialSkipStep());

        var machine = Machine.Machine;
        help.Hint(lines.PullTheLever).When(machine, static m => !m.HasArrangements).Does(teacher, static t => t.DemonstrateLeverPull());
        help.Hint(lines.TurnTheReels).Does(teacher, static t => t.DemonstrateReelTurn());
    }
}
