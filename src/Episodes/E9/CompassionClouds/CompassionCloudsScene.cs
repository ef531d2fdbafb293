/*
 * Builds the cloud game: backdrop, mist, Nomi, the paintable cloud, the tutorial and the hints.
 * Build makes the cloud first, gives it to Nomi's helper, and then connects the guide and the
 * controller, which need each other. The Feelings table drives the content: each row supplies the
 * voices for the controller and the shapes, colliders and body lines inside the cloud. A tap on
 * the cloud enters its drawing stage, and that stage decides which of the two hints may appear.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using static Korvani.Episodes.E9.CompassionClouds.CompassionCloudsLines;

namespace Korvani.Episodes.E9.CompassionClouds;

/// <summary>
/// Nomi stands large in a misty sky with little clouds on the body places where a feeling is felt: sadness on Easy, fear on Medium and
/// anger on Pro. Each cloud's shape is painted pink, and a line says how the feeling can feel there.
/// </summary>
public sealed class CompassionCloudsScene : MiniGameScene
{
    private const float NomiHeight = 7.2f;
    /// <summary>
    /// Scales the whole cloud with its children, so the sizes given in Cloud come out smaller: the
    /// picture of width 2.8 becomes 2.66 and a shape of width 1.2 becomes 1.14.
    /// </summary>
    private const float CloudScale = 0.95f;

    // How far the spikes of Nomi's crown reach above the top of the head.
    private const float CrownSpikes = 1.25f;

    /// <summary>
    /// Shape is the key handed to CompassionCloudsArt.Shape, so it has to be a name known there.
    /// Line is spoken through a voice player of the place's own.
    /// </summary>
    private sealed record Place(CompassionCloudsBodyTargets Target, string Shape, Line Line);

    /// <summary>
    /// This field hides the Feelings of the episode's namespace, hence the longer E9.Feelings
    /// inside the rows. The rows hold four, four and five places, and every place used here needs a
    /// matching entry in the BodyTargets of Helper.
    /// </summary>
    private static readonly FeelingRow[] Feelings =
    [
        new(E9.Feelings.Sad, Sad,
            [new(BodyPlaces.Eyes, "Tear", SadEyes), new(BodyPlaces.Chest, "Heart", SadChest), new(BodyPlaces.Throat, "Lump", SadThroat),
                new(BodyPlaces.Arms, "Heavy", SadArms)]),
        new(E9.Feelings.Afraid, Afraid,
            [new(BodyPlaces.Belly, "Butterfly", AfraidBelly), new(BodyPlaces.Chest, "Heart", AfraidChest),
                new(BodyPlaces.Legs, "Wobble", AfraidLegs), new(BodyPlaces.Hands, "Snowflake", AfraidHands)]),
        new(E9.Feelings.Angry, Angry,
            [new(BodyPlaces.Head, "Flame", AngryHead), new(BodyPlaces.Face, "Blush", AngryFace), new(BodyPlaces.Hands, "Fist", AngryHands),
             new(BodyPlaces.Chest, "Breath", AngryChest), new(BodyPlaces.Legs, "Wobble", AngryLegs)]),
    ];

    private readonly record struct FeelingRow(FeelingType Feeling, FeelingLines Lines, Place[] Places);

    /// <summary>
    /// The class name is needed: a bare Title would mean this property itself and recurse without
    /// end.
    /// </summary>
    public override Line Title => CompassionCloudsLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("cloud");

    public override Skill Skill => Skill.Feelings;

    /// <summary>
    /// The maximum scores are 3, 4 and 5, set apart from the table: the sad row has four places
    /// although the first maximum is 3. Changing a row does not change them.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([3, 4, 5], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 21, Light = Light.Evening });
        // ToArray runs the lambda once for each of the four positions. Left lazy, every pass over
        // the sequence would put another four pictures into the world. Order 30 lies above the
        // cloud's 10 and Nomi's 2, so the mist covers both where they overlap.
        var mist = ((Vector2[])[new(-8.2f, -3.6f), new(8.4f, -3.4f), new(-8.6f, 1.8f), new(8.8f, 2.2f)])
            .Select(at =>
            {
                var picture = stage.World.Picture(CompassionCloudsArt.Mist, at, width: 6.5f, order: 30);
                picture.Color = Color.White.WithAlpha(0.9f);
                return picture.Transform;
            }).ToArray();
        var helper = Helper(stage, Cloud(stage));
        // Painting starts switched off, as the child is first asked for a tap and not for a
        // stroke.
        var drawer = stage.Add(new MultiTextureDrawer { Radius = 24, CompletionRatio = 0.75f, CanDraw = false });
        var clickTimer = stage.Help.IdleTimer(12);
        var drawTimer = stage.Help.IdleTimer(10);
        // Guide and controller each require the other. The guide is made first with an empty
        // GameController, which is filled in as soon as the controller exists; until then its help
        // methods would fail on the null.
        var guide = stage.Add(new CompassionCloudsTutorialAndHelp
        {
            GameController = null!,
            StylusClickHelp = stage.Add(new StylusClickHelp()),
            StylusDragHelp = stage.Add(new StylusDragHelp()),
            MinigameTutorial = stage.Tutorial,
            ClickStageInactivityActionTimer = clickTimer,
            DrawStageInactivityActionTimer = drawTimer,
        });
        // CompassionCloudsFeelingData takes the Success voice before the Intro voice, the reverse
        // of FeelingLines. InitialPosition records where the camera stands now, before the game
        // can move it.
        var game = stage.Add(new CompassionCloudsController
        {
            DifficultyComponent = stage.Difficulty,
            TutorialAndHelps = [guide],
            CameraController =
                stage.Add(new CompassionCloudsCameraController
                {
                    Camera = stage.Camera,
                    InitialPosition = stage.Camera.Transform.Position
                }),
            FeelingData = [.. Feelings.Select(feeling => new CompassionCloudsFeelingData(
                feeling.Feeling, stage.VoicePlayer(feeling.Lines.Success), stage.VoicePlayer(feeling.Lines.Intro)))],
            TextureDrawer = drawer,
            CompassionCloudsHelpers = [helper],
            BgClouds = mist,
            WinAudioPlayer = stage.VoicePlayer(Won),
            DrawingAudioPlayer = stage.Add(new ContinuousAudioPlayer { AudioClip = Loops.Scribble, MixerGroup = MixerGroups.Foley }),
        });
        // Closes the circle between the two objects, and has to come before the tutorial and hint
        // callbacks that reach the controller through the guide.
        guide.GameController = game;

        var tutorial = stage.Tutorial;
        tutorial.Say(Welcome);
        // This step has no line of its own: it calls SayIntro on the controller. The step is kept
        // on the guide, as are the next two, because the guide completes a step by comparing it
        // with the current one.
        guide.IntroStep = tutorial.Await().Does(game, static self => self.SayIntro());
        guide.TapCircleStep = tutorial.Ask(TapACloud).Does(guide, static self => self.PerformClickOnCloudHelp());
        // A cloud painted while the request is said lets it end, and how the feeling feels there follows it.
        guide.DrawCircleStep = tutorial.Ask(PaintIt).Does(guide, static self => self.PerformDrawOnCloudHelp()).HeardWhole();
        // The conditions of this hint and the next are exact opposites of one flag, so a child who
        // is painting is not told to tap, nor the other way round.
        stage.Help.Hint(TapHint).Does(guide, static self => self.PerformClickOnCloudHelp())
            .TriggerConditions.Wire(guide, static (self, dto) => self.DetermineInClickStage(dto));
        stage.Help.Hint(PaintHint).Does(guide, static self => self.PerformDrawOnCloudHelp())
            .TriggerConditions.Wire(guide, static (self, dto) => self.DetermineInDrawStage(dto));
    }

    /// <summary>Nomi, with a place for a cloud on each body place.</summary>
    private static SceneObject Helper(GameStage stage, SceneObject cloud)
    {
        var root = stage.Template("Nomi");
        var puppet = root.Character(Nomi, height: NomiHeight, order: 2, name: "Nomi");
        // The places follow the body but stand outside it, so that the clouds are drawn in front of Nomi.
        Transform At(Transform part, Vector2 offset, string name = "Cloud place")
        {
            // Makes the place a child of Nomi's root, and StayWith ties it to the body part with
            // the offset. Each call creates a new object, so two places may share a part: Eyes and
            // Face both follow the face, 5.2 apart sideways.
            var place = root.Child(name);
            place.Add(new StayWith { Target = part, Offset = offset.ToVector3() });
            return place.Transform;
        }

        // Covers all nine body places named in Feelings. Some borrow a neighbouring part: Throat
        // is measured from the mouth, Chest sits 0.9 above the belly, and Arms and Hands use the
        // left and the right hand. The crown tip lies 0.95 above the cloud place of the head.
        root.Add(new CompassionCloudsHelper
        {
            Animator = puppet.Animator,
            Puppet = puppet,
            CrownTip = At(puppet.Crown, new(0, CrownSpikes), "Crown tip"),
            Cloud = cloud,
            StartYPositionOffset = -4.7f,
            BodyTargets =
            [
                new(BodyPlaces.Head, At(puppet.Crown, new(0, 0.3f))),
                new(BodyPlaces.Eyes, At(puppet.Face, new(-2.3f, 0.8f))),
                new(BodyPlaces.Face, At(puppet.Face, new(2.9f, -0.1f))),
                new(BodyPlaces.Throat, At(puppet.Mouth, new(2.3f, -1.4f))),
                new(BodyPlaces.Chest, At(puppet.Belly, new(-1.5f, 0.9f))),
                new(BodyPlaces.Belly, At(puppet.Belly, new(0.6f, -0.6f))),
                new(BodyPlaces.Arms, At(puppet.LeftHand, new(-0.4f, 0.8f))),
                new(BodyPlaces.Hands, At(puppet.RightHand, new(0.4f, 0.2f))),
                new(BodyPlaces.Legs, At(puppet.LeftLeg, new(-1.1f, -0.3f))),
            ],
        });
        return root;
    }

    /// <summary>The cloud, with the shape of every body place of every feeling in it; the game shows one.</summary>
    private static SceneObject Cloud(GameStage stage)
    {
        var root = stage.Template("Cloud");
        root.Transform.LocalScale = new Vector3(CloudScale);
        // The group sorts the cloud as one thing at order 10, in front of Nomi at 2. The orders 0
        // and 1 below count only inside it and keep the shape on top of the cloud picture.
        var group = root.Add(new SortingGroup { SortingOrder = 10 });
        var picture = root.LivePicture(CompassionCloudsArt.Cloud, new Vector2(0, -0.15f), width: 2.8f, order: 0,
            moves: PuppetMoves.PictureGraph());
        var area = root.HitBox(2.4f, 1.6f, new Vector2(0, -0.1f));
        // Creates one picture per place and feeling, 4 + 4 + 5 = 13 in all. Feelings that use the
        // same shape still get separate pictures, since each record carries its own voice. ToArray
        // makes sure they are created once.
        var records =
            Feelings.Select(feeling => new CompassionCloudsBodyTransformPerFeelingData(feeling.Feeling, [.. feeling.Places.Select(place =>
        {
            var sprite = CompassionCloudsArt.Shape(place.Shape);
            var shape = root.Picture(sprite, new Vector2(0, -0.05f), width: 1.2f, order: 1,
                name: $"{feeling.Feeling.Title} {place.Target.Title}");
            // The collider follows the outline of the sprite rather than a box, and sits on the
            // shape's own object, so it belongs to that shape alone.
            shape.SceneObject.Add(new PolygonCollider { Paths = sprite.Outline, IsTrigger = true });
            return new CompassionCloudsBodyTransformData(place.Target, shape.Transform, stage.VoicePlayer(place.Line));
        })])).ToArray();
        // The pen's path zigzags from left to right through four rows, from y 0.5 down to -0.5,
        // and is slightly narrower in the last. The points are children of the cloud, so they move
        // and shrink with it. Their order is the order of the strokes.
        var path = ((Vector2[])[new(-0.5f, 0.5f), new(0.5f, 0.5f), new(-0.5f, 0.15f), new(0.5f, 0.15f), new(-0.5f, -0.2f), new(0.5f, -0.2f),
            new(-0.4f, -0.5f), new(0.4f, -0.5f)])
            .Select(at => root.Child("Pen point", at).Transform).ToArray();
        var cloud = root.Add(new CompassionCloudsCloud
        {
            Animator = picture, FeelingsBodyTargetsTransformData = records,
            SortingGroup = group, StylusDrawPoints = path
        });
        // Taps are taken by the hit box over the cloud's body, not by the shape colliders, so the
        // child need not hit the shape to begin.
        root.Add(new Tappable { Collider2D = area }).OnTapped.Wire(cloud, static self => self.EnterDrawingStage());
        root.Add<TouchFeedback>();
        return root;
    }
}
