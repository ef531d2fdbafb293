using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Savegames.Records;

namespace Korvani.Episodes.E6.NaturePark.NurturingStation;

/// <summary>Builds the station: its four straw beds under a roof, the animals as they come, the food wheel and the tools.</summary>
internal static class NurturingStationSet
{
    private static readonly float[] PlaceX = [-4.6f, -1.5f, 1.6f, 4.7f];
    private const float PlaceY = -2.7f;

    /// <summary>
    /// The sign stands back by the shelter's corner post: Asa, who walks in past it in the station's lessons, passes in front of its post
    /// and under its board.
    /// </summary>
    public static readonly Vector2 SignAt = new(-7.2f, -1.3f);

    /// <summary>Returns what is tapped to go into the station: its sign, or its shelter.</summary>
    public static (Transform Sign, Transform Area) Build(
        GameStage stage, NurturingStationController station, NatureParkController park, NatureParkSaveFileController record,
            AudioPlayer voice,
        StylusClickHelp click, StylusDragHelp drag)
    {
        var root = stage.World.Child("Station", new Vector2(NatureParkScene.SectionX[NatureParkController.StationSection], 0));
        // The straw beds under the roof, clear of the sign at the corner post, so that one tap is never taken by both.
        var area = root.Child("Station area", new Vector2(0, -1.6f));
        area.HitBox(12.4f, 5.6f);
        root.Picture(StationArt.Shelter, new Vector2(0, -3.2f), width: 15, order: 1);
        var sign = root.Picture(NatureParkArt.Signpost(Sprite.Stock("paw-prints")), SignAt, width: 1.8f, order: 2).Transform;
        sign.SceneObject.HitBox(2, 2.6f, new Vector2(0, 1.3f));
        var places = PlaceX.Select((x, index) => root.Child($"Place {index}", new Vector2(x, PlaceY)).Transform).ToArray();
        foreach (var place in places)
            place.SceneObject.Picture(StationArt.Straw, width: 2.8f, order: 2);

        var foley = stage.SoundPlayer();
        var templates = StationAnimals.Visiting.ToDictionary(kind => kind, kind =>
            AddAnimal(stage.Template($"Animal {kind}"), station, kind));
        (station.GameController, station.SaveFileController, station.AnimalPlaces, station.FoodWheel) =
            (park, record, places, AddFoodWheel(stage, station, voice));
        (station.Voice, station.Foley, station.StylusClickHelp, station.StylusDragHelp, station.Hearts) =
            (voice, foley, click, drag, stage.World.Effect(Effects.Hearts()));
        station.ToolBox = ParkToolBox.Build(stage, "Station tools",
        [
            ($"Tool {StationState.Feeding}", Sprite.Stock("bowl-with-spoon"), Palette.Orange),
                ($"Tool {StationState.Cleaning}", Sprite.Stock("sponge"), Palette.Blue),
            ($"Tool {StationState.Healing}", Sprite.Stock("adhesive-bandage"), Palette.Red),
        ]);
        CaringUnitSet.Build(root, station, record, voice, click, drag);
        station.CreateAnimal = (kind, place) =>
        {
            var animal = station.InstantiateWithInstaller(templates[kind].SceneObject, place).Get<NurturingAnimal>()!;
            animal.Transform.LocalPosition = Vector3.Zero;
            animal.Figure.TweenScale(1, 0.5f).From(new Vector3(0.2f)).WithEase(Easing.OutBack);
            return animal;
        };
        return (sign, area.Transform);
    }

    private static NurturingAnimal AddAnimal(SceneObject root, NurturingStationController station, NurturingAnimalType kind)
    {
        var figure = root.Child("Figure", new Vector2(0, 0.2f));
        figure.Picture(StationArt.Animal(kind), new Vector2(0, 0.95f), width: 2.2f, order: 6);
        var dirt = figure.Picture(StationArt.Mud, new Vector2(0, 0.8f), width: 1.6f, order: 7).SceneObject;
        var bandage = figure.Picture("adhesive-bandage", new Vector2(0.5f, 0.5f), width: 0.8f, order: 8).SceneObject;
        var bubble = root.Picture(PropArt.ThoughtBubble(1.6f, 1.3f), new Vector2(1.5f, 2.9f), order: 9).SceneObject;
        string[] icons = ["red-heart", "bowl-with-spoon", "adhesive-bandage", "soap"];
        var stateIcons = icons.Select(icon => bubble.Picture(icon, new Vector2(0, 0.1f), width: 0.8f, order: 10).SceneObject).ToArray();
        root.HitBox(2.4f, 2.6f, new Vector2(0, 1.2f));
        var animal = root.Add(new NurturingAnimal
        {
            AnimalType = kind,
            StationController = station,
            StateIcons = stateIcons,
            ThoughtBubble = bubble,
            Dirt = dirt,
            Bandage = bandage,
            Figure = figure.Transform,
        });
        root.Add<Tappable>().OnTapped.Wire(animal, static self => self.OnTapped());
        return animal;
    }

