/*
 * Builds the scene that the gargoyle games share. Build makes the mouth, the tummy and the card,
 * installs the services, then adds the puppet, the dish and the close-up. The mouth is made first
 * because its transform is needed twice: as the target of GargoyleView, and as the value that the
 * caller gets back. The puppet's motion graph is keyed by GargoyleView's constants, so the view
 * can drive it by name. AddFingers can also be used alone, for another arm.
 */
using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Cameras;
using Korvani.Common.Gameplay.Draggable;
using Korvani.Common.Gameplay.Draggable.GoalBox;
using Korvani.Common.Gameplay.Draggable.SpawnBox;
using Korvani.Common.Gameplay.TouchDuration;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Particles;

namespace Korvani.Episodes.MiniGames.BurpingBuildingMaterial.Gargoyle;

/// <summary>What every scene with the hungry gargoyle has: himself, his dish of stones, the card and the close-up.</summary>
public static class GargoyleSet
{
    /// <summary>The object that is tickled.</summary>
    public const string Tummy = nameof(Tummy);

    /// <summary>
    /// In world units. It scales the puppet and the box on his tummy alike, so that the touch area
    /// grows with him.
    /// </summary>
    private const float Height = 5.4f;
    /// <summary>
    /// Both arms get this many, so counts up to ten can be shown. GargoyleView logs an error if its
    /// two hands differ.
    /// </summary>
    private const int FingersPerHand = 5;
    private const float StoneSize = 200;

    /// <summary>
    /// Carries the name of the scene object that Build gives the hit box, so the two have to change
    /// together.
    /// </summary>
    public static TouchDurationConfig Tickling() => new() { Name = Tummy, Duration = 2.5f };

    /// <summary>
    /// Call it before installing the game. There is a picture of a stone for each variation. The close-up, in which he is tickled, shows
    /// <paramref name="closeUp"/> whole: him and what stands beside him, which its sides would cut. Returns his mouth.
    /// </summary>
    public static Transform Build(GameStage stage, Vector2 at, IReadOnlyList<Sprite> stones, Rect closeUp)
    {
        // The point "at" is where his feet stand, and the mouth lies 2.8 above it.
        var mouth = stage.World.Child("Mouth", at + new Vector2(0, 2.8f));
        mouth.Add(new DraggableGoalBoxView
        {
            AnchorPoints = [mouth.Child("Throat").Transform],
            BoxCollider = mouth.HitBox(3.6f, 4),
            IsVisibleFromBeginning = true,
            DoNotManipulateOnSpawn = true,
        });
        // Centred at half his height and as tall as he is, the box reaches from his feet to the
        // top of his head.
        stage.World.Child(Tummy, at + new Vector2(0, Height / 2)).HitBox(4.6f, Height);

        // The second picture is set to the first stone at once, so the list of stones must not be
        // empty. The first picture is left for the game to fill.
        var card = stage.InformationBox(pictures: 2, pictureSize: 1.4f, x: at.X);
        (card.Images[1].Sprite, card.Images[1].Enabled) = (stones[0], true);
        stage.Install<ParticleSystemMonoInstaller>();
        stage.Install<TouchDurationInstaller>();
        AddGargoyle(stage, at, mouth.Transform);
        AddDish(stage, stones);
        AddCloseUp(stage, closeUp);
        return mouth.Transform;
    }

    /// <summary>The tickle's track, <see cref="GargoyleSounds.Tickle"/>, played once to its end.</summary>
    public static ContinuousAudioPlayer TickleTrack(Stage stage) =>
        stage.Add(new ContinuousAudioPlayer { AudioClip = GargoyleSounds.Tickle, IsLooping = false, MixerGroup = MixerGroups.Foley });

    private static void AddGargoyle(Stage stage, Vector2 at, Transform mouth)
    {
        // The pose ignores the time it is given and holds the mouth fully open. Looping keeps it
        // so for as long as the stone hovers.
        var gape = new MotionClip("Gape", 1, static (pose, _) => Puppet.OpenMouth(pose, 1)).Looping();
        // The habits answer to names that GargoyleView sets as bools, and the moves to names that
        // it fires as triggers. A name changed on one side only would leave the motion unplayed.
        var moves = PuppetMoves.Graph()
            .Habit(GargoyleView.OnStoneHover, gape, Feeling.Surprised)
            .Habit(GargoyleView.EatTutorial, PuppetClips.Eat.Variant("Chew").Looping())
            .Move(GargoyleView.Burp, PuppetClips.Startle, Feeling.Surprised)
            .Move(GargoyleView.FinalBurp, PuppetClips.Jump, Feeling.Surprised);
        var gargoyle = stage.World.Puppet(Cast.Gargoyle.Skin, at, Height, order: 1, moves);
        // The hand's parent is the arm. The whole arm is what gets hidden when fingers are shown
        // in its place.
        var (leftArm, rightArm) = (gargoyle.LeftHand.Parent!, gargoyle.RightHand.Parent!);
        stage.Add(new GargoyleView
        {
            Animator = gargoyle.Animator,
            TargetTransform = mouth,
            LeftHandPassiveParent = leftArm.SceneObject,
            RightHandPassiveParent = rightArm.SceneObject,
            LeftHandActiveFingers = AddFingers(leftArm),
            RightHandActiveFingers = AddFingers(rightArm),
        });
    }

