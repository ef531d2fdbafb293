/*
 * Puts the whole field together in one pass. Build makes a root for each of the two sections and
 * has AddBed fill it with eight beds, then makes one basket, one seeds wheel and one tool box that
 * serve both. The controller and the tutorial need each other, so the controller comes in ready
 * made, the tutorial is built with it, and only then are the controller's own references filled
 * in. Nothing should call the tutorial or use the controller's beds and tools before Build has
 * returned.
 */
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E6.NaturePark.Field;

/// <summary>Builds the two field sections: their beds, the seed bags, the basket and the tools.</summary>
internal static class NatureParkFieldSet
{
    /// <summary>
    /// Has to stay two rows of four Columns. A ninth bed, local index 8, would count as small and
    /// wrap to column 0, right on top of bed 4.
    /// </summary>
    public const int BedsPerSection = 8;

    /// <summary>
    /// Offsets from the middle of the section. The step of 3 leaves 0.1 between the touch boxes of
    /// large beds, which are 2.9 wide.
    /// </summary>
    private static readonly float[] Columns = [-4.5f, -1.5f, 1.5f, 4.5f];
    private const float LargeRow = -0.9f;
    /// <summary>
    /// The touch boxes are 2.2 high and raised by 0.6, so the small row reaches from -3.6 to -1.4
    /// and the large row from -1.4 to 0.8. Moving the rows closer makes them overlap.
    /// </summary>
    private const float SmallRow = -3.1f;

    /// <summary>
    /// The sign stands back at the end of the fence, beside the large beds: Asa, who walks in past it in the field's lesson, passes in
    /// front of its post and under its board.
    /// </summary>
    public static readonly Vector2 SignAt = new(-7f, LargeRow);

