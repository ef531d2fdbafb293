/*
 * Supplies OrchestraScene with what is particular to the fruit version: the words, the kitchen,
 * the four singers and the wake-up before the concert. Singers builds the fruits asleep and gives
 * them the same list, sequence and tapping index from OrchestraAssets. BeforeConcert then sends
 * the monster in with a giggle whose hit box meets those of the fruits, and
 * FruitOrchestraWakeUpCall calls WakeUp on each fruit it meets. From then on a touch on a fruit
 * runs Tapped, which compares it with the shared sequence.
 */
using Korvani.Toolkit.Animation;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Episodes.E12.FlowerOrchestra;
using static Korvani.Episodes.E12.FruitOrchestra.FruitOrchestraLines;

namespace Korvani.Episodes.E12.FruitOrchestra;

/// <summary>Four sleeping fruits on a kitchen table: the chaos monster's giggle wakes them, and they sing for the child.</summary>
public sealed class FruitOrchestraScene : OrchestraScene
{
    // The fruits fill the worktop from beside Ziziv to the plant, large enough that the kitchen wall above them is
    // not the most of the picture.
    private const float FruitWidth = 3;
    /// <summary>
    /// Must stay above FruitWidth, or neighbours in the row would overlap; 3.8 against 3 leaves 0.8
    /// between them.
    /// </summary>
    private const float FruitSpacing = 3.8f;
    private static readonly Vector2 RowMiddle = new(1.1f, Ground + 0.4f);

    /// <summary>
    /// The order here sets each fruit's place, as Singers pairs it with places by index. Picture
    /// serves as both the stock sprite's name and the scene object's name, so it has to be a
    /// picture that exists.
    /// </summary>
    private static readonly Fruit[] Fruits =
        [new("red-apple", "D5"), new("banana", "F5"), new("pear", "A5"), new("strawberry", "D6")];

    private readonly record struct Fruit(string Picture, string Note);

    private static readonly Sprite Eye = Sketch.Centered("OrchestraFruitEye", 60, 60,
        pen => pen.Circle(0, 0, 24, Palette.White).Line(Paths.Circle(0, 0, 24), Palette.Ink.WithAlpha(0.5f), 3));

    private static readonly Sprite Pupil = Sketch.Centered("OrchestraFruitPupil", 30, 30,
        pen => pen.Circle(0, 0, 11, Palette.Ink).Circle(-4, -4, 3, Palette.White));

    private static readonly Sprite Lid = Sketch.Centered("OrchestraFruitLid", 60, 40,
        pen => pen.Line("M-20 -4Q0 14 20 -4", Palette.Ink, 5));

    public override Line Title => FruitOrchestraLines.Title;

    public override Sprite Thumbnail => Sketch.Centered("FruitOrchestraThumbnail", 400, 400, pen => pen
        .Stock("red-apple", -100, 60, 200).Stock("banana", 100, 40, 200).Stock("musical-notes", 0, -130, 150));

    protected override Backdrop Place => Backdrops.Kitchen with { Seed = 31 };

    protected override OrchestraSpeech Speech { get; } = new(Intro, TryAgain, Hint, ChaosMonster, End);

    protected override string MistakeName => "WrongFruit";

    protected override IReadOnlyList<OrchestraSequenceObject> Singers(GameStage stage, OrchestraAssets assets)
    {
        var places = Places.Row(Fruits.Length, RowMiddle, FruitSpacing);
        return [.. Fruits.Select((fruit, index) => Singer(stage, places[index], fruit.Picture, fruit.Note, assets))];
    }

    /// <summary>The chaos monster runs in and giggles; the giggle wakes every fruit at once, and their eyes
    /// follow the monster off.</summary>
    protected override void BeforeConcert(GameStage stage, IReadOnlyList<OrchestraSequenceObject> singers, SceneObject monster)
    {
        // A child of the monster, so it travels with it. It starts inactive, because its hit box
        // would otherwise wake fruits as the monster runs in.
        var call = monster.Child("Giggle", new Vector2(-0.6f, 1.5f)).Inactive();
        // Wide enough for the whole row: with the monster at x 2.4 the giggle's middle is at 1.8,
        // so 16 units reach from -6.2 to 9.8. Four fruits spaced 3.8 around 1.1 have their middles
        // from -4.6 to 6.8. Moving the row or the monster's stop means checking this again.
        call.HitBox(16, 5);
        call.Add<FruitOrchestraWakeUpCall>();
        // The giggle is shown after the monster has arrived, since its reach is measured from
        // there. It switches itself off a frame after its first touch, but the eyes keep its
        // transform as their target, and that still moves with the monster as it leaves.
        var wake = stage.Timeline("Wake-up giggle")
            .Show(monster).Place(monster.Transform, new Vector3(13, Ground, 0)).Move(monster.Transform, new Vector3(2.4f, Ground, 0), 1.2f)
                .Sound(Sounds.Whoosh)
            .Then().Show(call).Sound(Sounds.Giggle).Wait(0.8f)
            .Then().Move(monster.Transform, new Vector3(13, Ground, 0), 1.4f).Sound(Sounds.WhooshBack)
            .Then().Hide(monster)
            .Director;
        stage.Tutorial.Play(wake);
        // The fruits are woken by the giggle inside this timeline, so a skip has to start the
        // director too; otherwise they would stay asleep with closed eyes.
        stage.Tutorial.OnSkip(wake, static director => director.Play());
    }

