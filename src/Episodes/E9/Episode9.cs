/*
 * Describes the ninth episode: its texts, rewards and opening, and the games of its three areas.
 * The areas are built once with the episode, and StoryChapter.TellAround gets two factories with
 * them, for the meeting and farewell scenes. The opening is built later, when first asked for,
 * because it needs the finished areas.
 */
using Korvani.Episodes.E9.CompassionClouds;
using Korvani.Episodes.E9.EmotionEcho;
using Korvani.Episodes.E9.EmotionalAnimals;
using Korvani.Episodes.E9.FeelingsFestival;
using Korvani.Episodes.E9.FeelingsWeb;
using Korvani.Episodes.E9.ForestFriends;
using Korvani.Episodes.E9.GiggleGarden;
using Korvani.Episodes.E9.JoyJump;
using Korvani.Episodes.E9.LeosFeelings;
using Korvani.Episodes.E9.ManagingEmotions;
using Korvani.Episodes.E9.MindfulMaze;
using Korvani.Episodes.E9.MusicGarden;
using Korvani.Episodes.E9.PuffyBreath;
using Korvani.Episodes.E9.RainbowTears;
using Korvani.Episodes.E9.Story;
using Korvani.Episodes.E9.ThoughtBalloons;
using Korvani.Episodes.E9.TinyTroubles;
using Korvani.Stagecraft.Crystals;

namespace Korvani.Episodes.E9;

/// <summary>The Garden of Feelings: naming what we feel, calming down and being kind to others.</summary>
public sealed class Episode9() : Episode(
    id: "Ep9Fee", Episode9Lines.Title, Episode9Lines.Topic, Episode9Lines.Learnings, Cast.Explorer,
    icon: Sprite.Stock("hugging-face"), Palette.Pink, Stagecraft.Sound.Music.Episode9, MapKind.Component)
{
    public override IReadOnlyList<Noun> CrystalRewards => RoomToys.Calm;

    public override IReadOnlyList<Noun> Collectables => Finds.Feelings;

    private CutsceneScene? _opening;

    /// <summary>
    /// Kept after the first call, so that each caller gets the same scene. It is given the number
    /// of areas that have games, leaving out empty ones; an initializer could not read Areas, which
    /// belongs to the instance.
    /// </summary>
    public override CutsceneScene Opening => _opening ??=
        new OpeningScene(Areas.Count(area => area.Games.Count > 0)) { Name = "E9_cutscene_opening" };

    /// <summary>
    /// The place names follow the order of the areas, Meadow, Forest, Riverside, so an area that is
    /// added or moved needs the same change in both lists.
    /// </summary>
    public override IReadOnlyList<Area> Areas { get; } = StoryChapter.TellAround(
    [
        new(Backdrops.Meadow, Cast.Leo, [new LeosFeelingsScene(), new FeelingsFestivalScene(), new EmotionalAnimalsScene(),
            new JoyJumpScene(), new GiggleGardenScene()]),
        new(Backdrops.Forest, Cast.Dovu, [new FeelingsWebScene(), new MindfulMazeScene(), new TinyTroublesScene(),
            new ThoughtBalloonsScene(), new ManagingEmotionsScene(), new ForestFriendsScene()]),
        new(Backdrops.Riverside, Cast.Frieda, [new PuffyBreathScene(), new RainbowTearsScene(), new EmotionEchoScene(),
            new MusicGardenScene(), new CompassionCloudsScene()]),
    ],
    episode: "E9", places: ["Meadow", "Forest", "Riverside"],
    static (area, chapter, name) => new MeetingScene(area, chapter) { Name = name },
    static (area, chapter, name) => new FarewellScene(area, chapter) { Name = name });
}
