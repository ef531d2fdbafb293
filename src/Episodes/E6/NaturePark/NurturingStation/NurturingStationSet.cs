using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E6.NaturePark.NurturingStation;

/// <summary>Builds the station: its four straw beds under a roof, the animals as they come, the food wheel and the tools.</summary>
internal static class NurturingStationSet
{
    private static readonly float[] PlaceX = [-4.6f, -1.5f, 1.6f, 4.7f];
    private const float PlaceY = -2.7f;

    /// <summary>Returns what is tapped to go into the station.</summary>
    public static Transform Build(
        GameStage stage, NurturingStationController station, NatureParkController park, NatureParkSaveFileController record, AudioPlayer voice,
        StylusClickHelp click, StylusDragHelp drag)
    {
        var root = stage.World.Child("Station", new Vector2(NatureParkScene.SectionX[NatureParkController.StationSection], 0));
        root.Picture(StationArt.Shelter, new Vector2(0, -3.2f), width: 15, order: 1);
        var sign = root.Picture(NatureParkArt.Signpost(Sprite.Stock("paw-prints")), new Vector2(-7.2f, -2.2f), width: 1.8f, order: 2).Transform;
        sign.SceneObject.HitBox(2, 2.6f, new Vector2(0, 1.3f));
        var places = PlaceX.Select((x, index) => root.Child($"Place {index}", new Vector2(x, PlaceY)).Transform).ToArray();
        foreach (var place in places)
            place.SceneObject.Picture(StationArt.Straw, width: 2.8f, order: 2);

        var foley = stage.SoundPlayer();
        var templates = StationAnimals.Visiting.ToDictionary(kind => kind, kind => AddAnimal(stage.Template($"Animal {kind}"), station, kind));
        (station.GameController, station.SaveFileController, station.AnimalPlaces, station.FoodWheel) = (park, record, places, AddFoodWheel(stage, station, voice));
        (station.Voice, station.Foley, station.StylusClickHelp, station.Hearts) = (voice, foley, click, stage.World.Effect(Effects.Hearts()));
        station.ToolBox = ParkToolBox.Build(stage, "Station tools",
        [
            ($"Tool {StationState.Feeding}", Sprite.Stock("bowl-with-spoon"), Palette.Orange), ($"Tool {StationState.Cleaning}", Sprite.Stock("sponge"), Palette.Blue),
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
        return sign;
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
            slot.Picture(StationArt.Dish(Sprite.Stock(StationAnimals.PictureOf(food))), new Vector2(size - 16), name: "Dish").ReceivesTouches = true;
            return slot.Add(new FoodButton { FoodChoice = food, SelectedBackground = chosen, OnTapped = choice => voice.PlayAudioClip(StationLines.NameOf(choice)) });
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
    /// A whole animal, sitting. The stock has the badger and the beaver whole, but only the heads of the fox, the hamster and the racoon:
    /// those get a body, feet and their own tail under the head.
    /// </summary>
    public static Sprite Animal(NurturingAnimalType kind)
    {
        var head = Sprite.Stock(StationAnimals.PictureOf(kind)!);
        if (kind is not (NurturingAnimalType.Fox or NurturingAnimalType.Hamster or NurturingAnimalType.Racoon))
            return head;

        var (fur, belly) = kind switch
        {
            NurturingAnimalType.Fox => (Color.Hex(0xEE8B3A), Palette.Cream),
            NurturingAnimalType.Hamster => (Color.Hex(0xE9A65C), Color.Hex(0xFBE7C8)),
            _ => (Color.Hex(0x8D8F99), Color.Hex(0xD9DAE0)),
        };
        return Sketch.Centered($"Whole {kind}", 320, 320, pen =>
        {
            pen.Shadow(0, 150, 110);
            if (kind == NurturingAnimalType.Fox)
                pen.Solid("M50 110Q190 120 160 -20Q150 50 60 60Z", fur).Solid("M150 -8Q168 -30 160 -20Q176 20 168 10Q150 20 148 0Z", Palette.Cream, highlight: false)
                    .Solid("M162 -22Q150 -6 146 8Q160 16 170 4Q172 -10 162 -22Z", Palette.Cream);
            else if (kind == NurturingAnimalType.Racoon)
                pen.Solid("M50 110Q190 120 160 -20Q150 50 60 60Z", fur)
                    .Line("M112 90Q150 70 150 52M140 60Q168 34 166 18", Palette.Ink.Pale(0.35f), 16);
            pen.Ellipse(0, 66, 92, 82, fur).Ellipse(0, 78, 54, 58, belly)
                .Ellipse(-50, 138, 32, 15, fur.Shade(0.5f)).Ellipse(50, 138, 32, 15, fur.Shade(0.5f));
            if (kind == NurturingAnimalType.Hamster)
                pen.Ellipse(-28, 36, 17, 12, Color.Hex(0xF3B8B0)).Ellipse(28, 36, 17, 12, Color.Hex(0xF3B8B0));
            pen.Picture(head, 0, -64, 190);
        });
    }

    /// <summary>A round wooden dish with food in it.</summary>
    public static Sprite Dish(Sprite food) => Sketch.Centered($"Dish {food.Name}", 150, 150, pen => pen
        .Ellipse(0, 50, 70, 22, Palette.Brown.Shade(0.6f)).Ellipse(0, 44, 64, 18, Palette.Brown.Pale(0.2f))
        .Picture(food, 0, 0, 100));
}
