/*
 * Builds the stage for number fishing and connects its parts. Build sets up the scenery, the rod,
 * the box and the mazes, gives them to the game controller, and then attaches the learning
 * progress, the voice lines and the help, which all work from that controller. Finally it scripts
 * the tutorial and the hints. The controller does not start by itself: the tutorial calls
 * StartNewRound for the first round, and the controller calls it for the later ones.
 */
using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.Counting;
using Korvani.Episodes.MiniGames.FishingMaze;

namespace Korvani.Episodes.E10.FishingNumbers;

/// <summary>
/// The captain's jetty on the river, with a box of numbers in a row on it, and below it channels through the reeds where the missing
/// numbers swim among others. The child fishes the gaps in counting order, maze after maze.
/// </summary>
public sealed class FishingNumbersScene : MiniGameScene
{
    /// <summary>
    /// Shared by the jetty picture and the reel, so that both move together.
    /// </summary>
    private const float JettyY = 3.25f;
    /// <summary>
    /// Must not be less than the five rounds of Easy and Medium, or the controller throws at its
    /// start.
    /// </summary>
    private const int Mazes = 5;
    private static readonly Vector2 BoxAt = new(0.2f, 4.5f);
    private const float BoxSpacing = 1.45f;

    public override Line Title => FishingNumbersLines.Title;
    public override Sprite Thumbnail => Numbers.Picture(4);
    public override Skill Skill => Skill.Numbers;

    /// <summary>
    /// One point is the whole score, reached in a single step after the outro.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Sea with { Seed = 10 });
        stage.World.Picture(PropArt.Tray(20.8f, 0.8f, Palette.Wood), new Vector2(0, JettyY), order: 6);
        var (drawing, line) = FishingMazeSet.Rod(stage, FishingMazeLayouts.Start, FishingMazeSet.ReelOnTheJetty(JettyY));
        var host = stage.Character(Cast.Captain, new Vector2(7.4f, -2.4f), height: 3.4f, order: 7);
        var mazes = stage.World.Child("Channels", default);
        var box = AddBox(stage);
        // The layouts are reused from the first when there are fewer of them than mazes, through
        // the index modulo their number.
        var game = stage.Add(new FishingNumbersGameController
        {
            DrawEventProvider = drawing,
            DrawLineRenderer = line,
            Hook = drawing.Hook,
            Box = box,
            DifficultyComponent = stage.Difficulty,
            InactivityTimer = stage.Help.WhenIdle(),
            NumberItems = NumberItems.Range(1, 10),
            Mazes = [.. Enumerable.Range(0, Mazes)
                .Select(index => AddMaze(mazes, FishingMazeLayouts.Mazes[index % FishingMazeLayouts.Mazes.Length], index))],
            CorrectItemEffect = stage.World.Effect(Effects.Magic(), BoxAt),
            Outro = stage.Timeline("Outro").SetBool(host.Animator, PuppetMoves.Dancing, true).Say(FishingNumbersLines.End).Director,
        });
        // The host cheers when a row is completed, not at each number.
        host.CheersAt(game.OnFinalItemHooked);
        stage.Add(new FishingNumbersLPA { GameController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });

        var voicelines = stage.Add(new FishingNumbersVoicelines
        {
            Controller = game,
            Numbers = stage.WordPlayer(),
            OnHookedFeedback = stage.VoicePlayer(FishingNumbersLines.Hooked, FishingNumbersLines.Reel),
            PositiveFeedback = stage.VoicePlayer([.. PraiseLines.Move]),
            NegativeFeedback = stage.VoicePlayer(FishingNumbersLines.DoesNotFit),
            OnMazeFinished = stage.VoicePlayer(FishingNumbersLines.RowDone),
            OnSkip = stage.VoicePlayer(FishingNumbersLines.Skipped),
        });
        var help = stage.Add(new FishingNumbersHelp
        {
            Controller = game,
            HookHelp = stage.Add<StylusDrawHelp>(),
            ItemBoxHelp = stage.Add<StylusClickHelp>(),
        });

