/*
 * Assembles the close-up as one object tree under the station: the room first, then the tub, the
 * tray and the hidden tools, then the unit's controller, and last two hidden figures for each
 * visiting kind. Build and AddAnimal only create and link objects; showing the right figure, tool
 * or layer of dirt is left to the controllers they fill in. CaringArt draws the pictures that the
 * stock does not supply, each held in a static property, so all figures share one foam, drops and
 * wound sprite and scale it to their own width.
 */
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Savegames.Records;

namespace Korvani.Episodes.E6.NaturePark.NurturingStation;

/// <summary>Builds the caring unit: a washroom close-up over the station, a large copy of every animal and the
/// tools of the cares.</summary>
internal static class CaringUnitSet
{
    public const string WoundName = "Wound";

    /// <summary>
    /// The point where every figure stands, in the view's coordinates. Figures are built upward
    /// from it, and the tub hangs 1.2 below it, at y -2.8.
    /// </summary>
    private static readonly Vector2 AnimalAt = new(0, -1.6f);

    /// <summary>
    /// The station's controller must exist beforehand, because the links run both ways: the unit
    /// receives it here, and it receives the unit and the view just before the return.
    /// </summary>
    public static CaringUnitController Build(
        SceneObject station, NurturingStationController controller, NatureParkSaveFileController record, AudioPlayer voice,
        StylusClickHelp click, StylusDragHelp drag)
    {
        var view = station.Child("Caring unit", new Vector2(0, -0.6f));
        // Orders run from back to front within this view: room 50, tray 51, animal 55, mud 56,
        // foam, drops and wound 57, tub and plaster 58, bubble 59 and 60, tools 70. A new layer
        // has to fit between these.
        view.Picture(CaringArt.Room, width: 21, order: 50);
        // At order 58 the tub covers the lower part of the animal at 55, so the animal seems to
        // sit inside it.
        var tub = view.Picture(CaringArt.Tub, AnimalAt + new Vector2(0, -1.2f), width: 7.5f, order: 58).SceneObject;
        // An empty anchor half a unit above the tray's picture, so that tools lie on the tray
        // instead of at its centre.
        var tray = view.Child("Tool rest", new Vector2(6.2f, -2.6f));
        view.Picture(CaringArt.Tray, new Vector2(6.2f, -3.1f), width: 3, order: 51);
        // Tools are children of the view, not of the anchor. Copying the anchor's local position
        // works only because both have the same parent.
        SceneObject Tool(string name, Sprite picture, float width) =>
            view.Picture(picture, tray.Transform.LocalPosition.XY(), width, 70, name).SceneObject.Inactive();

        // The animal list starts empty because each animal needs a reference to this unit, which
        // has to exist first.
        var unit = view.Add(new CaringUnitController
        {
            NurturingStationController = controller,
            SaveFileController = record,
            BigNurturingAnimals = [],
            BathTubSceneObject = tub,
            Brush = Tool("Brush", Sprite.Stock("sponge"), 1.6f),
            Jug = Tool("Shower", Sprite.Stock("shower"), 1.7f),
            Towel = Tool("Towel", CaringArt.Towel, 1.8f),
            Medicine = Tool("Ointment", Sprite.Stock("lotion-bottle"), 1.5f),
            ToolRest = tray.Transform,
            MagicEffect = view.Effect(Effects.Magic()),
            TutorialAudioPlayer = voice,
            StylusClickHelp = click,
            StylusDragHelp = drag,
        });
        // Two figures for each kind, the small one before the grown-up one, so the kind at
        // position 2 in Visiting fills entries 4 and 5.
        unit.BigNurturingAnimals =
        [
            .. StationAnimals.Visiting.SelectMany(kind => new[] { false, true }.Select(isBig => AddAnimal(view, unit, kind, isBig))),
        ];
        (controller.CaringUnitController, controller.CaringUnitView) = (unit, view);
        return unit;
    }

