/*
 * Builds the slingshot game and wires its parts, while the rounds themselves are run by
 * FlyingObjectsController. Build places the scenery, card and slingshot first, then the things and
 * monsters, and hands them to the controller. The tutorial greets, starts the first round and asks
 * for a shot until a correct target is hit; after that the help can repeat the demonstration.
 * Things and SkyPlaces are matched by index, so their order decides what is in the sky at the
 * start.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Generic;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.E3.FlyingFood;
using Korvani.Episodes.E3.Words;

namespace Korvani.Episodes.E3.FlyingObjects;

/// <summary>Things fly in the sky among chaos monsters; the child shoots Zodi with the slingshot at the one that
/// is named in English.</summary>
public sealed class FlyingObjectsScene : MiniGameScene
{
    /// <summary>
    /// Serves as picture width and, halved, as hit radius: 1.25. Neighbouring sky places are about
    /// 3.2 apart, so the circles of two things do not touch.
    /// </summary>
    private const float ThingWidth = 2.5f;
    private const float SlingshotSize = 1.6f;

    /// <summary>
    /// The foot of the slingshot, not its pouch: at size 1.6 the pouch rests 3.44 higher, at y
    /// -1.86.
    /// </summary>
    private static readonly Vector2 SlingshotPlace = new(-0.4f, -5.3f);
    private static readonly Vector2 Landing = new(5.6f, -4.3f);

    /// <summary>On an arc around the slingshot, so that no thing stands in the way of a shot at another.</summary>
    private static readonly Vector2[] SkyPlaces = [new(-5.6f, 0.2f), new(-3.5f, 2.6f), new(-0.4f, 1.7f), new(2.7f, 2.6f), new(4.8f, 0.2f)];

    /// <summary>
    /// Further out than the outermost sky places, whose x runs from -5.6 to 4.8, so the monsters
    /// flank the things.
    /// </summary>
    private static readonly Vector2[] MonsterPlaces = [new(-7.9f, -1.2f), new(7.9f, -0.9f)];

    /// <summary>
    /// The order matters: the first five rows take the five sky places, and the last three start
    /// hidden. ObjectSounds is filled in this same order, so a sound and its thing share an index.
    /// </summary>
    private static readonly ThingRow[] Things =
    [
        new(Nouns.Plane, EnglishWords.Plane, Sounds.Whoosh), new(Nouns.Helicopter, EnglishWords.Helicopter, Loops.Motor),
        new(Nouns.Rocket, EnglishWords.Rocket, Sounds.LongWhoosh), new(Nouns.Kite, EnglishWords.Kite, Sounds.Rustle),
        new(Nouns.Balloon, EnglishWords.Balloon, Sounds.Pop), new(Nouns.Bird, EnglishWords.Bird, Sounds.Chirp),
        new(Nouns.Butterfly, EnglishWords.Butterfly, Sounds.Sparkle), new(Nouns.Bee, EnglishWords.Bee, Loops.Buzz),
    ];

    /// <summary>
    /// Word does double duty in AddThing: its English text becomes the object's name, and the line
    /// itself is the clip that speaks it.
    /// </summary>
    private readonly record struct ThingRow(Noun Thing, Line Word, AudioClip Sound);

    public override Line Title => FlyingObjectsLines.Title;

    public override Sprite Thumbnail => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Picture(Nouns.Plane.Picture, -60, -90, 230).Picture(Nouns.Kite.Picture, 120, -20, 150)
            .Picture(Puppet.Portrait(Skins.Zodi, Feeling.Happy), 0, 110, 220));

    public override Skill Skill => Skill.Vocabulary;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [3, 4, 5];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 21 });
        Dress(stage);
        var card = WordCard.Add(stage);
        // Comes before the helper, whose starting place is read from the slingshot's loaded
        // position.
        var sling = SlingshotSet.Add(stage, SlingshotPlace, SlingshotSize);
        var helper = stage.World.Child("Zodi", sling.Slingshot.LoadedPosition.Position.XY()).Transform;
        helper.SceneObject.Picture(Puppet.Portrait(Skins.Zodi, Feeling.Happy), width: 2.9f, order: 7);
        var landing = stage.World.Child("Landing", Landing).Transform;
        stage.World.Picture(Sprite.Stock("basket"), Landing + new Vector2(0, -0.7f), width: 3.6f, order: 1);

        // Index 4, the balloon, gets the last sky place; index 5, the bird, gets null and starts
        // inactive. ToList creates the objects once, here; a bare Select would create them anew at
        // each enumeration.
        var things = Things.Select((thing, index) => AddThing(stage, thing.Thing, thing.Word,
            index < SkyPlaces.Length ? SkyPlaces[index] : null)).ToList();
        var monsters = MonsterPlaces.Select((at, index) => AddMonster(stage, at, index)).ToList();
        // Both counters below share this one player for their spoken lines.
        var voice = stage.VoicePlayer();

        // Made before the controller because the timelines in the initialiser need an object to
        // call. They look the controller up on it only when they play, as it does not exist yet
        // while they are being built.
        var host = stage.World.Child(nameof(FlyingObjectsController));
        var game = host.Add(new FlyingObjectsController
        {
            Slingshot = sling.Slingshot,
            SlingshotHelp = sling.Help,
            LaunchObject = sling.Launcher,
            FlyingObjects = things,
            ObjectSounds = [.. Things.Select(thing => thing.Sound)],
            FlyingObjectsStrategy = [2, 3, 4],
            LandingTarget = landing,
            InformationBoxView = card.SceneObject,
            RoundStartPlayable = stage.Timeline("RoundStart").Call(host, self => self.Require<FlyingObjectsController>().LoadHelper(helper))
                .Sound(Sounds.NewRound),
            SuccessPlayable = Caught(stage, host, monsters),
            FailPlayable = Fail(stage, monsters),
            SuccessAudioTemplate = FlyingObjectsLines.Caught,
            GameEndAnnouncement = stage.VoicePlayer(FlyingObjectsLines.End),
            WinAudioPlayer = stage.SoundPlayer(Sounds.Cheer),
            DirectArticle = new AudioClipData { Clips = [EnglishWords.The] },
            SpawnTargets = [.. SkyPlaces.Select(at => stage.World.Child("Sky place", at).Transform)],
            SubViewsParent = landing,
            WrongActionCounter = Counter(stage, threshold: 1, voice, FlyingObjectsLines.Wrong),
            MissActionCounter = Counter(stage, threshold: 2, voice, FlyingObjectsLines.Missed),
            NextRoundAfterSuccess = true,
        });
        // Given the game directly, so the adapter need not search the scene for it; its OnStart
        // throws if it has none.
        stage.Add(new FlyingObjectsLPA { GameController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });

        // The greeting is queued ahead of StartNewRound, and the task after it, so that a thing
        // has been named by the time the child is asked to aim.
        stage.Tutorial.Say(FlyingObjectsLines.Greeting);
        stage.Tutorial.Do(game, static self => self.StartNewRound());
        stage.Tutorial.Ask(FlyingObjectsLines.Task).Does(sling.Help, static pen => pen.PerformDragSlingshotAnimation())
            .Until(game.OnCorrectTargetHit);
        // Tied to CanPull, so the demonstration is not offered while the slingshot cannot be
        // drawn.
        stage.Help.Hint(FlyingObjectsLines.Hint).When(game, static self => self.CanPull)
            .Does(sling.Help, static pen => pen.PerformDragSlingshotAnimation());
        stage.Help.WhenIdle();
    }

    /// <summary>A thing that flies; those given a <paramref name="place"/> are in the sky from the start, before the
    /// first round names one.</summary>
    private static SceneObject AddThing(Stage stage, Noun thing, Line word, Vector2? place)
    {
        var flyer = stage.World.Child(word.En, place ?? Vector2.Zero);
        // Without a place the thing lies at the origin and must stay inactive, or it would show up
        // in the middle of the scene.
        if (place == null)
            flyer.Inactive();
        // The launcher's mask is built from this same constant; on another layer the thing would
        // not count as a target.
        flyer.Layer = Layers.Named(SlingshotSet.TargetLayer);
        flyer.HitCircle(ThingWidth * 0.5f);
        // Hover overwrites the local position of what it sits on, so it gets a child of its own.
        // The hit circle on the parent stays still while the picture drifts.
        var drift = flyer.Child("Drift");
        // A five-letter word starts 5/7, about 0.71, into the swing and a six-letter word about
        // 0.86.
        drift.Add(new Hover { Phase = word.En.Length / 7f });
        // The controller's trigger names are mapped to puppet moves here: Tap makes the picture
        // jump, Collected makes it rejoice.
        drift.LivePicture(thing.Picture, width: ThingWidth, order: 5, moves: PuppetMoves.PictureGraph()
            .Alias(FlyingObjectsController.Tap, PuppetMoves.Jump).Alias(FlyingObjectsController.Collected, PuppetMoves.PositiveReaction));
        flyer.Add(new NameObject { ObjectName = word.En });
        flyer.Add(new AudioPlayer { AudioClips = [word], MixerGroup = MixerGroups.SingleWords, PlayInPlace = true });
        return flyer;
    }

    /// <summary>
    /// A monster shares the target layer with the things, so a shot can hit it, but it is not in
    /// FlyingObjects and carries no NameObject. Its circle is raised by its own radius, 1.3, and so
    /// begins at the given place. The cloud's order 2 puts it in front of the monster's 1.
    /// </summary>
    private static Puppet AddMonster(Stage stage, Vector2 at, int index)
    {
        var monster = stage.World.Child($"Chaos monster {index}", at);
        monster.Picture(Sprite.Stock("cloud"), new Vector2(0, 0.2f), width: 3.6f, order: 2);
        monster.Layer = Layers.Named(SlingshotSet.TargetLayer);
        monster.HitCircle(1.3f, new Vector2(0, 1.3f));
        return monster.Puppet(Skins.ChaosMonster(index + 2), new Vector2(0, 0.35f), height: 2.8f, order: 1);
    }

    /// <summary>Bushes in front of the meadow, on either side of the slingshot, so that it stands in the grass and
    /// not on an empty field.</summary>
    private static void Dress(GameStage stage)
    {
        // Order 9 lies above the fork at 4 and Zodi at 7. The middle bush reaches from x -0.7 to
        // 3.5 and so covers the slingshot's foot at -0.4.
        stage.World.Picture(FlyingFoodArt.Bushes, new Vector2(-6.6f, -5.7f), width: 6, order: 9);
        stage.World.Picture(FlyingFoodArt.Bushes, new Vector2(1.4f, -5.8f), width: 4.2f, order: 9);
        stage.World.Picture(FlyingFoodArt.Bushes, new Vector2(9.6f, -5.7f), width: 4, order: 9);
    }

    /// <summary>The other things fly off while Zodi lands in the basket with the catch, and the chaos monsters
    /// on their clouds sulk.</summary>
    private static TimelineDirector Caught(Stage stage, SceneObject game, List<Puppet> monsters)
    {
        var timeline = stage.Timeline("Caught").Sound(Sounds.Collect);
        // Meanwhile lets the monsters react alongside the sound rather than one after another; the
        // controller's success audio is called last.
        foreach (var monster in monsters)
            timeline.Meanwhile().Trigger(monster.Animator, PuppetMoves.NegativeReaction);
        return timeline.Call(game, static self => self.Require<FlyingObjectsController>().PlaySuccessAudio());
    }

    /// <summary>
    /// The monsters rejoice here, the reverse of Caught, and nothing is called on the controller.
    /// </summary>
    private static TimelineDirector Fail(Stage stage, List<Puppet> monsters)
    {
        var timeline = stage.Timeline("Fail").Sound(Sounds.Negative);
        foreach (var monster in monsters)
            timeline.Meanwhile().Trigger(monster.Animator, PuppetMoves.PositiveReaction);
        return timeline;
    }

    /// <summary>
    /// Speaks the line through the shared voice when the count reaches the threshold: with 1 at the
    /// first wrong hit, with 2 only after one miss has passed without comment.
    /// </summary>
    private static ActionCounter Counter(Stage stage, int threshold, AudioPlayer voice, Line line)
    {
        var counter = stage.Add(new ActionCounter { CountThreshold = threshold });
        counter.ThresholdActions.Wire(voice, player => player.PlayAudioClip(line));
        return counter;
    }
}
