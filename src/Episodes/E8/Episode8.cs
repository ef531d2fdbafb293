/*
 * Defines the Letter Land episode: its identity, its rewards and the eight areas with their games.
 * The constructor passes the title, lines, icon and music to the base class, and the scenes are
 * created together with the episode. StoryChapter.TellAround takes the table of areas and the
 * place names and receives two callbacks that build the meeting and farewell scenes. An area is
 * known by its position, so the rows of the table, the entries of Places and the Area numbers
 * given to the games must keep the same order.
 */
using Korvani.Episodes.E8.AlphabetSoup;
using Korvani.Episodes.E8.BakingCupcakes;
using Korvani.Episodes.E8.BouncyLetters;
using Korvani.Episodes.E8.BurpingOctopus;
using Korvani.Episodes.E8.CookingStew;
using Korvani.Episodes.E8.FishingLetters;
using Korvani.Episodes.E8.HungryFish;
using Korvani.Episodes.E8.JoyrideOfWords;
using Korvani.Episodes.E8.LetterRun;
using Korvani.Episodes.E8.LetterRush;
using Korvani.Episodes.E8.LetterSquiggle;
using Korvani.Episodes.E8.Map;
using Korvani.Episodes.E8.RuroGlowup;
using Korvani.Episodes.E8.Story;
using Korvani.Episodes.E8.TracingLetters;
using Korvani.Stagecraft.Crystals;

namespace Korvani.Episodes.E8;

/// <summary>The Letter Land: writing letters, hearing their sounds and building words from them.</summary>
public sealed class Episode8() : Episode(
    id: "Ep8Let", Episode8Lines.Title, Episode8Lines.Topic, Episode8Lines.Learnings, Cast.Explorer,
    icon: Sprite.Stock("pencil"), Palette.Purple, Stagecraft.Sound.Music.Episode8, MapKind.Component)
{
    public override IReadOnlyList<Noun> CrystalRewards => RoomToys.Writing;

    public override IReadOnlyList<Noun> Collectables => Finds.Letters;

    /// <summary>Where the areas' stories are told, in the order of the areas: the area at each place brings back
    /// that page's letters.</summary>
    internal static readonly string[] Places = ["Meadow", "Beach", "Forest", "Town", "Riverside", "Snow", "UnderWater", "NightSky"];

    /// <summary>
    /// Created once with the episode and then kept, as Areas is, whereas the reward and collectable
    /// properties read their source on every access.
    /// </summary>
    public override CutsceneScene Opening { get; } = new OpeningScene { Name = "E8_cutscene_opening" };

    /// <summary>
    /// Row and Area number agree throughout: Snow is the sixth row, its games that set Area have 5,
    /// and Places[5] is "Snow". Moving a row means changing all three. A game type that appears in
    /// several areas has its own Name in all of them but at most one, which keeps the default; that
    /// one need not come first, as BakingCupcakesScene is named on the beach and unnamed in the
    /// town. Add a Name when reusing a type, or two scenes share one. CookingStewScene also needs
    /// its Setting, because it does not derive the backdrop from Area.
    /// </summary>
    public override IReadOnlyList<Area> Areas { get; } = StoryChapter.TellAround(
    [
        new(Backdrops.Meadow, Cast.Explorer, [new LetterTracingScene { Name = "LetterTracing1", Area = 0 }, new AlphabetSoupScene(),
            new FishingLettersScene(), new LetterSquiggleScene { Area = 0 }, new RuroGlowupScene { Area = 0 },
                new JoyrideOfWordsScene { Area = 0 }]),
        new(Backdrops.Beach, Cast.Captain, [new LetterTracingScene { Name = "LetterTracing2", Area = 1 }, new HungryFishScene { Area = 1 },
            new FishingLettersScene { Name = "FishingLettersBeach", Area = 1 }, new BurpingOctopusScene { Area = 1 },
                new BakingCupcakesScene { Name = "BakingCupcakesBeach", Area = 1 }, new LetterRushScene { Area = 1 }]),
        new(Backdrops.Forest, Cast.Dovu, [new LetterTracingScene { Name = "LetterTracing3", Area = 2 }, new BouncyLettersScene { Area = 2 },
            new FishingLettersScene { Name = "FishingLettersForest", Area = 2 },
                new LetterSquiggleScene { Name = "LetterSquiggleForest", Area = 2 },
                    new RuroGlowupScene { Name = "RuroGlowupForest", Area = 2 }]),
        new(Backdrops.Town, Cast.Baker, [new LetterTracingScene { Name = "LetterTracing4", Area = 3 },
            new BouncyLettersScene { Name = "BouncyLettersTown", Area = 3 },
                new FishingLettersScene { Name = "FishingLettersTown", Area = 3 },
                    new BurpingOctopusScene { Name = "BurpingOctopusTown", Area = 3 },
                        new LetterRunScene { Name = "LetterRunTown", Area = 3 }, new BakingCupcakesScene { Area = 3 }]),
        new(Backdrops.Riverside, Cast.Frieda, [new LetterTracingScene { Name = "LetterTracing5", Area = 4 },
            new HungryFishScene { Name = "HungryFishRiverside", Area = 4 },
                new FishingLettersScene { Name = "FishingLettersRiverside", Area = 4 },
                    new LetterSquiggleScene { Name = "LetterSquiggleRiverside", Area = 4 },
                        new RuroGlowupScene { Name = "RuroGlowupRiverside", Area = 4 }]),
        new(Backdrops.Snow, Cast.Tino, [new LetterTracingScene { Name = "LetterTracing6", Area = 5 },
            new AlphabetSoupScene { Name = "AlphabetSoupSnow", Area = 5 },
                new FishingLettersScene { Name = "FishingLettersSnow", Area = 5 },
                    new BurpingOctopusScene { Name = "BurpingOctopusSnow", Area = 5 },
                        new LetterRushScene { Name = "LetterRushSnow", Area = 5 },
                            new JoyrideOfWordsScene { Name = "JoyrideOfWordsSnow", Area = 5 }]),
        new(Backdrops.UnderWater, Cast.Blub, [new LetterTracingScene { Name = "LetterTracing7", Area = 6 },
            new CookingStewScene { Name = "CookingStewUnderWater", Area = 6, Setting = Backdrops.UnderWater },
                new FishingLettersScene { Name = "FishingLettersUnderWater", Area = 6 },
                    new LetterSquiggleScene { Name = "LetterSquiggleUnderWater", Area = 6 },
                        new RuroGlowupScene { Name = "RuroGlowupUnderWater", Area = 6 }]),
        new(Backdrops.NightSky, Cast.Kosmo, [new LetterTracingScene { Name = "LetterTracing8", Area = 7 },
            new CookingStewScene { Area = 7, Setting = Backdrops.NightSky },
                new FishingLettersScene { Name = "FishingLettersNightSky", Area = 7 },
                    new BurpingOctopusScene { Name = "BurpingOctopusNightSky", Area = 7 }, new LetterRunScene { Area = 7 }]),
    ],
    episode: "E8", Places,
    static (area, chapter, name) => new MeetingScene(area, chapter) { Name = name },
    static (area, chapter, name) => new FarewellScene(area, chapter) { Name = name });

    /// <summary>
    /// The decoration is left entirely to E8Map, so changes to the look of the map belong there and
    /// not in the episode.
    /// </summary>
    public override void DressMap(MapDressing map) => E8Map.Dress(map);
}