    private static BigNurturingAnimal AddAnimal(SceneObject view, CaringUnitController unit, NurturingAnimalType kind, bool isBig)
    {
        // Stays inactive, as all figures stand on the same spot and would overlap.
        var root = view.Child($"Big {kind}{(isBig ? " grown up" : "")}", AnimalAt).Inactive();
        // Nearly everything below is a share of this width, so both sizes keep the same layout:
        // the mud is 3.52 wide on a small animal and 4.48 on a grown one.
        var width = isBig ? 5.6f : 4.4f;
        // Dirt, wound, plaster and particles hang on the figure and follow its transform. The
        // bubble, the hit box and the left and right points hang on the root and stay put.
        var figure = root.Child("Figure", Vector2.Zero);
        figure.Picture(StationArt.Animal(kind), new Vector2(0, width / 2), width: width, order: 55);
        var mud = figure.Picture(StationArt.Mud, new Vector2(0, width * 0.45f), width: width * 0.8f, order: 56).SceneObject;
        var foam = figure.Picture(CaringArt.Foam, new Vector2(0, width * 0.5f), width: width * 0.85f, order: 57).SceneObject;
        var wet = figure.Picture(CaringArt.Drops, new Vector2(0, width * 0.55f), width: width * 0.9f, order: 57).SceneObject;
        // Shared by wound and plaster, which also have the same width, so the plaster lands
        // exactly on the wound. For a small animal this is about (0.79, 1.41).
        var woundAt = new Vector2(width * 0.18f, width * 0.32f);
        var wound = figure.Picture(CaringArt.Wound, woundAt, width: 1.3f, order: 57, name: WoundName).SceneObject;
        var plaster = figure.Picture("adhesive-bandage", woundAt, width: 1.3f, order: 58).SceneObject;
        var injuryCollider = wound.HitBox(1.4f, 1.4f);
        var injury = wound;
        injury.Add<Tappable>();
        var bubble = root.Picture(PropArt.ThoughtBubble(1.8f, 1.5f), new Vector2(width * 0.55f, width + 0.6f), order: 59).SceneObject;
        bubble.Picture("red-heart", new Vector2(0, 0.1f), width: 0.9f, order: 60);
        // Raised by half its height so that the box starts at the feet. It encloses the spot of
        // the wound, which has a box of its own.
        root.HitBox(width, width, new Vector2(0, width / 2));
        var holdable = root.Add(new Holdable { HoldDuration = CaringUnitController.StepHoldSeconds });
        var animal = root.Add(new BigNurturingAnimal
        {
            CaringUnitController = unit,
            Holdable = holdable,
            ThoughtBubble = bubble,
            Mud = mud,
            FoamSceneObject = foam,
            FoamParticleSystem = figure.Effect(Effects.Puff(), new Vector2(0, width * 0.5f)),
            WetSceneObject = wet,
            WetParticleSystem = figure.Effect(Effects.Splash(Palette.Water), new Vector2(0, width * 0.9f)),
            InjurySceneObject = wound,
            PlasterSceneObject = plaster,
            InjuryCollider = injuryCollider,
            Figure = figure.Transform,
            ContinuousAudioPlayer = root.Add(new ContinuousAudioPlayer { MixerGroup = MixerGroups.Foley }),
            PettingAudioClip = Sounds.Giggle,
            BrushingAudioClip = Sounds.Bubbles,
            RinsingAudioClip = Sounds.Pour,
            DryingAudioClip = Sounds.Rustle,
            IsBig = isBig,
            AnimalType = kind,
            LeftPoint = root.Child("Left", new Vector2(-width * 0.3f, width * 0.5f)).Transform,
            RightPoint = root.Child("Right", new Vector2(width * 0.3f, width * 0.5f)).Transform,
        });
        // Wired only now because the handler needs the finished animal. It is passed in as self,
        // so the static lambda captures nothing.
        injury.Get<Tappable>()!.OnTapped.Wire(animal, static self => self.OnTappedOnInjury());
        // A new figure starts clean and unhurt, with no bubble.
        foreach (var part in new[] { mud, foam, wet, wound, plaster, bubble })
            part.SetActive(false);
        return animal;
    }
}