    /// <summary>A fruit with sleepy eyes, which bounces while it sings.</summary>
    private static OrchestraFruit Singer(GameStage stage, Vector2 at, string picture, string note, OrchestraAssets assets)
    {
        // The shadow and the singing mark hang on the spot rather than on the fruit, so they stay
        // still when the fruit moves.
        var spot = stage.World.Child($"Spot {picture}", at);
        spot.Picture(PropArt.Shadow, width: FruitWidth * 0.8f, order: 1);
        // Raised by half the width, so that a picture as tall as it is wide stands with its bottom
        // on the spot.
        var fruit = spot.Child(picture, new Vector2(0, FruitWidth / 2));
        var animator = fruit.LivePicture(Sprite.Stock(picture), width: FruitWidth, order: 10);
        // Lasts until WakeUp sets the matching stop trigger on this animator.
        animator.SetBool(PuppetMoves.Sleeping, true);
        // Eyes and lids go on the animated figure so that they move with it; a picture without a
        // "Figure" child carries them on the animator's own object.
        var face = animator.Transform.Find("Figure")?.SceneObject ?? animator.SceneObject;
        // Both lids share this parent, so WakeUp opens them with a single switch.
        var lids = face.Child("Lids", new Vector2(0, 0.1f));
        // The projection builds scene objects as it runs, so the ToList below matters: a lazy
        // sequence would add new lids and eyes each time Eyes was read.
        var eyes = new[] { -0.35f, 0.35f }.Select(x =>
        {
            lids.Picture(Lid, new Vector2(x, 0), width: 0.5f, order: 12);
            // Hidden until WakeUp, at the same spot as the lid it replaces.
            var eye = face.Child("Eye", new Vector2(x, 0.1f)).Inactive();
            eye.Picture(Eye, width: 0.5f, order: 12);
            var pupil = eye.Child("Pupil", default);
            pupil.Picture(Pupil, width: 0.26f, order: 13);
            // The white's radius is 24/60 of 0.5, so 0.2, and the pupil's is 11/30 of 0.26, about
            // 0.095. A pupil 0.09 from the middle reaches about 0.185 and stays inside the white.
            return eye.Add(new EyeLookAt { PupilTransform = pupil.Transform, CenterDistance = 0.09f });
        }).ToList();
        // Serves both the child's touch and the giggle's trigger. FruitOrchestraWakeUpCall looks
        // for OrchestraFruit on the collider's body or object, so the box belongs on the same
        // object as the singer.
        fruit.HitBox(FruitWidth - 0.2f, FruitWidth);
        var singer = fruit.Add(new OrchestraFruit
        {
            FruitListContainer = assets.Items,
            CurrentSequence = assets.Sequence,
            CurrentTappingIndex = assets.Tapping,
            FruitAnimator = animator,
            Eyes = eyes,
            Lids = lids,
            SingingTween =
                fruit.Add(new TweenPlayer
                {
                    Kind = TweenKind.PunchScale, Target = animator.SceneObject,
                    EndValue = new Vector3(0.2f, 0.2f, 0), Duration = 0.6f
                }),
            IncorrectTween =
                fruit.Add(new TweenPlayer
                {
                    Kind = TweenKind.Shake, Target = animator.SceneObject, EndValue = new Vector3(0.2f, 0, 0),
                    Duration = 0.5f
                }),
            SingingDelay = 0.6f,
            MagicEffect = fruit.Effect(Effects.Magic()),
            Note = stage.SoundPlayer(Stagecraft.Sound.Notes.Of(note, Timbre.Marimba, seconds: 0.8f)),
            SingingMark = SingingMark(spot, FruitWidth),
            WrongNote = stage.SoundPlayer(Sounds.Wobble),
        });
        fruit.Add<Touchable>().OnTouchDown.Wire(singer, static self => self.Tapped());
        fruit.Add(new TouchFeedback { Face = animator.Transform, Sound = Sounds.Tap });
        return singer;
    }
}
