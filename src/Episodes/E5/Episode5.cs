using Korvani.Episodes.E5.MixingColors;
using Korvani.Episodes.E5.MixingLights;
using Korvani.Episodes.E5.PaintABackground;
using Korvani.Episodes.E5.StitchAThing;

namespace Korvani.Episodes.E5;

/// <summary>The Painted Valley: creativity, where what the child makes goes on stage in the end.</summary>
public sealed class Episode5() : Episode(
    id: "Ep5Cre", Episode5Lines.Title, Episode5Lines.Topic, Episode5Lines.Learnings, Cast.Ava,
    icon: Sprite.Stock("artist-palette"), Palette.Orange, Stagecraft.Sound.Music.Episode5, MapKind.Component)
{
    public override IReadOnlyList<Area> Areas { get; } =
    [
        new(Backdrops.Town, Cast.Ava, [new PaintABackgroundScene(), new StitchAThingScene()]),
        new(Backdrops.Meadow, Cast.Ava, [new MixingLightsScene(), new MixingColorsScene()]),
        new(Backdrops.NightSky, Cast.Ava, []),
    ];
}
