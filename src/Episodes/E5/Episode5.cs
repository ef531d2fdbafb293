/*
 * Sets up one episode as data: its texts, host, colour, music and map kind go to the Episode base
 * through the constructor, and the overrides add rewards, the opening cutscene and the areas. An
 * area joins a backdrop and a character with its mini games, 7, 5 and 5 of them here.
 * StoryChapter.TellAround takes these areas together with two factories, which make the meeting
 * and farewell scenes for an area.
 */
using Korvani.Episodes.E5.BuildingRocket;
using Korvani.Episodes.E5.CraftingAssets;
using Korvani.Episodes.E5.DrawingRocket;
using Korvani.Episodes.E5.GatheringIdeas;
using Korvani.Episodes.E5.GatheringMaterials;
using Korvani.Episodes.E5.MagicCleanup;
using Korvani.Episodes.E5.MagicSquiggle;
using Korvani.Episodes.E5.MirroringPattern;
using Korvani.Episodes.E5.MixingColors;
using Korvani.Episodes.E5.MixingLights;
using Korvani.Episodes.E5.PaintABackground;
using Korvani.Episodes.E5.PaintAMask;
using Korvani.Episodes.E5.PaintAPoster;
using Korvani.Episodes.E5.SewingPattern;
using Korvani.Episodes.E5.Soundcheck;
using Korvani.Episodes.E5.StitchAThing;
using Korvani.Episodes.E5.Story;
using Korvani.Episodes.E5.TheatrePerformance;
using Korvani.Stagecraft.Crystals;

namespace Korvani.Episodes.E5;

/// <summary>The Painted Valley: creativity, where what the child makes goes on stage in the end.</summary>
public sealed class Episode5() : Episode(
    id: "Ep5Cre", Episode5Lines.Title, Episode5Lines.Topic, Episode5Lines.Learnings, Cast.Ava,
    icon: Sprite.Stock("artist-palette"), Palette.Orange, Stagecraft.Sound.Music.Episode5, MapKind.Component)
{
    public override IReadOnlyList<Noun> CrystalRewards => RoomToys.Studio;

    public override IReadOnlyList<Noun> Collectables => Finds.Crafts;

    /// <summary>
    /// Built once per episode object, so repeated reads give the same scene; with an arrow in place
    /// of the initialiser, a read would make a new one.
    /// </summary>
    public override CutsceneScene Opening { get; } = new OpeningScene { Name = "E5_cutscene_opening" };

    /// <summary>
    /// The names in places follow the order of the areas, so an area that is added or moved needs
    /// the same change there.
    /// </summary>
    public override IReadOnlyList<Area> Areas { get; } = StoryChapter.TellAround(
    [
        new(Backdrops.Town, Cast.Frieda, [new PaintABackgroundScene(), new PaintAMaskScene(), new PaintAPosterScene(),
            new MirroringPatternScene(), new StitchAThingScene(), new SewingPatternScene(), new CraftingAssetsScene()]),
        new(Backdrops.Meadow, Cast.Tinky, [new MixingLightsScene(), new MixingColorsScene(), new SoundcheckScene(),
            new GatheringMaterialsScene(), new MagicCleanupScene()]),
        new(Backdrops.NightSky, Cast.Kosmo, [new MagicSquiggleScene(), new DrawingRocketScene(), new BuildingRocketScene(),
            new GatheringIdeasScene(), new TheatrePerformanceScene()]),
    ],
    episode: "E5", places: ["Town", "Meadow", "NightSky"],
    static (area, chapter, name) => new MeetingScene(area, chapter) { Name = name },
    static (area, chapter, name) => new FarewellScene(area, chapter) { Name = name });
}
