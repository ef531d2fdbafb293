using Korvani.Episodes.E205.BerriesPancakeCaffee;
using Korvani.Episodes.E205.Story;

namespace Korvani.Episodes.E205;

/// <summary>Puffy's pancake café: listening to what a guest orders, counting out the berries and serving them.</summary>
public sealed class Episode205() : Episode(
    id: "Ep205", Episode205Lines.Title, Episode205Lines.Topic, Episode205Lines.Learnings, Cast.Puffy,
    icon: Sprite.Stock("pancakes"), Palette.Pink, Stagecraft.Sound.Music.Episode205, MapKind.Component)
{
    public override CutsceneScene Opening { get; } = new OpeningScene { Name = "E205_cutscene_opening" };

    /// <summary>The café, where the guests come one after another.</summary>
    public override IReadOnlyList<Area> Areas { get; } = Chapter.TellAround(
    [
        new(Backdrops.Bakery with { Seed = 205 }, Cast.Puffy, [new PancakeCafeScene()]),
    ]);
}