    private static FoodWheel AddFoodWheel(GameStage stage, NurturingStationController station, AudioPlayer voice)
    {
        var floating = stage.World.Child("Floating food");
        var foods = Enum.GetValues<FoodChoice>();
        var size = ParkWheelShape.Foods.ButtonSize;
        var (root, ring, buttons) = ParkWheelSet.Build(stage, "Food wheel", ParkWheelShape.Foods, foods.Length, (slot, index) =>
        {
            var food = foods[index];
            slot.Picture(NatureParkArt.SeedButtonBackground, new Vector2(size), name: "Round");
            var chosen = slot.Picture(NatureParkArt.SeedButtonHighlight, new Vector2(size + 26), name: "Chosen").SceneObject;
            chosen.SetActive(false);
            slot.Picture(StationArt.Dish(Sprite.Stock(StationAnimals.PictureOf(food))), new Vector2(size - 16), name: "Dish")
                .ReceivesTouches = true;
            return slot.Add(new FoodButton
            {
                FoodChoice = food, SelectedBackground = chosen,
                OnTapped = choice => voice.PlayAudioClip(StationLines.NameOf(choice))
            });
        });
        return root.Add(new FoodWheel
        {
            Buttons = [.. buttons],
            StationController = station,
            FloatingFood = floating.Add(new FloatingFood { Pictures = ParkWheelSet.Carried(floating, "Dish") }),
            ColliderImage = ring,
            KeepButtonRotations = true,
            MaxTurnDegrees = ParkWheelShape.Foods.MaxTurnDegrees(foods.Length),
            InitOnStart = false,
            CanRotateFromStart = true,
        });
    }
}

/// <summary>What the station is drawn with, where the stock has no picture.</summary>
internal static class StationArt
{
    /// <summary>A wooden shelter with a roof over four places, standing on its origin.</summary>
    public static Sprite Shelter { get; } = Sketch.Standing(nameof(Shelter), 1500, 520, pen => pen
        .Shadow(0, 0, 720)
        .Solid("M-700 -10V-330H-660V-10ZM660 -10V-330H700V-10Z", Palette.Brown.Shade(0.5f), highlight: false)
        .Solid("M-760 -320L-600 -500H600L760 -320Z", Palette.Red.Shade(0.3f))
        .Fill("M-680 -60H680V-10H-680Z", Palette.Brown.Pale(0.2f)));

    public static Sprite Straw { get; } = Sketch.Standing(nameof(Straw), 280, 70, pen => pen
        .Solid("M-130 0Q-140 -50 -60 -60Q0 -70 60 -60Q140 -50 130 0Z", Palette.Yellow.Shade(0.5f))
        .Line("M-90 -30L-40 -44M10 -40L70 -30M-20 -20L30 -26", Palette.Yellow.Pale(0.4f), 6));

    /// <summary>Splashes of mud on a dirty animal.</summary>
    public static Sprite Mud { get; } = Sketch.Centered(nameof(Mud), 160, 160, pen => pen
        .Fill(Paths.Blob(-40, 30, 26, 18, 3), Palette.Brown.Shade(0.8f).WithAlpha(0.85f))
        .Fill(Paths.Blob(36, -20, 22, 16, 7), Palette.Brown.Shade(0.8f).WithAlpha(0.85f))
        .Fill(Paths.Blob(20, 48, 16, 12, 11), Palette.Brown.Shade(0.8f).WithAlpha(0.85f)));

    /// <summary>
    /// A whole animal, sitting. The stock has the badger, the beaver and the racoon whole, but only the heads of the fox and the hamster:
    /// those get a body, feet and the fox its tail under the head. The hare, the mole and the pine marten are drawn whole.
    /// </summary>
    public static Sprite Animal(NurturingAnimalType kind) => kind switch
    {
        NurturingAnimalType.Fox or NurturingAnimalType.Hamster => WithBody(kind),
        NurturingAnimalType.Hare => Hare,
        NurturingAnimalType.Mole => Mole,
        NurturingAnimalType.PineMarten => PineMarten,
        _ => Sprite.Stock(StationAnimals.PictureOf(kind)!),
    };