    /// <summary>Five fingers to hold up on the arm; the raised hand comes with its first finger.</summary>
    public static SceneObject[] AddFingers(Transform arm)
    {
        // The fingers hang from the arm's parent, at the arm's own position. As children of the
        // arm they would vanish with it, since GargoyleView switches the arm off while that hand
        // counts.
        var shoulder = arm.Parent!.SceneObject.Child("Counting", arm.LocalPosition);
        SceneObject[] fingers =
            [.. Enumerable.Range(0, FingersPerHand).Select(i => shoulder.Picture(GargoyleArt.Finger(i), order: 1).SceneObject)];
        // As a child of the first finger the hand needs no switch of its own: that finger is on
        // whenever its hand shows any number, and off at zero.
        fingers[0].Picture(GargoyleArt.RaisedHand, order: 2);
        return fingers;
    }

    private static void AddDish(Stage stage, IReadOnlyList<Sprite> stones)
    {
        var canvas = Canvas.Create("Stones");
        canvas.SortingLayer = SortingLayers.Foreground;
        // Measured from the middle of the canvas with y upwards, so this is at the lower left. The
        // start point 700 below it lies at y = -1030.
        var place = new Vector2(-690, -330);
        var dish = canvas.UiRect.Centered("Dish", new Vector2(400, 280), place);
        dish.Add(new Image { Sprite = GargoyleArt.Dish, PreserveAspect = true, ReceivesTouches = false });
        dish.Add(new DraggableSpawnBoxView
        {
            Canvas = canvas,
            LayoutGroup = dish.Add(new RowLayout { Alignment = Anchors.Center }),
            StartPoint = canvas.UiRect.Centered("Below", default, place - new Vector2(0, 700)).Transform,
            MoveInDuration = 0.5f,
        });

        // Stays inactive because it is only the template that the installer below receives. It
        // therefore has to be complete before that call.
        var stone = canvas.UiRect.Centered("Stone", new Vector2(StoneSize)).Inactive();
        var face = stone.Child("Face").Stretch();
        stone.Add(new VariableDraggableView
        {
            NumberImage = face.Add(new Image { PreserveAspect = true }),
            Button = face.Add<Button>(),
            SpriteVariations = [.. stones.Select(picture => new TwoDimArrayEntry<Sprite>([picture]))],
            AudioPlayer = stage.SoundPlayer(),
            SpawnDuration = 0.15f,
            MoveDuration = 0.25f,
            VanishDuration = 0.4f,
            VanishesOnMove = true,
            HasHoverEffect = true,
        });
        stage.Install(new DraggableBehaviourInstaller
        {
            StrategyType = DraggableGoalBoxStrategyType.Count,
            DraggableConfig =
                new() { DraggableTemplate = stone.SceneObject, BlockRemoving = true, Data = [new(1, ClickAudio: Sounds.Knock)] },
        });
    }

    /// <summary>The smallest view of the picture's shape that holds the area, kept inside the wide shot.</summary>
    private static void AddCloseUp(Stage stage, Rect area)
    {
        // The camera's present position counts as the middle of the wide shot, so the camera must
        // already stand there when Build is called.
        var eye = stage.Camera.Transform.Position;
        var wide = Rect.FromCenter(eye.XY(), Camera.StandardView.Size);
        var aspect = wide.Width / wide.Height;
        // The size is half the height of the view. The larger of the two needs wins, so that
        // neither side is cut: at 16:9, an area 8 wide and 3 high needs 1.5 for its height and
        // 2.25 for its width, and gets 2.25. An area too big for the wide shot gets the wide
        // shot's size.
        var size = MathF.Min(Camera.StandardSize, MathF.Max(area.Height / 2, area.Width / 2 / aspect));
        var half = new Vector2(size * aspect, size);
        // Moves the centre inwards until the view's edges lie within the wide shot. If that runs
        // from x = -8 to 8 and half the view is 4 wide, an area centred at 6 is shown from 4.
        var centre = Vector2.Clamp(area.Center, wide.Min + half, wide.Max - half);
        stage.Install<MainCameraInstaller>();
        // Points and sizes belong together by index: 0 is the wide shot and 1 the close-up. Both
        // points keep the camera's depth.
        stage.Add(new MainCameraView
        {
            Camera = stage.Camera,
            MovePoints = [stage.World.Child("WideShot", eye).Transform, stage.World.Child("CloseUp", centre.ToVector3(eye.Z)).Transform],
            ZoomSizes = [Camera.StandardSize, size],
            MoveDuration = 0.8f,
            ZoomDuration = 0.8f,
        });
    }
}
