/*
 * Builds the whole stream game and wires its parts together. One StreamKit carries the shared
 * help, players, variable and events into every stream, and Chain makes one switched-off set of
 * streams for each difficulty. In play, the roundEnd event reaches the audio controller, which
 * stops the round's step and so lets WaterStreamsRounds go on. The lastPart event makes the
 * current chain check its end, which leads to Win.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.Pipes;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.KorEvents;
using static Korvani.Episodes.E12.WaterStreams.WaterStreamsLines;

namespace Korvani.Episodes.E12.WaterStreams;

/// <summary>
/// Ziziv's garden, four streams side by side. In each, water runs on its own from a spring towards a dry pond and stops at whatever is
/// in its way: a stone to tap apart, a gate to slide, a disc to turn, a chaos monster to shake away. A full pond ends the round and
/// the camera goes on to the next stream.
/// </summary>
public sealed class WaterStreamsScene : MiniGameScene
{
    /// <summary>
    /// The streams and the camera views both use this spacing, so they must change together: round
    /// index 2 has its view at X 40 and its stream at 40.4.
    /// </summary>
    private const float StreamSpacing = 20;
    private const float StreamLift = -0.5f;
    private const float StreamScale = 1.15f;

    public override Line Title => WaterStreamsLines.Title;

    public override Sprite Thumbnail => WaterStreamsArt.Thumbnail;

    public override Skill Skill => Skill.Logic;

    /// <summary>Each difficulty has streams of its own; the last pond wins the game at once.</summary>
    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        // The longest difficulty decides how many screens and views there are. A shorter one
        // leaves the extra views unused, because its rounds stop at its own final index.
        var rounds = WaterStreamsLevels.ByDifficulty.Max(levels => levels.Count);
        stage.Backdrop(Backdrops.Riverside with { Seed = 41 }, screens: rounds);
        // One variable shared by the streams' kit, the audio controller and the rounds. The rounds
        // set it to false before each round, and both the round's end after a lake and the win
        // wait for it to become true.
        var lakeDone = new BoolVariable();
        var roundEnd = new SOEvent();
        var lastPart = new SOEvent();
        var kit = new StreamKit(
            new BlockerKit(
                stage.Add(new StylusDragHelp { Duration = 1.5f }),
                stage.Add(new StylusRotateHelp { Radius = 0.6f, DurationPerFullCircle = 4 }),
                stage.SoundPlayer(Sounds.Clink),
                stage.VoicePlayer(Gate),
                stage.VoicePlayer(Disc),
                stage.VoicePlayer(Water),
                stage.VoicePlayer(Water)),
            stage.VoicePlayer(Stone),
            stage.VoicePlayer(StoneFirst),
            stage.SoundPlayer(Sounds.Crack),
            stage.VoicePlayer(Monster),
            stage.VoicePlayer(PondFull),
            lakeDone,
            roundEnd,
            lastPart,
            stage.Add(new StylusClickHelp { Duration = 1.5f }));
        // The order must stay that of the difficulties, since Begin picks a chain by the
        // difficulty's number. ToList builds the streams once; a lazy sequence would build them
        // again each time it is walked.
        var chains = WaterStreamsLevels.ByDifficulty.Select((levels, difficulty) => Chain(stage, levels, difficulty, kit)).ToList();
        var zizivAt = new Vector2(-8.0f, -5.3f);
        var ziziv = stage.Character(Cast.Ziziv, zizivAt, height: 2.6f, order: 12);
        // He keeps his place on the screen while the camera pans. The offset's Z is the camera's Z
        // negated, so the two cancel out: a camera at -10 gives an offset of 10 and a depth of 0.
        ziziv.SceneObject.Add(new StayWith
        {
            Target = stage.Camera.Transform,
            Offset = zizivAt.ToVector3(-stage.Camera.Transform.Position.Z)
        });

        // The rounds write this number and the audio controller reads it to choose its line, so
        // both must get the same object.
        var round = new IntVariable();
        // The rounds wait on this step and the audio controller stops it; that is what moves the
        // game to the next stream.
        var step = stage.World.Child("Round").Add(new GameStep());
        // ChainController stays unset here, as it does on the help controller below, until Begin
        // knows the difficulty and gives both the chosen chain.
        var ending = stage.Add(new WaterStreamsRoundEndAudioController
        {
            GameRound = round,
            GameStepRound = step,
            IsSkipped = new BoolVariable(),
            LakeVOFinished = lakeDone,
            RoundEnd1And3 = stage.VoicePlayer(WaterArrived),
            RoundEnd2 = stage.VoicePlayer(NextStream),
        });
        var idle = stage.Help.WhenIdle(12);
        var help = stage.Add(new WaterStreamsHelpController { MinigameHelp = stage.Help, InactivityTimer = idle });
        var game = stage.Add(new WaterStreamsRounds
        {
            Difficulty = stage.Difficulty,
            Chains = chains,
            Help = help,
            RoundEnd = ending,
            GameRound = round,
            RoundStep = step,
            LakeVOFinished = lakeDone,
            Camera = stage.Camera.Transform,
            Views = [.. Enumerable.Range(0, rounds).Select(index => new Vector3(index * StreamSpacing, 0, 0))],
        });
        stage.World.Child("Round end").Hears(roundEnd).Wire(ending, static self => self.PlayAudioAndEndGameStep());
        // The chain is looked up when the event comes, not now: before Begin there is no chosen
        // chain.
        stage.World.Child("Last part").Hears(lastPart).Wire(game, static self => self.ChainController.CheckEndPipeSystemChain());
        foreach (var chain in chains)
            chain.OnPipeSystemChainEnd.Wire(game, static self => self.Win());

        // Begin has to come before the first stone's help, because ShowFirstStone does nothing
        // while no chain is chosen.
        stage.Tutorial.Do(game, static self => self.Begin());
        stage.Tutorial.Say(Intro);
        var firstStep = stage.Tutorial.Ask(StoneFirst).Does(game, static self => self.ShowFirstStone());
        // The difficulty is not chosen yet, so the first stone of every chain is wired. The search
        // must include inactive objects because the chains' roots are still switched off, and a
        // first stream without a stone would throw here.
        foreach (var chain in chains)
            firstStep.Until(chain.PipeSystems[0].SceneObject.GetInChildren<WaterStreamsStoneBlocker>(includeInactive: true)!.OnOpenBlocker);
        var hint = stage.Help.Hint(help, static (_, lasts) => lasts.Duration = HelpStepDurationDto.Endless)
            .Does(help, static self => self.ShowBlockerHelp());
        hint.RequiresManualEnd = true;
        // This hint depends on the help controller reporting an incorrect blocker; the water line
        // after it is given no condition here.
        hint.When(help, static self => self.HasIncorrectBlocker);
        stage.Help.Hint(Water);
    }

    /// <summary>The streams of one difficulty side by side, a screen apart, switched off until that difficulty is played.</summary>
    private static WaterStreamsPipeSystemChainController Chain(GameStage stage, IReadOnlyList<PipeLevel> levels, int difficulty,
        StreamKit kit)
    {
        // Switched off from the start; Begin later switches on the root of the chosen difficulty
        // alone.
        var root = stage.World.Child($"Streams {difficulty}").Inactive();
        var systems = levels.Select((level, round) =>
        {
            var stream = root.Child($"Stream {round + 1}", new Vector2(round * StreamSpacing + 0.4f, StreamLift));
            stream.Transform.LocalScale = new Vector3(StreamScale, StreamScale, 1);
            return new WaterStreamsNetworkBuilder(stream, level, kit, round).Build();
        }).ToList();
        // Added after the networks are built, because the controller's OnCreate reads the list and
        // the last network's final part.
        return root.Add(new WaterStreamsPipeSystemChainController { PipeSystems = systems });
    }
}
