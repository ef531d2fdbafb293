/*
 * Declares the episode as data for its base class: texts, rewards, opening and three areas of five
 * mini-games each. StoryChapter.TellAround receives the areas together with one factory for
 * meeting scenes and one for farewells. An area hosted by Flexi gets MeetingFlexiScene under a
 * fixed name, so a second such area would repeat that name; the others get MeetingScene under the
 * name passed in. The places stand in the same order as the areas, Riverside with "River" for
 * example, so reorder both together. SortMachineScene appears twice, and the full variant carries
 * its own name to keep the two apart.
 */
using Korvani.Episodes.E202.BuildASandcastle;
using Korvani.Episodes.E202.ConfidenceX;
using Korvani.Episodes.E202.CopingZone;
using Korvani.Episodes.E202.CraftingBracelets;
using Korvani.Episodes.E202.Cutscenes.MeetingFlexi;
using Korvani.Episodes.E202.MagicBook;
using Korvani.Episodes.E202.MissingGifts;
using Korvani.Episodes.E202.PackAGift;
using Korvani.Episodes.E202.PaddleRide;
using Korvani.Episodes.E202.PhotoSafariFriends;
using Korvani.Episodes.E202.Playpals;
using Korvani.Episodes.E202.PlushieConflict;
using Korvani.Episodes.E202.SortMachine;
using Korvani.Episodes.E202.SpotEmotions;
using Korvani.Episodes.E202.Story;
using Korvani.Episodes.E202.TeamplayTactics;
using Korvani.Stagecraft.Crystals;

namespace Korvani.Episodes.E202;

/// <summary>Leo's Friendship Festival: sharing, taking turns, helping, saying sorry and knowing how friends feel.</summary>
public sealed class Episode202() : Episode(
    id: "Ep202", Episode202Lines.Title, Episode202Lines.Topic, Episode202Lines.Learnings, Cast.Leo,
    icon: Sprite.Stock("handshake"), Palette.Pink, Stagecraft.Sound.Music.Episode202, MapKind.Component)
{
    public override IReadOnlyList<Noun> CrystalRewards => RoomToys.Festival;

    public override IReadOnlyList<Noun> Collectables => Finds.Friends;

    /// <summary>
    /// Created once with the episode, so each read returns the same scene, while the two lists
    /// above are looked up on each read.
    /// </summary>
    public override CutsceneScene Opening { get; } = new OpeningScene { Name = "E202_cutscene_opening" };

    /// <summary>Playing together on Leo's meadow, friends by the river, and the festival on the beach.</summary>
    public override IReadOnlyList<Area> Areas { get; } = StoryChapter.TellAround(
    [
        new(Backdrops.Meadow, Cast.Leo, [new SpotEmotionsScene(), new SortMachineScene(),
            new SortMachineScene { Name = "SortMachineFull", IsFull = true }, new CopingZoneScene(), new PlaypalsScene()]),
        new(Backdrops.Riverside, Cast.Flexi, [new PaddleRideScene(), new TeamplayTacticsScene(), new ConfidenceXScene(),
            new PhotoSafariFriendsScene(), new MissingGiftsScene()]),
        new(Backdrops.Beach, Cast.Ava, [new BuildASandcastleScene(), new PackAGiftScene(), new CraftingBraceletsScene(),
            new MagicBookScene(), new PlushieConflictScene()]),
    ],
    episode: "E202", places: ["Meadow", "River", "Beach"],
    static (area, chapter, name) => area.Host == Cast.Flexi
        ? new MeetingFlexiScene(area, chapter) { Name = "E202_cutscene_meetingFlexi" }
        : new MeetingScene(area, chapter) { Name = name },
    static (area, chapter, name) => new FarewellScene(area, chapter) { Name = name },
    ending: "Festival");
}
