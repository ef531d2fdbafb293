/*
 * Lays out the game and wires its components; the playing itself is left to the controller. Build
 * makes the cards, bubbles and tray first, then templates for pictures and icons, then the rounds
 * that refer to those templates, and last the handlers and the controller that take them as
 * properties. Cards, bubbles and rounds are matched by index, so their order is part of the
 * contract with the controller. The tutorial starts play by calling StartGame once the
 * introduction is queued before it.
 */
using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E11.SequenceScramble;

/// <summary>
/// In the bakery kitchen the baker thinks of a short story, which plays in a row of cards at the top: his morning, a cake being baked,
/// his evening. Then thought bubbles wait below the cards, and the child carries the pictures from the tray into them in the story's
/// order; among them lie a few that were in no story. Three rounds, of three pictures and then four.
/// </summary>
public sealed class SequenceScrambleScene : MiniGameScene
{
    /// <summary>
    /// The number of cards and bubbles, and so the upper limit for a round's FrameCount: the
    /// controller indexes both rows by story position. A round of three uses places 0 to 2 and
    /// leaves the fourth empty.
    /// </summary>
    private const int Places = 4;
    private const float CardsY = 3.55f;
    private const float BubblesY = -0.2f;
    private const float TrayY = -3.8f;
    /// <summary>
    /// 1.1 is half of the height of 2.2 given to each bubble, which puts this line at -1.3.
    /// </summary>
    private const float WorktopY = BubblesY - 1.1f;
    private const float RowX = -0.25f;
    private const float Spacing = 2.55f;
    private const float TrayWidth = 16.4f;
    private const float TrayX = 0.6f;

    public override Line Title => SequenceScrambleLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("thought-balloon");

    public override Skill Skill => Skill.Logic;

    /// <summary>
    /// Must equal the number of rounds in Build, because StartGame throws when the two differ.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [3];