/// <summary>What the caring unit is drawn with.</summary>
internal static class CaringArt
{
    /// <summary>A bright washroom: tiled wall, a window onto the meadow, a wooden floor.</summary>
    public static Sprite Room { get; } = Sketch.Centered(nameof(Room), 2100, 1180, pen =>
    {
        // The canvas is centred on zero with y growing downward, so it spans -1050 to 1050 across
        // and -590 to 590 down.
        pen.Box(0, 0, 2100, 1180, 0, Palette.Teal.Pale(0.75f));
        // Invariant formatting keeps the minus sign in the path the same under any device
        // language.
        for (var row = 0; row < 7; row++)
            pen.Line(FormattableString.Invariant($"M-1050 {-560 + row * 110}H1050"), Palette.Teal.Pale(0.55f), 5);
        for (var column = 0; column < 20; column++)
            pen.Line(FormattableString.Invariant($"M{-1000 + column * 110} -590V200"), Palette.Teal.Pale(0.6f), 4);
        // The pane is 25 smaller than the frame on each side. The meadow's path uses the pane's
        // edges, -825, -455 and -120, so moving the window means changing those numbers too.
        pen.Box(-640, -260, 420, 330, 40, Palette.Wood.Shade(0.4f)).Box(-640, -260, 370, 280, 28, Palette.Blue.Pale(0.6f))
            .Fill(Paths.Fluff(-690, -250, 90, 50, 5), Palette.White)
                .Fill("M-825 -120Q-640 -200 -455 -120V-120H-825Z", Palette.Green.Pale(0.3f))
            .Line("M-640 -400V-120M-825 -260H-455", Palette.Wood.Shade(0.4f), 14);
        // The floor starts at y 210, and the darker board from 210 to 234 covers its seam with the
        // wall.
        pen.Box(0, 400, 2100, 380, 0, Palette.Wood.Pale(0.2f)).Box(0, 222, 2100, 24, 0, Palette.Wood.Shade(0.5f));
        for (var plank = 0; plank < 8; plank++)
            pen.Line(FormattableString.Invariant($"M{-1050 + plank * 300} 240V590"), Palette.Wood.Shade(0.2f), 5);
        // A rug: the inner ellipse leaves a rim 60 wide at the sides and 20 at the top and bottom.
        pen.Ellipse(0, 420, 620, 90, Palette.Blue.Pale(0.35f)).Ellipse(0, 420, 560, 70, Palette.Blue.Pale(0.55f));
    });

    /// <summary>A round wooden tub, seen from the front, with water in it.</summary>
    public static Sprite Tub { get; } = Sketch.Centered(nameof(Tub), 760, 330, pen => pen
        .Ellipse(0, -110, 370, 60, Palette.Water.Pale(0.3f))
        .Solid("M-370 -110Q-350 150 -250 150H250Q350 150 370 -110Q0 -40 -370 -110Z", Palette.Wood)
        .Line("M-330 0Q0 60 330 0M-300 90Q0 140 300 90", Palette.Stone.Shade(0.3f), 16)
        .Fill(Paths.Fluff(-220, -130, 90, 40, 5), Palette.White).Fill(Paths.Fluff(230, -125, 80, 36, 4), Palette.White));

    public static Sprite Tray { get; } = Sketch.Centered(nameof(Tray), 300, 90, pen => pen
        .Shadow(0, 30, 150).Solid(Paths.Box(0, 0, 280, 60, 30), Palette.Wood.Shade(0.2f)));

    /// <summary>A folded striped towel.</summary>
    public static Sprite Towel { get; } = Sketch.Centered(nameof(Towel), 200, 150, pen => pen
        .Solid(Paths.Box(0, 0, 180, 120, 24), Palette.Pink.Pale(0.3f))
        .Line("M-90 -20H90M-90 20H90", Palette.Red.Pale(0.2f), 12).Line("M-60 -60V60", Palette.Pink.Shade(0.2f), 4));

    public static Sprite Foam { get; } = Sketch.Centered(nameof(Foam), 200, 200, pen => pen
        .Fill(Paths.Fluff(-40, -20, 50, 40, 6), Palette.White.WithAlpha(0.95f))
            .Fill(Paths.Fluff(40, 30, 46, 36, 5), Palette.White.WithAlpha(0.95f))
        .Fill(Paths.Fluff(-20, 60, 40, 30, 5), Palette.White.WithAlpha(0.9f)).Circle(60, -50, 14, Palette.Blue.Pale(0.7f))
            .Circle(-70, 50, 10, Palette.Blue.Pale(0.7f)));

    public static Sprite Drops { get; } = Sketch.Centered(nameof(Drops), 200, 200, pen =>
    {
        // Each pair is a drop's middle: the tip lies 22 above, the round end 12 below, and the
        // curves bend toward points 14 to either side. The first runs from (-60, -72) to (-60,
        // -38) and back.
        foreach (var (x, y) in new[] { (-60, -50), (10, -70), (70, -20), (-40, 20), (40, 50), (-10, 80) })
            pen.Fill(FormattableString.Invariant($"M{x} {y - 22}Q{x + 14} {y} {x} {y + 12}Q{x - 14} {y} {x} {y - 22}Z"),
                Palette.Water.WithAlpha(0.85f));
    });

    /// <summary>A red graze on the fur.</summary>
    public static Sprite Wound { get; } = Sketch.Centered(nameof(Wound), 120, 120, pen => pen
        .Fill(Paths.Blob(0, 0, 40, 26, 5), Palette.Red.WithAlpha(0.85f)).Line("M-24 -4L20 -10M-18 10L24 4", Palette.Red.Shade(0.5f), 6));
}