    private static Sprite WithBody(NurturingAnimalType kind)
    {
        var head = Sprite.Stock(StationAnimals.PictureOf(kind)!);
        var (fur, belly) = kind == NurturingAnimalType.Fox ? (Color.Hex(0xEE8B3A), Palette.Cream)
            : (Color.Hex(0xE9A65C), Color.Hex(0xFBE7C8));
        return Sketch.Centered($"Whole {kind}", 320, 320, pen =>
        {
            pen.Shadow(0, 150, 110);
            if (kind == NurturingAnimalType.Fox)
                pen.Solid("M50 110Q190 120 160 -20Q150 50 60 60Z", fur)
                    .Solid("M150 -8Q168 -30 160 -20Q176 20 168 10Q150 20 148 0Z", Palette.Cream, highlight: false)
                    .Solid("M162 -22Q150 -6 146 8Q160 16 170 4Q172 -10 162 -22Z", Palette.Cream);
            pen.Ellipse(0, 66, 92, 82, fur).Ellipse(0, 78, 54, 58, belly)
                .Ellipse(-50, 138, 32, 15, fur.Shade(0.5f)).Ellipse(50, 138, 32, 15, fur.Shade(0.5f));
            if (kind == NurturingAnimalType.Hamster)
                pen.Ellipse(-28, 36, 17, 12, Color.Hex(0xF3B8B0)).Ellipse(28, 36, 17, 12, Color.Hex(0xF3B8B0));
            pen.Picture(head, 0, -64, 190);
        });
    }

    private static readonly Color HareFur = Color.Hex(0xB98555);
    private static readonly Color MoleFur = Color.Hex(0x4D4858);
    private static readonly Color MolePink = Color.Hex(0xF2A7B0);
    private static readonly Color MartenFur = Color.Hex(0x7B4B2C);
    private static readonly Color MartenBib = Color.Hex(0xF4CF72);

    /// <summary>A brown hare sitting up: long ears with black tips, big amber eyes on the sides of its head, long hind
    /// feet and a white scut.</summary>
    public static Sprite Hare { get; } = Sketch.Centered(nameof(Hare), 320, 320, pen =>
    {
        pen.Shadow(0, 150, 110).Circle(78, 112, 22, Palette.Cream);
        foreach (var side in new[] { -1, 1 })
        {
            pen.At(side * 26, -70, 1, side * 12, ear => ear
                .Solid(Paths.Ellipse(0, -36, 17, 50), HareFur)
                .Fill(Paths.Ellipse(0, -30, 8, 36), HareFur.Pale(0.45f))
                .Clip(Paths.Ellipse(0, -36, 17, 50), tip => tip.Box(0, -78, 40, 22, 0, Palette.Ink)));
        }

        pen.Solid(Paths.Ellipse(0, 72, 84, 78), HareFur).Ellipse(0, 84, 46, 52, Palette.Cream)
            .Ellipse(-56, 142, 46, 13, HareFur.Shade(0.7f)).Ellipse(56, 142, 46, 13, HareFur.Shade(0.7f))
            .Ellipse(-22, 128, 13, 11, HareFur.Shade(0.4f)).Ellipse(22, 128, 13, 11, HareFur.Shade(0.4f))
            .Solid(Paths.Ellipse(0, -30, 56, 50), HareFur).Ellipse(0, -8, 28, 19, Palette.Cream);
        foreach (var side in new[] { -1, 1 })
            pen.Circle(side * 30, -38, 12, Color.Hex(0xC98A2E)).Circle(side * 31, -38, 7, Palette.Ink)
                .Circle(side * 28, -41, 2.5f, Palette.White);
        pen.Ellipse(0, -17, 8, 5.5f, Color.Hex(0x6E4536))
            .Line("M0 -12V-5M-8 0Q0 -4 0 -5Q0 -4 8 0", Palette.Ink, 3)
            .Line("M-14 -11L-50 -19M-14 -6L-50 -3M14 -11L50 -19M14 -6L50 -3", Palette.Ink.Pale(0.5f), 2.5f);
    });