    protected override void Build(GameStage stage)
    {
        // The bakery's wall is bare, so that the story's cards along the top cover no shelf.
        stage.Backdrop(Backdrops.Bakery with { Seed = 11, Accent = Palette.Teal });
        var baker = stage.Character(Cast.Baker, new Vector2(-7.4f, -2.0f), height: 3.0f, order: 6);
        // Drawing order in this scene: shelves and worktop -1, bowl 0, tray 1, cards 2, story
        // pictures 3, bubbles 4, baker 6, rewind arrows 9, icons 10, so a carried icon passes in
        // front of the rest.
        stage.World.Picture(SequenceScrambleArt.BakersShelf, new Vector2(7.0f, -0.2f), width: 4.2f, order: -1);
        stage.World.Picture(SequenceScrambleArt.ClockShelf, new Vector2(6.0f, 2.2f), width: 3, order: -1);
        // The worktop runs from behind the baker to the shelf: the thought bubbles stand on it, with the bowl at his hand, and the
        // tray lies in front of its doors.
        stage.World.Picture(SequenceScrambleArt.Worktop, new Vector2(-0.8f, WorktopY - SequenceScrambleArt.WorktopHeight), width: 11.6f,
            order: -1);
        stage.World.Picture("bowl-with-spoon", new Vector2(-5.85f, WorktopY + 0.45f), width: 1.2f, order: 0);

        // The controller takes this as FramesParent and puts the picture for position n into child
        // n, so another child added ahead of the cards would shift the story.
        var cardsRow = stage.World.Child("Story", new Vector2(RowX, CardsY));
        // ToArray creates the cards here, once; a lazy query would create four more on every pass
        // over it.
        var cards = Enumerable.Range(0, Places).Select(place =>
        {
            var card = cardsRow.Child($"Card {place + 1}", new Vector2(X(place), 0));
            card.Picture(SequenceScrambleArt.Card, width: 2.3f, order: 2);
            card.Inactive();
            return card.Transform;
        }).ToArray();

        var bubbles = Enumerable.Range(0, Places).Select(place => Bubble(stage, new Vector2(RowX + X(place), BubblesY), place)).ToArray();

        // Starts hidden; the controller shows it after the story has played and hides it again
        // when the round is filled.
        var tray = stage.World.Child("Tray", new Vector2(TrayX, TrayY));
        tray.Picture(SequenceScrambleArt.Tray(TrayWidth), new Vector2(0, -0.1f), order: 1);
        var iconTray = tray.Add(new IconTray());
        tray.Inactive();

        // The controller copies these templates for each round, activates the copies and destroys
        // them before the next round.
        var frameTemplates = stage.Template("Pictures");
        var iconTemplates = stage.Template("Icons");
        var pairs = new List<SequenceScrambleFrameData>();
        // Also fills pairs, which the collection expression does at once because it builds a list.
        // Order restarts at 0 in each story, which is enough since a round draws from one story.
        // If sunrise (0), toothbrush (2) and school-backpack (3) are drawn, they take cards 0, 1
        // and 2.
        List<SceneObject> Story((Line Start, Line Success, StoryPicture[] Pictures) story) => [.. story.Pictures.Select((picture, order) =>
        {
            var frame = frameTemplates.Picture(picture.Picture, new Vector2(0, 0), width: 1.8f, order: 3,
                name: picture.Picture).SceneObject;
            pairs.Add(new SequenceScrambleFrameData { Frame = frame, Icon = Icon(iconTemplates, picture.Picture),
                Audio = stage.VoicePlayer(picture.Told), Order = order });
            return frame;
        })];

        var morning = Story(SequenceScrambleLines.Morning);
        var baking = Story(SequenceScrambleLines.Baking);
        var evening = Story(SequenceScrambleLines.Evening);
        var first = stage.VoicePlayer(SequenceScrambleLines.First);
        var next = stage.VoicePlayer(SequenceScrambleLines.Next);
        var last = stage.VoicePlayer(SequenceScrambleLines.Last);
        // The score is the index into this array. FrameIntroduction needs one entry for each
        // picture in FrameCount, as the controller reads it by bubble index. With the strangers
        // added, the trays hold 4, 6 and 7 icons.
        SequenceScrambleRoundData[] rounds =
        [
            new()
            {
                // With the controller's default weights, sunrise and school-backpack count 3 each
                // and the two between them 1 each.
                FrameCount = 3, ChaosIconCount = 1, HighPriorityFrames = [morning[0], morning[3]],
                    LowPriorityFrames = [morning[1], morning[2]],
                RoundStartAudioPlayer = stage.VoicePlayer(SequenceScrambleLines.Morning.Start), FrameIntroduction = [first, next, last],
                RoundSuccess = stage.VoicePlayer(SequenceScrambleLines.Morning.Success),
            },
            new()
            {
                FrameCount = 4, ChaosIconCount = 2, HighPriorityFrames = [baking[0], baking[1]],
                    LowPriorityFrames = [baking[2], baking[3], baking[4]],
                RoundStartAudioPlayer = stage.VoicePlayer(SequenceScrambleLines.Baking.Start),
                    FrameIntroduction = [first, next, next, last],
                RoundSuccess = stage.VoicePlayer(SequenceScrambleLines.Baking.Success),
            },
            new()
            {
                FrameCount = 4, ChaosIconCount = 3, HighPriorityFrames = evening,
                RoundStartAudioPlayer = stage.VoicePlayer(SequenceScrambleLines.Evening.Start),
                    FrameIntroduction = [first, next, next, last],
                RoundSuccess = stage.VoicePlayer(SequenceScrambleLines.Evening.Success),
            },
        ];
        // Strangers are drawn without repeats within a round, so this pool must be at least as
        // large as the highest ChaosIconCount, here 3 of 6; the controller throws otherwise.
        var chaos = SequenceScrambleLines.Strangers.Select(name => Icon(iconTemplates, name)).ToArray();

        var rewind = stage.Timeline("Rewind");
        var arrows = rewind.Director.SceneObject;
        arrows.Transform.LocalPosition = new Vector3(RowX, CardsY, 0);
        var spinner = arrows.Picture("counterclockwise-arrows-button", width: 2.0f, order: 9).Transform;
        // 720 degrees are two full turns, made in 1.1 seconds while the sound plays.
        rewind.Sound(Sounds.WhooshBack).Meanwhile().TurnBy(spinner, 720, 1.1f).Then().Wait(0.2f);
        // Gets no sounds here, because the controller sets them each round from the pictures it
        // drew.
        var story = stage.Add(new StoryPlayer { Cards = cards });
        var animation =
            stage.Add(new SequenceScrambleAnimationHandler
            {
                Rewind = rewind.Director, MemorySequence = story,
                HelperAnimator = baker.Animator
            });
        // Added only now because each side needs the other: the handler takes the rewind's
        // director, and this last step calls the handler to show the story again.
        rewind.Then().Call(animation, static a => a.PlayMemorySequence());
        arrows.Inactive();

        var help = stage.Add(new SequenceScrambleTutorialAndHelp
        {
            StylusDragHelp = stage.Add(new StylusDragHelp()),
            Task = stage.VoicePlayer(SequenceScrambleLines.Task)
        });
        var game = stage.Add(new SequenceScrambleController
        {
            TutorialAndHelp = help,
            AudioHandler = stage.Add(new SequenceScrambleAudioHandler
            {
                HelperWrongMatch = stage.VoicePlayer(SequenceScrambleLines.HelperWrong),
                WrongMatch = stage.VoicePlayer(SequenceScrambleLines.Wrong),
                AlexWin = stage.VoicePlayer(SequenceScrambleLines.HostWin), HelperWin = stage.VoicePlayer(SequenceScrambleLines.HelperWin),
            }),
            AnimationHandler = animation, RoundData = rounds, FrameIconPairs = pairs, ChaosIcons = chaos, GoalBoxes = bubbles,
            FramesParent = cardsRow.Transform, IconParent = iconTray, Canvas = stage.World.Transform,
        });
        // Set afterwards, since the controller requires the help object when it is created.
        help.GameController = game;
        // With the controller given here, the adapter has no need to search the scene for it.
        stage.Add(new SequenceScrambleLPA { GameController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });

        stage.Tutorial.Say(SequenceScrambleLines.Intro);
        stage.Tutorial.Do(game, static g => g.StartGame());
        stage.Help.Hint(SequenceScrambleLines.Hint).Does(help, static h => h.PlayStylusDragHelp());
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// Centres the row on 0: places 0 to 3 give -3.825, -1.275, 1.275 and 3.825. Callers add RowX,
    /// or place the result under a parent that already stands there.
    /// </summary>
    private static float X(int place) => (place - (Places - 1) / 2f) * Spacing;

    private static SequenceScrambleBubble Bubble(GameStage stage, Vector2 at, int place)
    {
        var thought = stage.World.ThoughtBubble(at, width: 2.3f, height: 2.2f, order: 4);
        // ThoughtBubble returns the renderer of the picture inside, so the hit box, goal and
        // behaviour go on its parent. That way the bubble can hide its picture and still take
        // drops.
        var bubble = thought.Transform.Parent!.SceneObject;
        bubble.Name = $"Bubble {place + 1}";
        var collider = bubble.HitBox(2.3f, 2.2f);
        // Off until the controller enables the bubble in its turn; which icon it accepts is set
        // each round through CorrectIcon.
        var goal = bubble.Add(new DraggableGoalBox { IsGoalActive = false, GoalCollider = collider });
        var point = bubble.Child("Drag point", new Vector2(0, 0.1f));
        bubble.Inactive();
        return bubble.Add(new SequenceScrambleBubble
        {
            GoalBox = goal, Collider2D = collider, SpriteResolver = thought,
            StylusDragPoint = point.Transform
        });
    }

    private static SequenceScrambleIcon Icon(SceneObject templates, string picture)
    {
        var drag = templates.Draggable(Sprite.Stock(picture), Vector2.Zero, width: 1.75f, order: 10);
        drag.SceneObject.Name = $"Icon {picture}";
        // The name is kept because the bubble shows a dropped icon by loading the stock sprite of
        // that name, at the same width of 1.75.
        return drag.SceneObject.Add(new SequenceScrambleIcon
        {
            ScoreDraggableComponent =
            drag.SceneObject.Require<ScoreDraggableComponent>(), IconName = picture
        });
    }
}
