/*
 * Describes the episode to the base class: its identity, rewards, opening cutscene and the areas
 * with their mini games. StoryChapter.TellAround receives the areas together with factories for a
 * meeting and a farewell scene, and its result becomes the episode's list of areas.
 */
using Korvani.Episodes.E11.AutorunnerTime;
using Korvani.Episodes.E11.BathroomBreak;
using Korvani.Episodes.E11.BuildAClock;
using Korvani.Episodes.E11.ClockChaos;
using Korvani.Episodes.E11.ClockRepair;
using Korvani.Episodes.E11.DozenDigits;
using Korvani.Episodes.E11.FullDay;
using Korvani.Episodes.E11.MinuteMuffin;
using Korvani.Episodes.E11.NumberOrder;
using Korvani.Episodes.E11.PaintAClock;
using Korvani.Episodes.E11.RebuildClock;
using Korvani.Episodes.E11.RoundTheClock;
using Korvani.Episodes.E11.SequenceScramble;
using Korvani.Episodes.E11.SnailRace;
using Korvani.Episodes.E11.Story;
using Korvani.Episodes.E11.TickTock;
using Korvani.Episodes.E11.TimeTown;
using Korvani.Episodes.E11.WakeyWakey;
using Korvani.Stagecraft.Crystals;

namespace Korvani.Episodes.E11;

/// <summary>Tinky's Clock Town: reading and setting the clock, the hours of the day and what happens when.</summary>
public sealed class Episode11() : Episode(
    id: "Ep11Tim", Episode11Lines.Title, Episode11Lines.Topic, Episode11Lines.Learnings, Cast.Tinky,
    icon: Sprite.Stock("alarm-clock"), Palette.Purple, Stagecraft.Sound.Music.Episode11, MapKind.Component)
{
    public override IReadOnlyList<Noun> CrystalRewards => RoomToys.Clocks;

    public override IReadOnlyList<Noun> Collectables => Finds.Time;

    /// <summary>
    /// Initialised once with the episode, so repeated reads return the same scene object; the areas
    /// below behave alike.
    /// </summary>
    public override CutsceneScene Opening { get; } = new OpeningScene { Name = "E11_cutscene_opening" };

    /// <summary>
    /// The place names follow the order of the four areas, so adding, removing or moving an area
    /// means changing both lists together. The clock-building game appears twice, in the first and
    /// the last area; the second instance gets its own Name and IsMorning = false so that the two
    /// can be told apart. The factories are static lambdas and capture nothing: area, chapter and
    /// name come in as arguments.
    /// </summary>
    public override IReadOnlyList<Area> Areas { get; } = StoryChapter.TellAround(
    [
        new(Backdrops.Room with { Light = Light.Morning }, Cast.Tinky,
            [new TickTockScene(), new WakeyWakeyScene(), new RoundTheClockScene(), new BuildAClockScene(), new BathroomBreakScene()]),
        new(Backdrops.Town, Cast.Merchant, [new ClockRepairScene(), new ClockChaosScene(), new DozenDigitsScene(), new RebuildClockScene(),
            new TimeTownScene()]),
        new(Backdrops.Meadow, Cast.Explorer, [new SnailRaceScene(), new NumberOrderScene(), new BusRouteScene(), new PaintAClockScene(),
            new FullDayScene()]),
        new(Backdrops.Kitchen, Cast.Baker,
            [new SequenceScrambleScene(), new BuildAClockScene { Name = "BuildAClockEvening", IsMorning = false },
                new MinuteMuffinScene()]),
    ],
    episode: "E11", places: ["Room", "Town", "Meadow", "Kitchen"],
    static (area, chapter, name) => new MeetingScene(area, chapter) { Name = name },
    static (area, chapter, name) => new FarewellScene(area, chapter) { Name = name });
}
