namespace Korvani.Playtest.Tests.Maps;

/// <summary>
/// An episode of eight one-tap games in three areas. On a component map, the third has difficulties and the fourth sub-levels.
/// An episode that is still being made may have an area without games before them. The first area is on a meadow, or another. Its
/// games lead straight back to the map, or through a win screen.
/// </summary>
internal sealed class MapEpisode(
    int number, MapKind kind, bool hasStory, bool hasEmptyArea = false, Backdrop? meadow = null, bool showsWinScreens = false) : Episode(
    $"Ep{number}Test", OneGame.Trial, OneGame.Trial, OneGame.Trial, Cast.Guardian, Nouns.Apple.Picture,
    kind == MapKind.Older ? Palette.Orange : Palette.Purple, Stagecraft.Sound.Music.Episode1, kind)
{
    public override IReadOnlyList<Area> Areas => field ??=
    [
        .. hasEmptyArea ? [new Area(Backdrops.Forest, Cast.Explorer, [])] : Array.Empty<Area>(),
        new(meadow ?? Backdrops.Meadow, Cast.Ono, [Game(0), Game(1), Game(2), Game(3)]),
        new(MapKind == MapKind.Older ? Backdrops.Beach : Backdrops.Cave, Cast.Ava, [Game(4), Game(5)]),
        new(MapKind == MapKind.Older ? Backdrops.Kitchen : Backdrops.Temple, Cast.Baker, [Game(6), Game(7)]),
    ];

    private OneTapScene Game(int index) => new(Nouns.Fruit[index])
    {
        Name = $"{Id}Game{index}",
        Before = hasStory && index == 0 ? new Meeting { Name = $"{Id}Meeting" } : null,
        HasDifficulties = MapKind == MapKind.Component && index == 2,
        FurtherLevels = MapKind == MapKind.Component && index == 3 ? 2 : 0,
        ShowsWinScreen = showsWinScreens,
    };

    private sealed class Meeting : CutsceneScene
    {
        protected override void Write(Script script) => script.Enter(Cast.Ono, x: 0);
    }
}