    /// <summary>Returns the sign of each section and the ground of its beds, either of which is tapped to go there.</summary>
    public static (Transform Sign, Transform Area)[] Build(
        GameStage stage, NatureParkFieldController field, NatureParkController park, NatureParkSaveFileController record,
        AudioPlayer voice, StylusClickHelp click, StylusDragHelp drag, NatureParkInactivityController inactivity,
            NatureParkLessonScenes lessons)
    {
        // One player shared by all the beds and the controller.
        var foley = stage.SoundPlayer();
        var beds = new List<FieldBed>();
        var signs = new (Transform Sign, Transform Area)[2];
        var places = new Transform[2];
        for (var section = 0; section < 2; section++)
        {
            var x = NatureParkScene.SectionX[section];
            var root = stage.World.Child($"Field {section}", new Vector2(x, 0));
            // The fence and the beds, clear of the sign beside them, so that one tap is never taken by both.
            var area = root.Child("Field area", new Vector2(0, -1.5f));
            area.HitBox(12.6f, 5.6f);
            root.Picture(PropArt.Shadow, SignAt, width: 1.8f);
            var sign = root.Picture(NatureParkArt.Signpost(Sprite.Stock("seedling")), SignAt, width: 1.8f, order: 2).Transform;
            sign.SceneObject.HitBox(2, 2.6f, new Vector2(0, 1.3f));
            signs[section] = (sign, area.Transform);
            places[section] = root.Child("Tools", new Vector2(0, 0)).Transform;
            root.Picture(NatureParkArt.Fence(12.6f), new Vector2(0, 0.45f), width: 12.6f);
            // Bed numbers run on across the sections, 0 to 7 and then 8 to 15, and each bed's
            // place in the list equals its Index.
            for (var index = 0; index < BedsPerSection; index++)
                beds.Add(AddBed(root, field, foley, section, section * BedsPerSection + index));
        }

        // The basket hangs in the world and not under a section's root, so the x of section 1 has
        // to be added by hand.
        var basketObject = stage.World.Picture(NatureParkArt.Basket,
            (NatureParkScene.SectionX[1] * Vector3.UnitX + NatureParkFieldController.BasketOffset).XY(), width: 1.9f, order: 20,
                name: "Basket").SceneObject;
        basketObject.HitBox(2.3f, 2.1f);
        var basket = basketObject.Add<Basket>();
        var wheel = AddSeedsWheel(stage, field, voice);
        // The tutorial asks for tools by the number of their FieldState, as glowOn does here, so
        // that number must lead to the matching button.
        var tools = ParkToolBox.Build(stage, "Field tools",
        [
            ($"Tool {FieldState.SeedPlanting}", NatureParkArt.SeedsIcon, Palette.Yellow),
                ($"Tool {FieldState.Watering}", NatureParkArt.WateringCan, Palette.Blue),
            ($"Tool {FieldState.Harvesting}", NatureParkArt.Basket, Palette.Orange),
                ($"Tool {FieldState.Removing}", NatureParkArt.Spade, Palette.Green),
        ], glowOn: (int)FieldState.Harvesting);
        // It only stores the controller here and reads the tool box, basket and beds from it when
        // a lesson runs, which is why it can be built before they are assigned.
        var tutorial = stage.Add(new NatureParkFieldTutorial
        {
            SaveFileController = record,
            GameController = park,
            FieldController = field,
            TutorialAudioPlayer = voice,
            StylusClickHelp = click,
            StylusDragHelp = drag,
            SeedsWheel = wheel,
            Inactivity = inactivity,
            Lessons = lessons,
        });
        (field.GameController, field.SaveFileController, field.FieldBeds, field.ToolBox, field.SeedsWheel, field.SectionPlaces,
            field.Basket) =
            (park, record, [.. beds], tools, wheel, places, basket);
        var carried = stage.World.Child("Carried harvest");
        field.HarvestedPlant =
            carried.Add(new HarvestedPlant
            {
                Picture = carried.Child("Picture").Add(new SpriteRenderer { SortingOrder = 60 }),
                FieldController = field
            });
        var spade = stage.World.Child("Spade");
        field.Shovel =
            spade.Add(new Shovel
            {
                Picture = spade.Picture(NatureParkArt.Spade, new Vector2(0.2f, 0.8f), width: 1.1f, order: 60)
                .SceneObject
            });
        (field.VoicelineAudioPlayer, field.ShovelingAudioPlayer, field.Foley, field.StylusClickHelp, field.Tutorial) =
            (voice, stage.SoundPlayer(Sounds.Rustle, Sounds.Thud), foley, click, tutorial);
        field.DugEarth = stage.World.Effect(Effects.Splash(Palette.Brown));
        var can = stage.World.Picture(NatureParkArt.WateringCan, width: 1.8f, order: 45, name: "Watering can").SceneObject;
        // The angle is in radians: about 34 degrees clockwise.
        can.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.6f);
        // The can is not handed to the controller as the basket and the shovel are; it holds the
        // controller instead.
        stage.World.Add(new WaterCan
        {
            FieldController = field,
            Can = can,
            Drops = stage.World.Effect(Effects.Splash(Palette.Water)),
            PouringAudioPlayer = stage.World.Add(new ContinuousAudioPlayer { AudioClip = Sounds.Pour, MixerGroup = MixerGroups.Foley }),
        });
        return signs;
    }

    private static FieldBed AddBed(SceneObject section, NatureParkFieldController field, AudioPlayer foley, int sectionIndex, int index)
    {
        // Bed 13, for example, is local 5 of section 1: small, in the second column, at (-1.5,
        // -3.1) from the section's middle.
        var local = index % BedsPerSection;
        var isSmall = local >= Columns.Length;
        var at = new Vector2(Columns[local % Columns.Length], isSmall ? SmallRow : LargeRow);
        var spot = section.Child($"Bed {index}", at);
        spot.Picture(NatureParkArt.Bed(isSmall), width: isSmall ? 2.2f : 2.9f, order: 1);
        // Same place and width as the dry bed but one order higher, so it covers the bed once it
        // is switched on.
        var wet = spot.Picture(NatureParkArt.WetSoil(isSmall), width: isSmall ? 2.2f : 2.9f, order: 2).SceneObject.Inactive();
        // A child of its own, because Plant scales its own transform to bounce and sway; the soil
        // and the touch box must not move with it.
        var growing = spot.Child("Plant", new Vector2(0, 0.62f));
        // Width is that of the ripe plant, and Plant.Show takes shares of it: a seedling is 0.6 of
        // it, so 0.9 in a small bed and 1.26 in a large one.
        var plant = growing.Add(new Plant
        {
            Picture = growing.Add(new SpriteRenderer { SortingOrder = 5 }),
            Width = isSmall ? 1.5f : 2.1f
        });
        spot.HitBox(isSmall ? 2.2f : 2.9f, 2.2f, new Vector2(0, 0.6f));
        var bed = spot.Add(new FieldBed
        {
            Index = index,
            IsSmall = isSmall,
            SectionIndex = sectionIndex,
            FieldController = field,
            Plant = plant,
            WetSoil = wet,
            Foley = foley,
        });
        spot.Add<Tappable>().OnTapped.Wire(bed, static self => self.OnTapped());
        return bed;
    }

    /// <summary>The packets of the wheel: the plain round under a small seed's packet is smaller than a large seed's.</summary>
    private static SeedsWheel AddSeedsWheel(GameStage stage, NatureParkFieldController field, AudioPlayer voice)
    {
        var floating = stage.World.Child("Floating seed");
        var size = ParkWheelShape.Seeds.ButtonSize;
        var (root, ring, buttons) = ParkWheelSet.Build(stage, "Seeds wheel", ParkWheelShape.Seeds, Seeds.All.Count, (slot, _) =>
        {
            // Returns the small round first and the large one second; both arrays given to
            // SeedButton keep this order.
            SceneObject[] Rounds(Sprite sprite, float across, string name) =>
                [.. new[] { 0.82f, 1f }
                    .Select((scale, kind) => slot.Picture(sprite, new Vector2(across * scale),
                        name: $"{(kind == 0 ? "Small" : "Large")}{name}").SceneObject)];
            var backgrounds = Rounds(NatureParkArt.SeedButtonBackground, size, "");
            // The scale applies to the sum, so the highlight is 26 wider than the large round but
            // only about 21 wider than the small one.
            var highlights = Rounds(NatureParkArt.SeedButtonHighlight, size + 26, " chosen");
            foreach (var highlight in highlights)
                highlight.SetActive(false);
            // Starts without a sprite and is passed to the button as its Icon.
            var icon = slot.Picture(null, new Vector2(size - 20), name: "Packet");
            icon.ReceivesTouches = true;
            return slot.Add(new SeedButton
            {
                Backgrounds = backgrounds, SelectedBackgrounds = highlights, Icon = icon,
                OnTapped = seed => voice.PlayAudioClip(seed.Name)
            });
        });
        // The turn limit and the number of slots both come from Seeds.All.Count and must change
        // together. The floating seed hangs in the world, outside the wheel's root.
        return root.Add(new SeedsWheel
        {
            Buttons = [.. buttons],
            FieldController = field,
            FloatingSeed = floating.Add(new FloatingSeed { Pictures = ParkWheelSet.Carried(floating, "Small packet", "Large packet") }),
            ColliderImage = ring,
            KeepButtonRotations = true,
            MaxTurnDegrees = ParkWheelShape.Seeds.MaxTurnDegrees(Seeds.All.Count),
            InitOnStart = false,
            CanRotateFromStart = true,
        });
    }
}
