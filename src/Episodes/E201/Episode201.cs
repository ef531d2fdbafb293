/*
 * Describes one episode to the base class: the constructor passes on its id, texts, host and look,
 * and the overrides supply rewards, opening and areas. The areas are three groups of mini games,
 * each with a backdrop and a host, which TellAround combines with the place names and with
 * factories for meeting and farewell scenes. The place names follow the order of the areas, so
 * both lists must be changed together.
 */
using Korvani.Episodes.E201.BouncyArms;
using Korvani.Episodes.E201.BurpingAI;
using Korvani.Episodes.E201.CatfishGarden;
using Korvani.Episodes.E201.DataTreasure;
using Korvani.Episodes.E201.DeviceSafari;
using Korvani.Episodes.E201.FootprintHunt;
using Korvani.Episodes.E201.InternetForce;
using Korvani.Episodes.E201.LineBlaster;
using Korvani.Episodes.E201.PhoneLine;
using Korvani.Episodes.E201.PhoneSimulator;
using Korvani.Episodes.E201.Story;
using Korvani.Episodes.E201.TypingTerror;
using Korvani.Stagecraft.Crystals;

namespace Korvani.Episodes.E201;

/// <summary>Bolu's Internet Town: being safe and kind with phones, messages and the internet, and knowing when to ask a grown-up.</summary>
public sealed class Episode201() : Episode(
    id: "Ep201", Episode201Lines.Title, Episode201Lines.Topic, Episode201Lines.Learnings, Cast.Bolu,
    icon: Sprite.Stock("mobile-phone"), Palette.Purple, Stagecraft.Sound.Music.Episode201, MapKind.Component)
{
    public override IReadOnlyList<Noun> CrystalRewards => RoomToys.Safety;

    public override IReadOnlyList<Noun> Collectables => Finds.Safety;

    /// <summary>
    /// The initializer runs once for each episode object, so repeated reads return the same scene
    /// and not a new one.
    /// </summary>
    public override CutsceneScene Opening { get; } = new OpeningScene { Name = "E201_cutscene_opening" };

    /// <summary>Messages and calls at home, the devices in the workshop, and the internet out in town.</summary>
    public override IReadOnlyList<Area> Areas { get; } = StoryChapter.TellAround(
    [
        new(Backdrops.Room, Cast.Bolu, [new TypingTerrorScene(), new PhoneLineScene(), new FootprintHuntScene(), new BouncyArmsScene(),
            new PhoneSimulatorScene()]),
        new(Backdrops.Workshop, Cast.Vorivo, [new LineBlasterScene(), new DeviceSafariScene(), new BurpingAIScene()]),
        new(Backdrops.Town, Cast.Kosmo, [new DataTreasureScene(), new InternetForceScene(), new CatfishGardenScene()]),
    ],
    episode: "E201", places: ["Home", "Workshop", "Town"],
    static (area, chapter, name) => new MeetingScene(area, chapter) { Name = name },
    static (area, chapter, name) => new FarewellScene(area, chapter) { Name = name });
}