        stage.Tutorial.Say(FishingNumbersLines.Intro);
        // Starting a round returns before its numbers have appeared, so the tutorial waits for
        // OnNewGameRound before it asks the task.
        stage.Tutorial.Do(game, static g => g.StartNewRound());
        stage.Tutorial.Await().Until(game.OnNewGameRound);
        // Showing the way here also counts as a turn of the hints, so the box hint comes next.
        stage.Tutorial.Ask(FishingNumbersLines.Task, mayPlayMeanwhile: false).Does(help, static h => h.ShowHookHelp())
            .Until(game.OnHookUpItem).YieldsToTheChildWhenRepeated();
        stage.Tutorial.OnSkip(voicelines, static v => v.PlaySkipVo());
        // The two conditions are opposites, so one of the two hints is due at any time, and
        // showing it hands the turn to the other.
        stage.Help.Hint(FishingNumbersLines.HookHint).Does(help, static h => h.ShowHookHelp())
            .TriggerConditions.Wire(help, static (h, dto) => h.ShouldTriggerHookHelp(dto));
        stage.Help.Hint(FishingNumbersLines.BoxHint).Does(help, static h => h.ShowBoxHelp())
            .TriggerConditions.Wire(help, static (h, dto) => h.ShouldTriggerBoxHelp(dto));
    }

    /// <summary>
    /// A layout needs at least five slots, and the point of each slot is an index into the
    /// junctions; the hint finds its way to a number through that junction.
    /// </summary>
    private static FishingNumbersMaze AddMaze(SceneObject parent, FishingMazeLayout layout, int index)
    {
        var (root, junctions) = FishingMazeSet.Maze(parent, $"Channels {index}", layout, Palette.Water.Pale(0.3f));
        // Runs lazily: the places are created when the list is built in the return line. Going
        // through this sequence a second time would create them again.
        var items = Enumerable.Range(0, FishingNumbersRows.MazeSlots).Select(at =>
        {
            var (place, collider, picture) = FishingMazeSet.Slot(root, layout, at);
            place.Add(new TouchFeedback());
            return place.Add(new FishingNumbersMazeItem
            {
                ItemCollider = collider, ItemSprite = picture,
                ConnectedJunctionPoint = junctions[layout.Slots[at].Point]
            });
        });
        return root.Add(new FishingNumbersMaze { PathJunctionPoints = [.. junctions], MazeItems = [.. items] });
    }

    private static FishingNumbersBox AddBox(GameStage stage)
    {
        // Five places at 1.45 plus a margin of 0.5 make the tray 7.75 wide.
        var width = BoxSpacing * FishingNumbersRows.RowLength + 0.5f;
        var box = stage.World.Child("Box", BoxAt);
        box.Picture(PropArt.Tray(width, 1.55f, Palette.Brown), order: 7);
        var slots = Places.Row(FishingNumbersRows.RowLength, Vector2.Zero, BoxSpacing).Select((at, index) =>
        {
            var slot = box.Child($"Place {index}", at);
            slot.Picture(PropArt.Card(1.2f, 1.2f, Palette.Wood), order: 8);
            var ring = slot.Picture(PropArt.HighlightRing, width: 1.6f, order: 10, name: "Next").SceneObject;
            // Starts without a picture, which the box sets when it is given a row. It is drawn
            // above the card at 8 and below the ring at 10.
            var number = slot.Child("Number", default).Add(new SpriteRenderer { SortingOrder = 9 });
            return slot.Add(new FishingNumbersBoxItem { NumberRenderer = number, OutlineHighlight = ring });
        }).ToList();
        // One sprite serves every thrown-out number: SpitOutAsync replaces the bubble with the
        // number, shows it for the flight and hides it again.
        var flying = stage.World.Picture(FishingMazeArt.Bubble, BoxAt, width: 1.0f, order: 12, name: "Flying number");
        flying.Enabled = false;
        return box.Add(new FishingNumbersBox { NumberBoxItems = slots, FlyingOutSprite = flying });
    }
}
