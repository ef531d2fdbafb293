/*
 * Builds the whole game in code and wires its parts together. Build sets up the forest and the
 * queue of friends, then the thought bubble with every web of every difficulty, and last the
 * controller, which receives all these objects and runs the play. The tutorial and the help call
 * back into that controller, so they are set up after it. Level turns a layout from
 * FeelingsWebLevels and a friend from WebFriend into one web, and the lists they come from are
 * matched by index throughout.
 */
using Korvani.Common.Configs;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.FeelingsWeb;
using static Korvani.Episodes.E9.FeelingsWeb.FeelingsWebLines;

namespace Korvani.Episodes.E9.FeelingsWeb;

/// <summary>
/// Friends wait in a queue in the forest, each with its thoughts in a tangle. The tangle is a web of feeling faces in a thought
/// bubble: the child drags the faces until no thread crosses another, and the friend tells what it felt and why.
/// </summary>
public sealed class FeelingsWebScene : MiniGameScene
{
    /// <summary>
    /// The hit circle and the shadow are sized from this too, so a wider face stays easy to grab:
    /// 1.5 gives a circle of radius 0.75.
    /// </summary>
    private const float NodeWidth = 1.5f;
    /// <summary>
    /// Threads at 20 lie under the nodes' shadows at 29 and faces at 30, the crossing marks at 35
    /// lie over them, and the speech and jumble bubbles start at 40.
    /// </summary>
    private const int ThreadOrder = 20;
    private const int NodeOrder = 30;

    // The friends who wait their turn stand out of the picture, and the next walks in once the one helped has walked out.
    private static readonly float[] QueueX = [-6.9f, -14f, -16.5f];
    private const float WaitForTheOneHelped = 2;

    /// <summary>The forest floor below the thought bubble, where the queue does not stand.</summary>
    private static readonly UndergrowthRow[] Undergrowth =
        [new("mushroom", -3.6f, 0.9f), new("tulip", -1.4f, 0.8f), new("herb", 0.8f, 1.2f), new("blossom", 3.2f, 0.8f),
            new("hedgehog", 5.4f, 1.3f),
            new("four-leaf-clover", 7.4f, 0.8f)];

    private readonly record struct UndergrowthRow(string Stock, float X, float Width);