    /// <summary>
    /// A mole sitting up: round and velvety dark grey with no neck, the tiniest eyes, a long pink snout and its two big pink digging paws
    /// with their claws held out at the sides.
    /// </summary>
    public static Sprite Mole { get; } = Sketch.Centered(nameof(Mole), 320, 320, pen =>
    {
        pen.Shadow(0, 150, 120).Solid(Paths.Ellipse(0, 46, 104, 102), MoleFur)
            .Ellipse(-40, 144, 28, 12, MolePink).Ellipse(40, 144, 28, 12, MolePink);
        foreach (var side in new[] { -1, 1 })
        {
            pen.At(side * 98, 54, 1, side * -24, paw => paw
                .Solid(Paths.Ellipse(0, 0, 30, 36), MolePink)
                .Line("M-18 28L-22 44M-6 32L-7 50M6 32L7 50M18 28L22 44", Palette.Cream.Shade(1.2f), 6));
        }

        pen.Solid("M-15 -34Q0 -44 15 -34Q22 8 12 20Q0 30 -12 20Q-22 8 -15 -34Z", MolePink)
            .Ellipse(0, 22, 14, 10, MolePink.Shade(0.8f)).Ellipse(-5, 22, 3, 3, Palette.Ink.Pale(0.3f))
                .Ellipse(5, 22, 3, 3, Palette.Ink.Pale(0.3f))
            .Circle(-30, -30, 4.5f, Palette.Ink).Circle(30, -30, 4.5f, Palette.Ink)
            .Line("M-14 10L-50 4M-14 16L-50 20M14 10L50 4M14 16L50 20", Palette.Cream.Shade(1.1f), 2.5f);
    });

    /// <summary>
    /// A pine marten sitting up: slender and chocolate brown, with its creamy yellow bib from chin to chest, a pointed face, round
    /// pale-rimmed ears and a long bushy tail curling up behind it.
    /// </summary>
    public static Sprite PineMarten { get; } = Sketch.Centered(nameof(PineMarten), 320, 320, pen =>
    {
        pen.Shadow(0, 150, 100)
            .Solid("M30 138Q124 158 146 80Q162 8 128 -36Q106 -50 96 -26Q114 40 88 82Q68 106 36 102Z", MartenFur.Shade(0.7f))
            .Solid("M-52 140Q-66 60 -40 10Q-24 -14 0 -14Q24 -14 40 10Q66 60 52 140Z", MartenFur)
            .Ellipse(-36, 142, 26, 12, MartenFur.Shade(1.4f)).Ellipse(36, 142, 26, 12, MartenFur.Shade(1.4f))
            .Ellipse(-16, 118, 12, 11, MartenFur.Shade(1.4f)).Ellipse(16, 118, 12, 11, MartenFur.Shade(1.4f))
            .Solid("M-30 -6Q-38 40 -16 76Q0 90 16 76Q38 40 30 -6Z", MartenBib, highlight: false);
        foreach (var side in new[] { -1, 1 })
            pen.Circle(side * 38, -84, 19, MartenFur).Circle(side * 38, -84, 11, MartenBib.Pale(0.45f));
        pen.Solid("M-54 -56Q-54 -104 0 -104Q54 -104 54 -56Q50 -20 0 4Q-50 -20 -54 -56Z", MartenFur)
            .Solid("M-26 -20Q0 -12 26 -20Q18 0 0 8Q-18 0 -26 -20Z", MartenBib, highlight: false);
        foreach (var side in new[] { -1, 1 })
            pen.Circle(side * 22, -62, 8.5f, Palette.Ink).Circle(side * 20, -65, 2.5f, Palette.White);
        pen.Ellipse(0, -30, 9, 6.5f, Palette.Ink).Line("M0 -24V-17M-7 -12Q0 -16 0 -17Q0 -16 7 -12", Palette.Ink, 3)
            .Line("M-12 -26L-44 -34M-12 -22L-44 -20M12 -26L44 -34M12 -22L44 -20", Palette.Ink.Pale(0.55f), 2.5f);
    });

    /// <summary>A round wooden dish with food in it.</summary>
    public static Sprite Dish(Sprite food) => Sketch.Centered($"Dish {food.Name}", 150, 150, pen => pen
        .Ellipse(0, 50, 70, 22, Palette.Brown.Shade(0.6f)).Ellipse(0, 44, 64, 18, Palette.Brown.Pale(0.2f))
        .Picture(food, 0, 0, 100));
}
