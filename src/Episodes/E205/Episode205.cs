using Korvani.Episodes.E205.BerriesPancakeCaffee;
using Korvani.Episodes.E205.Story;
using Korvani.Stagecraft.Crystals;

namespace Korvani.Episodes.E205;

/// <summary>Puffy's pancake café: listening to what a guest orders, counting out the berries and serving them.</summary>
public sealed class Episode205() : Episode(
    id: "Ep205", Episode205Lines.Title, Episode205Lines.Topic, Episode205Lines.Learnings, Cast.Puffy,
    icon: Sprite.Stock("pancakes"), Palette.Pink, Stagecraft.Sound.Music.Episode205, MapKind.Component)
{
    public override IReadOnlyList<Noun> CrystalRewards => RoomToys.Cafe;

    public override IReadOnlyList<Noun> Collectables => Finds.Cafe;

    public override CutsceneScene Opening { get; } = new OpeningScene { Name = "E205_cutscene_opening" };

    /// <summary>The café, where the guests come one after another.</summary>
    /// <remarks>The story of Puffy's café: the chaos monster has tipped over the bowls of berries just as the guests
    /// arrive. The child helps Puffy
    /// put the right berries on every pancake, and afterwards the café is full of happy guests.</remarks>
    public override IReadOnlyList<Area> Areas { get; } = StoryChapter.TellAround(
        [
            new(Backdrops.Bakery with { Seed = 205 }, Cast.Puffy, [new PancakeCafeScene()]) { Place = Episode205Lines.Cafe },
        ],
        episode: "E205", place: "Cafe",
        static (area, chapter, name) => new MeetingScene(area, chapter) { Name = name },
        static (area, chapter, name) => new FarewellScene(area, chapter) { Name = name });
}