    /// <summary>
    /// The class name is needed here, since a bare Title would be this property calling itself
    /// without end.
    /// </summary>
    public override Line Title => FeelingsWebLines.Title;
    public override Sprite Thumbnail => FeelingsWebArt.Face(Feelings.Happy);
    public override Skill Skill => Skill.Feelings;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Forest with { Seed = 9 });
        // Half the width is added so that a picture as tall as it is wide has its foot half a unit
        // below the floor line, whatever its size: the mushroom, 0.9 wide, is placed at Floor -
        // 0.05.
        foreach (var (stock, x, width) in Undergrowth)
            stage.World.Picture(stock, new Vector2(x, Script.Floor - 0.5f + width / 2), width: width, order: 1);
        var friends = WebFriend.All;
        // There must be at least as many entries in QueueX as friends; with fewer, places would be
        // the shorter array and the lookup by index below would throw.
        var places = QueueX.Take(friends.Length).Select((x, index) => stage.World.Child($"Place {index}", new Vector2(x, Script.Floor))
            .Transform).ToArray();
        // Each friend and its shadow are children of their place, so both move when the place
        // does.
        var helpers = friends.Select((friend, index) =>
        {
            places[index].SceneObject.Picture(PropArt.Shadow, new Vector2(0, -0.05f), width: 2.2f);
            var helper = places[index].SceneObject.Puppet(Skins.Villager(friend.Skin), height: 3.3f, order: 10, name: $"Friend {index}");
            helper.SceneObject.Add(new LipSync { Voice = (friend.Voice == VoiceActorIndex.One ? GibberishOne : GibberishTwo).Voice });
            return helper;
        }).ToArray();

        var bubble = stage.World.Child("Thought bubble", new Vector2(1.6f, 0.5f));
        bubble.Picture(PropArt.ThoughtBubble(14.6f, 8.6f), order: 2);
        var tangle = bubble.Picture(FeelingsWebArt.Jumble, width: 8, order: 3, name: "Tangle").SceneObject.Inactive();
        var thread = FeelingsWebSet.Thread(stage, width: 0.16f, glowWidth: 0.42f, Palette.Yellow.WithAlpha(0.35f), ThreadOrder,
            () => Crossing(stage));
        // The manager sits on the parent of the stepper's object because the stepper looks for it
        // among its parents in OnCreate, and throws if there is none.
        var web = stage.Add(new FeelingsWebConnectionManager { LineTemplate = thread });
        var view = web.SceneObject.Child("Web", Vector2.Zero);
        var stepper = view.Add<FeelingsWebLevelStepper>();
        // Builds the webs of all difficulties at once, 2 + 3 + 3 = 8 levels, as children of the
        // one stepper. The web at position n of a set belongs to friend n, so no set may be longer
        // than WebFriend.All.
        var sets = FeelingsWebLevels.NodeCounts.Select(set =>
            set.Select((nodes, index) => Level(stepper.SceneObject, FeelingsWebLevels.Of(nodes), friends[index])).ToArray()).ToArray();

        var gibberish = stage.World.Child("Jumble", new Vector2(-5.2f, 1.6f));
        gibberish.Picture(PropArt.ThoughtBubble(3.4f, 2.2f), order: 40);
        gibberish.Picture(FeelingsWebArt.Jumble, width: 2.4f, order: 41);
        var speech = SpeechBubble(stage);

        // Both points start on the same spot, and the pen and the controller share them.
        // SetHelpTransforms is therefore called before each drag animation, in the tutorial as in
        // the hint.
        var from = stage.World.Child("Help from", FeelingsWebLevels.Middle).Transform;
        var to = stage.World.Child("Help to", FeelingsWebLevels.Middle).Transform;
        var pen = stage.Add(new StylusDragHelp { From = from, To = to, Duration = 1.4f });
        var game = stage.Add(new FeelingsWebController
        {
            ConnectionManager = web,
            HelperPositionManager =
                stage.Add(new FeelingsWebHelperPositionManager { Helper = helpers, Parents = places, ExtraWaitTime = WaitForTheOneHelped }),
            SpeechBubble = speech,
            SpeechBubbleAudioPlayer = stage.VoicePlayer(),
            EncurageHelper = stage.VoicePlayer(Encourage),
            GreetNewHelper = stage.VoicePlayer(GreetNewHelper),
            Helper1Gibberish = stage.VoicePlayer(GibberishTwo),
            Helper2Gibberish = stage.VoicePlayer(GibberishOne),
            OfferHelp = stage.VoicePlayer(FeelingsWebLines.OfferHelp),
            GameEndspeech = stage.VoicePlayer(GameEnd),
            LevelBubble = view,
            GibberishBubble = gibberish,
            ThoughtBubble = bubble,
            Difficulty = stage.Difficulty,
            LevelSets = sets,
            Tangle = tangle,
            BubbleSpawn = stage.World.Child("Bubble spawn", new Vector2(-3.6f, 2.2f)).Transform,
            HelpTransform1 = from,
            HelpTransform2 = to,
        });
        // Given the controller here, OnReset has no need to search the scene for it.
        stage.Add(new FeelingsWebLPA
        {
            GameController = game, LearningProgressAnalytics =
            stage.Add<Korvani.Common.LearningProgressAnalytics.LearningProgressAnalytics>()
        });

        // The steps run in this order. GibberishOne suits the first friend, who opens every set
        // and has voice One.
        stage.Tutorial.Say(Intro);
        stage.Tutorial.Do(game, static g => g.ShowGibberish());
        stage.Tutorial.Say(GibberishOne);
        stage.Tutorial.Do(game, static g => g.SpawnThoughtBubble());
        stage.Tutorial.Say(FeelingsWebLines.OfferHelp);
        stage.Tutorial.Do(game, static g => g.StartGame());
        // StartGame does not hold the tutorial up, so this waits for the web to be set up before
        // the child is asked to drag its nodes.
        stage.Tutorial.Await().Until(game.OnWebSetup);
        game.MoveKnots = stage.Tutorial.Ask(MoveKnots).Does(game, static g => g.SetHelpTransforms())
            .Does(pen, static p => p.PerformDragAnimation());
        stage.Tutorial.OnSkip(game, static g => g.SkipTutorial());
        stage.Help.Hint(MoveKnots).Does(game, static g =>
        {
            g.SetHelpTransforms();
            g.ShowCrossingHintsForSeconds(4);
        }).Does(pen, static p => p.PerformDragAnimation());
        stage.Help.WhenIdle();
    }

    /// <summary>The mark shown where two threads cross.</summary>
    private static SceneObject Crossing(GameStage stage)
    {
        var marker = stage.Template("Crossing");
        marker.Picture(FeelingsWebArt.Crossing, width: 0.9f, order: NodeOrder + 5);
        return marker;
    }

    private static FeelingsWebLevel Level(SceneObject stepper, Web layout, WebFriend friend)
    {
        var root = stepper.Child($"Web of {layout.Targets.Length}", Vector2.Zero);
        var feelings = Feelings.All;
        var nodes = layout.Starts.Select((start, index) =>
        {
            // The friend's skin number shifts the start, so that friends' webs show different
            // faces: for skin 5, nodes 0, 1 and 2 take feelings 5, 6 and 7, wrapping round at the
            // end of the list. They are not the feelings of the friend's story.
            var feeling = feelings[(index + friend.Skin) % feelings.Count];
            var node = root.Child($"Node {index}", start);
            node.Picture(PropArt.Shadow, new Vector2(0, -0.72f), width: NodeWidth * 0.9f, order: NodeOrder - 1);
            var icon = node.Picture(FeelingsWebArt.Face(feeling), width: NodeWidth, order: NodeOrder);
            node.HitCircle(NodeWidth * 0.5f);
            // Without gravity a node stays where it is left, the damping brakes it after a drag,
            // and the locked rotation keeps its face upright.
            node.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 0, Damping = 12, Locks = BodyLocks.Rotation });
            // Only the node on top follows the finger, so that two nodes laid on one another come apart again.
            var drag = node.Carried(new DraggableComponent { DragVelocity = 3 }, sound: Sounds.Pop).Provider;
            var sparkle = node.Child("Sparkle", Vector2.Zero).Add(Effects.Magic());
            var web = node.Add(new FeelingsWebNode
            {
                Color = feeling.Color, IconRenderer = icon, ParticleEffect = sparkle,
                Area = FeelingsWebLevels.Area
            });
            drag.OnDragStart.Wire(web, static self => self.StartDragging());
            drag.OnDragEnd.Wire(web, static self => self.OnDrop());
            return web;
        }).ToArray();

        // Each link is listed on both of its nodes, so that either one redraws the thread when it moves.
        foreach (var (from, to) in layout.Links)
        {
            // With five nodes, node 0 gets nodes 1 and 4 from the ring and node 2 from the chord.
            nodes[from].ConnectedNodes.Add(nodes[to]);
            nodes[to].ConnectedNodes.Add(nodes[from]);
        }
        // Added once all the nodes exist, as its OnCreate shrinks and collects them. They were
        // made in index order, which is what matches Untangled to CurrentNodes.
        return root.Add(new FeelingsWebLevel
        {
            Informations =
                [.. friend.Story.Select(told => new LevelInformation(FeelingsWebArt.Face(told.Feeling), Sprite.Stock(told.About),
                    told.Line))],
            HelperVoiceActorIndex = friend.Voice,
            Untangled = layout.Targets,
        });
    }

    private static FeelingsWebSpeechBubble SpeechBubble(GameStage stage)
    {
        var root = stage.World.Child("Speech bubble", new Vector2(-3.6f, 2.2f));
        root.Picture(PropArt.ThoughtBubble(5.6f, 3.2f), order: 40);
        // Both pictures only fill the place until Show sets the real ones.
        var feeling = root.Picture(FeelingsWebArt.Face(Feelings.Happy), new Vector2(-1.35f, 0.1f), width: 2.2f, order: 41);
        var icon = root.Picture("teddy-bear", new Vector2(1.35f, 0.1f), width: 2.2f, order: 41);
        var bubble = root.Add(new FeelingsWebSpeechBubble { Icon = icon, Feeling = feeling });
        root.Inactive();
        return bubble;
    }
}
