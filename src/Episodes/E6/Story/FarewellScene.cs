/*
 * Scripts the scene in which a host thanks the child, a present is opened and the gift jumps onto
 * the party table. Write sets the stage and adds the steps in order; AddTable lays out the gifts
 * of earlier chapters, and PlaceOnTable gives old and new gifts their slots. In the last chapter
 * Celebrate takes the place of the goodbye and adds the child's cabin and beds from the park's
 * saved record.
 */
using Korvani.Episodes.E6.Map;
using Korvani.Episodes.E6.NaturePark;
using Korvani.Episodes.E6.NaturePark.Cabin;
using Korvani.Episodes.E6.NaturePark.Field;

namespace Korvani.Episodes.E6.Story;

/// <summary>
/// A host gives something for the summer party. With the last gift everything is ready, and the party begins in front of the cabin
/// that the child built in the park.
/// </summary>
internal sealed class FarewellScene(Area area, StoryChapter chapter, MiniGameScene? park) : CutsceneScene
{
    private static readonly Vector2 GiftAt = new(0, Script.Floor + 0.6f);
    private static readonly Vector2 TableAt = new(-7, Script.Floor + 1.1f);
    /// <summary>
    /// Visit.In throws for a place it does not know, so a wrong chapter fails when the scene is
    /// constructed, before anything is staged.
    /// </summary>
    private readonly Visit _visit = Visit.In(chapter.Place);
    private readonly IReadOnlyList<string> _earlierGifts = Visit.GiftsBefore(chapter);

    protected override void Write(Script script)
    {
        script.Stage.Backdrop(chapter.IsLast ? Backdrops.Meadow with { Light = Light.Evening } : area.Backdrop);
        var table = AddTable(script.Stage);
        var friend = script.Enter(area.Host, x: 3.8f, height: 4.4f);
        // Where Asa is the host, both variables hold the same puppet, so she is not put on stage
        // twice. Steps below that take both may then receive one puppet two times.
        var asa = area.Host == Cast.Asa ? friend : script.Place(Cast.Asa, x: -3.4f, height: 4.6f);
        var present = script.Present(GiftAt, width: 2.2f);

        script.Say(friend, _visit.Thanks, Feeling.Happy);
        script.Unwrap(present, StoryLines.OpenIt);
        // The gift is a child of the table, so the present's position is made relative to it: (0,
        // 0.6) minus (-7, 1.1), both above the floor, gives (7, -0.5). It stays inactive until the
        // present has been unwrapped.
        var gift = table.Picture(_visit.Gift, GiftAt - TableAt, width: 2.4f, order: 7).Inactive();
        // The number of earlier gifts is also the first free slot: with two gifts in slots 0 and
        // 1, the new one lands in slot 2. Scaling its width of 2.4 by 0.52 gives about 1.25, the
        // width AddTable uses for the others.
        script.Timeline.Show(gift.SceneObject).Sound(Sounds.Sparkle)
            .Jump(gift.Transform, PlaceOnTable(_earlierGifts.Count).ToVector3(), height: 1.6f, duration: 0.9f)
            .Meanwhile().Scale(gift.Transform, 0.52f, 0.9f)
            .Then().Sound(Sounds.Snap);
        script.Act(PuppetMoves.PositiveReaction, asa, friend);

        if (chapter.IsLast)
        {
            Celebrate(script, asa, friend);
            return;
        }

        script.Say(asa, _earlierGifts.Count == 0 ? StoryLines.FirstThing : StoryLines.AnotherThing);
        script.Say(friend, StoryLines.Goodbye, Feeling.Happy);
        script.Act(PuppetMoves.Wave, friend, asa);
    }

    /// <summary>The party table, with the gifts that came before this one.</summary>
    private SceneObject AddTable(Stage stage)
    {
        var table = stage.World.Child("Party table", TableAt);
        table.Picture(PropArt.Shadow, new Vector2(0, -1.1f), width: 3.6f);
        table.Picture(PartyArt.Table, width: 3.4f, order: 2);
        foreach (var (index, gift) in _earlierGifts.Index())
            table.Picture(gift, PlaceOnTable(index), width: 1.25f, order: 5);

        return table;
    }

    /// <summary>
    /// Relative to the table: slots 0, 1 and 2 lie at x -1.1, 0 and 1.1, so three gifts are centred
    /// on it.
    /// </summary>
    private static Vector2 PlaceOnTable(int index) => new(-1.1f + index * 1.1f, 0.95f);

    private void Celebrate(Script script, Puppet asa, Puppet friend)
    {
        AddTheChildsCabin(script.Stage);
        var bunting = script.Stage.World.Picture(PartyArt.Bunting, new Vector2(0, 3.7f), width: 19, order: -4).Inactive();
        script.Reveal(bunting);
        script.Say(asa, StoryLines.AllReady, Feeling.Happy);
        var guests = script.Guests(chapter, [Cast.Asa, area.Host], places: [7.2f, 0.2f]);
        // Distinct is needed because asa and friend are the same puppet when Asa hosts the last
        // area.
        script.Party(guests.Append(asa).Append(friend).Distinct()).Say(StoryLines.TheEnd).Sound(Sounds.Applause);
    }

    private void AddTheChildsCabin(Stage stage)
    {
        if (park is null)
            return;

        // The cabin and the beds both read this one record, built from the park's own config, so
        // they show the same save.
        var record = stage.Add(new NatureParkSaveFileController { MiniGameConfig = park.Config });
        var place = stage.World.Child("The child's cabin", new Vector2(0.6f, Script.Floor + 2.3f));
        // The pictures are made in index order, so a position in this array is also the variant's
        // index in CabinVariants.
        var cabins = Enumerable.Range(0, CabinVariants.Count)
            .Select(index => place.Picture(CabinVariants.Picture(index), width: 3.6f, order: -3).SceneObject)
            .ToArray();
        place.Add(new MapCabinCustomizer { SaveFileController = record, CabinIconVariations = cabins });

        var beds = place.Child("The child's beds", new Vector2(6.1f, -0.1f));
        var plants = Enumerable.Range(0, 2).Select(index =>
        {
            var bed = beds.Child($"Bed {index}", new Vector2(index * 2.1f, 0));
            bed.Picture(NatureParkArt.Bed(isSmall: true), width: 1.9f, order: -2);
            var growing = bed.Child("Plant", new Vector2(0, 0.45f));
            return growing.Add(new Plant { Picture = growing.Add(new SpriteRenderer { SortingOrder = -1 }), Width = 1.3f });
        }).ToArray();
        place.Add(new CutsceneField { SaveFileController = record, Plants = plants });
    }
}
