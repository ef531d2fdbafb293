using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E6.NaturePark.Field;

/// <summary>Builds the two field sections: their beds, the seed bags, the basket and the tools.</summary>
internal static class NatureParkFieldSet
{
    public const int BedsPerSection = 8;

    private static readonly float[] Columns = [-4.5f, -1.5f, 1.5f, 4.5f];
    private const float LargeRow = -0.9f;
    private const float SmallRow = -3.1f;
    private const float SeedRowY = -4.15f;

    /// <summary>Returns the sign of each section, which is tapped to go there.</summary>
    public static Transform[] Build(
        GameStage stage, NatureParkFieldController field, NatureParkController park, NatureParkSaveFileController record,
        AudioPlayer voice, StylusClickHelp click, StylusDragHelp drag)
    {
        var foley = stage.SoundPlayer();
        var beds = new List<FieldBed>();
        var signs = new Transform[2];
        var places = new Transform[2];
        for (var section = 0; section < 2; section++)
        {
            var x = NatureParkScene.SectionX[section];
            var root = stage.World.Child($"Field {section}", new Vector2(x, 0));
            root.Picture(PropArt.Shadow, new Vector2(-7f, -2.2f), width: 1.8f);
            signs[section] = root.Picture(NatureParkArt.Signpost(Sprite.Stock("seedling")), new Vector2(-7f, -2.2f), width: 1.8f, order: 2).Transform;
            signs[section].SceneObject.HitBox(2, 2.6f, new Vector2(0, 1.3f));
            places[section] = root.Child("Tools", new Vector2(0, 0)).Transform;
            for (var index = 0; index < BedsPerSection; index++)
                beds.Add(AddBed(root, field, foley, section, section * BedsPerSection + index));
        }

        var seedRow = stage.World.Child("Seed bags", new Vector2(NatureParkScene.SectionX[1], 0));
        var bags = Seeds.All.Select((seed, index) => AddSeedBag(seedRow, field, beds, seed, index)).ToList();
        var basket = stage.World.Picture(NatureParkArt.Basket, new Vector2(NatureParkScene.SectionX[1] - 6.3f, 2.1f), width: 1.8f, order: 20).Transform;

        var tools = ParkToolBox.Build(stage, "Field tools",
        [
            ($"Tool {FieldState.SeedPlanting}", NatureParkArt.SeedsIcon, Palette.Yellow), ($"Tool {FieldState.Watering}", NatureParkArt.WateringCan, Palette.Blue),
            ($"Tool {FieldState.Harvesting}", NatureParkArt.Basket, Palette.Orange), ($"Tool {FieldState.Removing}", NatureParkArt.Spade, Palette.Green),
        ], glowOn: (int)FieldState.Harvesting);
        var tutorial = stage.Add(new NatureParkFieldTutorial
        {
            SaveFileController = record,
            GameController = park,
            FieldController = field,
            TutorialAudioPlayer = voice,
            StylusClickHelp = click,
            StylusDragHelp = drag,
            SmallSeedBag = bags.First(bag => bag.Seed.IsSmall).Transform,
            LargeSeedBag = bags.First(bag => !bag.Seed.IsSmall).Transform,
        });
        (field.GameController, field.SaveFileController, field.FieldBeds, field.ToolBox, field.SeedRow, field.SectionPlaces, field.Basket) =
            (park, record, [.. beds], tools, seedRow, places, basket);
        (field.VoicelineAudioPlayer, field.ShovelingAudioPlayer, field.StylusClickHelp, field.Tutorial) =
            (voice, stage.SoundPlayer(Sounds.Rustle, Sounds.Thud), click, tutorial);
        var can = stage.World.Picture(NatureParkArt.WateringCan, width: 1.8f, order: 45, name: "Watering can").SceneObject;
        can.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.6f);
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
        var local = index % BedsPerSection;
        var isSmall = local >= Columns.Length;
        var at = new Vector2(Columns[local % Columns.Length], isSmall ? SmallRow : LargeRow);
        var spot = section.Child($"Bed {index}", at);
        spot.Picture(NatureParkArt.Bed(isSmall), width: isSmall ? 2.2f : 2.9f, order: 1);
        var wet = spot.Picture(NatureParkArt.WetSoil(isSmall), width: isSmall ? 2.2f : 2.9f, order: 2).SceneObject.Inactive();
        var growing = spot.Child("Plant", new Vector2(0, 0.62f));
        var plant = growing.Add(new Plant { Picture = growing.Add(new SpriteRenderer { SortingOrder = 5 }), Width = isSmall ? 1.5f : 2.1f });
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

    private static SeedBag AddSeedBag(SceneObject row, NatureParkFieldController field, List<FieldBed> beds, Seed seed, int index)
    {
        var at = new Vector2(-4.6f + index * 1.75f, SeedRowY);
        var provider = row.Draggable(NatureParkArt.SeedBag(seed.Picture), at, width: 1.35f, order: 40);
        provider.Get<ScoreDraggableComponent>()!.SkipResetOnScore = false;
        var bag = provider.SceneObject.Add(new SeedBag { Seed = seed, Field = field });
        provider.Get<ScoreDraggableComponent>()!.OnScoreSuccessGoal.AddListener(bag.DroppedOn);
        foreach (var bed in beds)
        {
            var goal = bed.SceneObject.Get<DraggableGoalBox>() ?? bed.SceneObject.Add(new DraggableGoalBox { IsGoalActive = true, ScoringColliders = [] });
            goal.ScoringColliders = [.. goal.ScoringColliders, provider.Collider];
        }

        return bag;
    }
}

/// <summary>A bag of seeds that the child drags onto a bed.</summary>
public sealed class SeedBag : Behaviour
{
    public required Seed Seed { get; set; }
    public required NatureParkFieldController Field { get; set; }

    public void DroppedOn(DraggableGoalBox goal)
    {
        if (goal.Get<FieldBed>() is { } bed)
            Field.DragEnded(Seed, bed);
    }
}
