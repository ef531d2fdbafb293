using Korvani.Episodes.E200.CharacterWallpaperPuzzle;
using Korvani.Episodes.E200.Duplicates;
using Korvani.Episodes.E200.Story;

namespace Korvani.Episodes.E200;

/// <summary>Bolu's Screen World: looking closely, comparing pictures and putting a picture back together on a screen, with time for a break.</summary>
public sealed class Episode200() : Episode(
    id: "Ep200", Episode200Lines.Title, Episode200Lines.Topic, Episode200Lines.Learnings, Cast.Bolu,
    icon: Sprite.Stock("laptop"), Palette.Blue, Stagecraft.Sound.Music.Episode200, MapKind.Component)
{
    public override CutsceneScene Opening { get; } = new OpeningScene { Name = "E200_cutscene_opening" };

    public override IReadOnlyList<Area> Areas { get; } = Chapter.TellAround(
    [
        new(Backdrops.Room, Cast.Bolu, [new DuplicatesScene(), new CharacterWallpaperPuzzleScene()]),
    ]);
}
