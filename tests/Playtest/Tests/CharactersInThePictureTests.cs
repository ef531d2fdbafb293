using Korvani.App;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Services.Tutorial;
using Korvani.Engine.Storage;
using Korvani.Episodes.E11.TimeTown;
using Korvani.Episodes.E6.NaturePark;
using Korvani.Episodes.E6.NaturePark.NurturingStation;
using Korvani.General.Map.Screens;

namespace Korvani.Playtest.Tests;

/// <summary>A game's characters stand whole in the picture, where its side or its top cut through them.</summary>
public sealed class CharactersInThePictureTests
{
    // Room between a character and the side of the picture, for its breath and its gestures.
    private const float Room = 0.3f;

    // The first seconds of a game, in which it greets the child and sets out what is played with.
    private const int Seconds = 10;

    // How often a whole play is looked at: a cheer lasts about a second.
    private const int FramesBetweenLooks = 15;

    [Theory]
    [InlineData("SequenceScramble", "Baker")]
    [InlineData("MinuteMuffin", "Baker")]
    [InlineData("ToyTetris", "Zade")]
    [InlineData("CopingZone", "Leo")]
    [InlineData("StorySearch", "Ono")]
    [InlineData("StorySearch", "Ava")]
    [InlineData("DataTreasure", "Kosmo")]
    [InlineData("CraftingBracelets", "Leo")]
    [InlineData("ComparingStickers", "Ava")]
    [InlineData("ComparingStickers", "Ono")]
    [InlineData("StickerGiveaway", "Zodi")]
    [InlineData("StickerGiveaway", "Merchant")]
    [InlineData("ShadowHunt", "Vezor")]
    [InlineData("OrderlyConstructor", "Builder")]
    [InlineData("SpotEmotions", "Ava")]
    [InlineData("SpotEmotions", "Leo")]
    [InlineData("NumberCrush", "Baker")]
    [InlineData("BouncyArms", "Bolu")]
    [InlineData("WaterCycle", "Explorer")]
    [InlineData("MixingLights", "Ava")]
    [InlineData("PhotoSafari", "Explorer")]
    [InlineData("BouncyLetters", "Wolverine")]
    [InlineData("AlphabetSoup", "Wolverine")]
    [InlineData("TheatrePerformance", "Ava")]
    [InlineData("GrowingPlants", "Asa")]
    [InlineData("SewingPattern", "Frieda")]
    [InlineData("MagicCleanup", "Ava")]
    [InlineData("WaterStreams", "Ziziv")]
    [InlineData("Vivozozs", "Rerev")]
    [InlineData("CamoChameleon", "Asa")]
    [InlineData("CardMemory", "Explorer")]
    [InlineData("CardMatching1to10", "Baker")]
    [InlineData("CardMatchingRhymes", "Ono")]
    [InlineData("CardMatchingLetters", "Tino")]
    [InlineData("PicturePairs", "Guardian")]
    [InlineData("AnimalSoundsForest", "Asa")]
    [InlineData("OddAnimalOut", "Asa")]
    [InlineData("FuelFrenzy", "Builder")]
    [InlineData("FootprintHunt", "Bolu")]
    [InlineData("PancakeCafe", "Puffy")]
    [InlineData("TempleCleanUp", "Zuri")]
    [InlineData("SmoothieMaker", "Zodi")]
    [InlineData("OrderlyConductor", "Captain")]
    [InlineData("TileLaying", "Explorer")]
    [InlineData("LightsAndShadows", "Explorer")]
    [InlineData("MatchingAnimalEmotions", "Vorivo")]
    [InlineData("ForestFriends", "Leo")]
    [InlineData("BurpingVehicleParts", "Zodi")]
    [InlineData("WakeyWakey", "Tinky")]
    [InlineData("WheelOfSounds1", "Tino")]
    [InlineData("WheelOfSounds2", "Tino")]
    [InlineData("WheelOfSounds3", "Tino")]
    [InlineData("VehicleSelection", "Puppet")]
    [InlineData("SafariForest", "Asa")]
    [InlineData("SafariDesert", "Asa")]
    [InlineData("SafariSavanna", "Asa")]
    [InlineData("SafariTundra", "Asa")]
    [InlineData("ColouringBook", "Dovu")]
    [InlineData("MarketScale", "Merchant")]
    [InlineData("RhymeWolverine", "Puppet")]
    [InlineData("FashionCounsel", "Zade")]
    [InlineData("GardenParty", "Dovu")]
    [InlineData("InTheHeadOfOno", "Ono")]
    [InlineData("InTheHeadOfAva", "Ava")]
    [InlineData("InTheHeadOfBlub", "Blub")]
    [InlineData("InTheHeadOfTino", "Tino")]
    [InlineData("ConstructionScale", "Builder")]
    [InlineData("CaptureNumbers", "Guardian")]
    [InlineData("CaptureFruits", "Baker")]
    [InlineData("CaptureFood", "Zodi")]
    [InlineData("AnimalMaze", "Puppet")]
    [InlineData("LineBlaster", "Bolu")]
    [InlineData("FishingLetters", "Explorer")]
    [InlineData("WaterMarch", "Blub")]
    public void TheCharacterStandsWholeInThePicture(string scene, string character) =>
        LookThroughTheFirstSeconds(scene, character, onTheFloor: false);

    /// <summary>Characters that stand on the floor keep room below their shadow too, and do not stand on the bottom
    /// edge of the picture.</summary>
    [Theory]
    [InlineData("RoundTheClock", "Tinky")]
    [InlineData("CharacterWallpaperPuzzle", "Bolu")]
    [InlineData("ShelfOrganizer", "Vezor")]
    [InlineData("BuildAClock", "Tinky")]
    [InlineData("BuildAClockEvening", "Tinky")]
    [InlineData("RebuildClock", "Tinky")]
    [InlineData("ClockRepair", "Tinky")]
    [InlineData("ClockChaos", "Tinky")]
    [InlineData("NumberOrder", "Explorer")]
    [InlineData("PaintAClock", "Merchant")]
    [InlineData("Vivozozs", "Rerev")]
    [InlineData("TextileTumult", "Vezor")]
    [InlineData("AnimalStyling", "Asa")]
    [InlineData("AnimalMaker", "Asa")]
    [InlineData("SewingPattern", "Frieda")]
    [InlineData("MagicCleanup", "Ava")]
    [InlineData("ThoughtBalloons", "Ava")]
    [InlineData("ThoughtBalloons", "Ono")]
    [InlineData("TypingTerror", "Bolu")]
    [InlineData("SnailRace", "Tinky")]
    [InlineData("WakeyWakey", "Tinky")]
    [InlineData("TickTock", "Tinky")]
    [InlineData("TransportBuildingMaterial", "Guardian")]
    [InlineData("TransportBuildingMaterial2", "Guardian")]
    [InlineData("BakingCake", "Guardian")]
    [InlineData("MarketScale", "Guardian")]
    [InlineData("BakingCupcakes", "Zodi")]
    [InlineData("BakingCupcakes", "Explorer")]
    [InlineData("BakingCupcakesBeach", "Explorer")]
    [InlineData("BodyCheck", "Ono")]
    [InlineData("BouncyLetters", "Explorer")]
    [InlineData("BouncyLettersTown", "Explorer")]
    [InlineData("BurpingStickers", "Gargoyle")]
    [InlineData("ComparingStickers", "Ava")]
    [InlineData("ComparingStickers", "Ono")]
    [InlineData("CookingStew", "Wolverine")]
    [InlineData("CookingStew", "Explorer")]
    [InlineData("CookingStewUnderWater", "Wolverine")]
    [InlineData("FlowerOrchestra", "Ziziv")]
    [InlineData("FruitOrchestra", "Ziziv")]
    [InlineData("FruitTower", "Ziziv")]
    [InlineData("StickerGiveaway", "Zodi")]
    [InlineData("StickerGiveaway", "Merchant")]
    [InlineData("TempleCleanUp", "Zuri")]
    [InlineData("TileLaying", "Explorer")]
    [InlineData("TinyTroubles", "Rufus")]
    [InlineData("CompassionClouds", "Nomi")]
    [InlineData("DownhillDevils", "Zade")]
    [InlineData("FruitSalad", "Zodi")]
    [InlineData("GardenParty", "Dovu")]
    [InlineData("BuildingRocket", "Ava")]
    [InlineData("TheatrePerformance", "Ava")]
    [InlineData("RuroGlowup", "Explorer")]
    [InlineData("RuroGlowupForest", "Explorer")]
    [InlineData("RuroGlowupRiverside", "Explorer")]
    [InlineData("RuroGlowupUnderWater", "Explorer")]
    [InlineData("BouncyLetters", "WolverineCub")]
    [InlineData("BouncyLettersTown", "WolverineCub")]
    [InlineData("EmotionalAnimals", "cat")]
    [InlineData("ForestFriends", "Leo")]
    [InlineData("Duplicates", "Bolu")]
    [InlineData("PhoneLine", "Bolu")]
    [InlineData("WeatherDressUp", "Rara")]
    public void TheCharacterStandsOnTheFloorAboveTheBottomOfThePicture(string scene, string character) =>
        LookThroughTheFirstSeconds(scene, character, onTheFloor: true);

    /// <summary>
    /// By the river the cast of a story stands on the near bank, on the grass in front of the water, and by the road on the grass behind
    /// its far kerb, with the road in front, as a child may stand there: in the meetings and farewells of two episodes they stood in the
    /// river, and of two others on the road, as a bus drove by, where the floor of other places lies, and then on the tarmac's far edge
    /// (y = -1.8, the tarmac reaching up to -1.6). Under the counting episode's garland the cast stands on the grass in front of the road
    /// (the tarmac reaching down to -4.9), where no flag hangs across a face. The feelings episode's meeting by the river, which set its
    /// cast on the bank by itself, guards against standing twice as low.
    /// </summary>
    [Theory]
    [InlineData("E9_cutscene_meetingRiverside", -5.1f, -4.65f)]
    [InlineData("E12_cutscene_meetingGarden", -5.1f, -4.65f)]
    [InlineData("E202_cutscene_meetingFlexi", -5.1f, -4.65f)]
    [InlineData("E202_cutscene_farewellRiver", -5.1f, -4.65f)]
    [InlineData("E3_cutscene_meetingRoad", -1.45f, -1.2f)]
    [InlineData("E3_cutscene_farewellRoad", -1.45f, -1.2f)]
    [InlineData("E10_cutscene_meetingRoad", -5.3f, -5.1f)]
    [InlineData("E10_cutscene_farewellRoad", -5.3f, -5.1f)]
    public void ByTheRiverAndTheRoadTheCastStandsBesideIt(string scene, float lowest, float highest)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene });
        app.Advance(1.5f);
        var feet = Scenes.FindAll<Puppet>().Where(static puppet => puppet.SceneObject.ActiveInHierarchy)
            .Select(static puppet => (puppet.SceneObject.Name, puppet.Transform.Position.Y)).ToList();
        Assert.NotEmpty(feet);
        Assert.All(feet, foot => Assert.InRange(foot.Y, lowest, highest));
    }

    /// <summary>
    /// Nothing hangs across a face: the flags on the counting episode's garland hang over the heads of the cast of its stories, wherever
    /// they stand. By the road, with the cast on the grass behind it, they hung between Zodi's ears and over the builder's hat.
    /// </summary>
    [Theory]
    [InlineData("E10_cutscene_farewellTown")]
    [InlineData("E10_cutscene_meetingRiverside")]
    [InlineData("E10_cutscene_farewellRiverside")]
    [InlineData("E10_cutscene_meetingRoad")]
    [InlineData("E10_cutscene_farewellRoad")]
    [InlineData("E10_cutscene_meetingKitchen")]
    [InlineData("E10_cutscene_farewellParty")]
    public void NoFlagOfTheGarlandHangsAcrossAFace(string scene)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene });
        var (looks, across, last) = (0, new List<string>(), new Dictionary<SpriteRenderer, Vector3>());
        for (var frame = 0; frame < 120 * 30 && app.SceneName == scene; frame += FramesBetweenLooks)
        {
            app.Advance(FramesBetweenLooks / 30.0);
            var flags = Scenes.FindAll<SpriteRenderer>().Where(static picture => picture.IsActiveAndEnabled
                && picture.Sprite?.Name.StartsWith("Flag", StringComparison.Ordinal) == true).ToList();
            // A flag that flies up to the garland passes the heads; one that hangs has not moved since the last look.
            var hanging = flags.Where(flag => last.TryGetValue(flag, out var was) && was.IsNear(flag.Transform.Position)).ToList();
            last = flags.ToDictionary(static flag => flag, static flag => flag.Transform.Position);
            flags = hanging;
            looks += flags.Count;
            across.AddRange(Scenes.FindAll<Puppet>().Where(static puppet => puppet.SceneObject.ActiveInHierarchy)
                .SelectMany(puppet => flags.Where(flag => IsAcross(flag.Bounds, Drawn.Around(puppet.Face)))
                    .Select(flag => $"{flag.Sprite!.Name} hangs across the face of {puppet.SceneObject.Name} at {frame / 30.0:0.0} s")));
        }

        Assert.True(looks > 0, "No flag was drawn.");
        Assert.True(across.Count == 0, string.Join("\n", across.Distinct()));

        // A flag is a triangle that hangs from its top edge to its tip: whether a point of it lies within the box of a face.
        static bool IsAcross(Bounds flag, Bounds body) => Enumerable.Range(0, 11).SelectMany(static down => Enumerable.Range(0, 11)
                .Select(along => (Down: down / 10f, Along: along / 10f)))
            .Select(at => new Vector2(flag.Center.X + (at.Along - 0.5f) * (1 - at.Down) * flag.Size.X, flag.Max.Y - at.Down * flag.Size.Y))
            .Any(body.Contains);
    }

    /// <summary>
    /// Where a road runs across a game, a story or a map, who stands there stands beside it, on the grass behind or in front of it, and
    /// never on the road between the edges of its tarmac, where cars drive: every scene whose backdrop is a road, looked at through its
    /// first seconds. The vehicles episode's map had its host and its crystal machine on the road, the vehicle generator its host and
    /// the chaos monster on the near edge, the builder stood on the tarmac as he refuelled his lorry and as his helpers got their share,
    /// the gargoyle who burps the kart's parts and his chaos monsters stood on it, and the chaos monster at the bus stop on its far
    /// edge. A map shows the road narrower, farther back (BackdropTests hold the edges to the picture); who flies has no feet on it.
    /// </summary>
    [Fact]
    public void BesideARoadNoOneStandsOnIt()
    {
        var roads = typeof(Backdrops).GetProperties().Select(static property => property.GetValue(null)).OfType<Backdrop>()
            .Where(static backdrop => backdrop.RoadEdges is not null).ToDictionary(static backdrop => backdrop.Name);
        var (byARoad, onIt) = (new List<string>(), new List<string>());
        foreach (var scene in new Catalog().Scenes.Where(static scene => scene.Kind != SceneKind.Screen).Select(static scene => scene.Name))
        {
            using var app = new PlayHost().Start(new AppOptions { Scene = scene });
            var shown = Scenes.FindAll<SortingGroup>()
                .Where(static group => group.SortingLayer == SortingLayers.Background && group.IsActiveAndEnabled);
            if (shown.Select(group => roads.GetValueOrDefault(group.SceneObject.Name)).OfType<Backdrop>().FirstOrDefault() is not { } road)
                continue;

            byARoad.Add(scene);
            var (far, near) = road.RoadEdges!.Value;
            for (var look = 0; look < 20 && app.SceneName == scene; look++)
            {
                app.Advance(0.5);
                onIt.AddRange(Standing().Where(feet => feet.Y < far + 0.1f && feet.Y > near - 0.1f)
                    .Select(feet => $"{feet.Name} stands on the road in {scene} at y = {feet.Y:0.00}"));
            }
        }

        HashSet<string> known =
            ["Ep3EngMap", "Ep10CntMap", "VehicleGenerator", "FuelFrenzy", "OrderlyConstructor", "E10_cutscene_meetingRoad"];
        Assert.Superset(known, byARoad.ToHashSet());
        Assert.True(onIt.Count == 0, string.Join("\n", onIt.Distinct()));

        // The feet of those who stand on legs, and the map's crystal machine.
        static IEnumerable<(string Name, float Y)> Standing() => Scenes.FindAll<Puppet>()
            .Where(static puppet => puppet.SceneObject.ActiveInHierarchy && puppet.Skin.HasLegs).Select(static puppet => puppet.SceneObject)
            .Append(Scenes.FindByName("Machine")).OfType<SceneObject>().Select(static thing => (thing.Name, thing.Transform.Position.Y));
    }

    public static TheoryData<string> MapsByARoadOrARiver => [.. new Catalog().Episodes
        .Where(static episode => episode.Areas.Any(static area => Across(area.Backdrop) is not null)).Select(static episode => episode.Id)];

    /// <summary>
    /// On a map the road that the child walks from game to game, its rim, the child's figure at each of its games and the area's host
    /// keep in front of a road or a river that runs across an area, on the verge or the bank: they wound across the tarmac of the
    /// vehicles episode's road and of the counting episode's, and the child walked along the middle of a road; by the river of six
    /// episodes the way, its signs and the child lay in the water, and the host stood on its far edge. Every map with such an area.
    /// </summary>
    [Theory]
    [MemberData(nameof(MapsByARoadOrARiver))]
    public void OnAMapTheChildWalksBesideARoadOrARiverAndNeverOnIt(string id)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = $"{id}Map" });
        app.Advance(1.5f);
        var layout = new MapLayout(new Catalog().Episodes.Single(episode => episode.Id == id));
        var across = layout.Plots.Where(static plot => Across(plot.Area.Backdrop) is not null).ToList();
        Assert.NotEmpty(across);
        var traveller = Scenes.Find<Traveller>()!;
        foreach (var plot in across)
        {
            var shown = plot.Backdrop.Name;
            Assert.True(Across(plot.Backdrop) is not null,
                $"The map shows {plot.Area.Backdrop.Name} as {shown}, which has no road or river");
            var near = Across(plot.Backdrop)!.Value.Near;
            var way = Enumerable.Range(0, 4001).Select(step => layout.Road.PointAt(step / 4000f))
                .Where(point => point.X >= plot.Left && point.X <= plot.Right).ToList();
            Assert.NotEmpty(way);
            var highest = way.MaxBy(static point => point.Y);
            Assert.True(highest.Y + MapLayout.RoadWidth / 2 + MapLayout.RoadRim < near,
                $"The road that the child walks reaches onto the road or the river of {shown} at {highest}");
            Assert.True(plot.HostAt.Y < near, $"The host of {shown} stands on its road or in its river at {plot.HostAt}");
            foreach (var stop in plot.Stops)
            {
                traveller.StandAt(layout.FractionAt(stop.At));
                Assert.True(traveller.Transform.Position.Y < near,
                    $"The child stands on the road or in the river of {shown} at {traveller.Transform.Position}");
            }
        }
    }

    /// <summary>The edges of the road or the river that runs across a place, where no one stands.</summary>
    private static (float Far, float Near)? Across(Backdrop backdrop) => backdrop.RoadEdges ?? backdrop.WaterEdges;

    /// <summary>Characters that cheer at each right move, or walk about as the game goes on, stay whole
    /// through a play to the win.</summary>
    [Theory]
    [InlineData("CraftingAssets", "Ava")]
    [InlineData("StitchAThing", "Ava")]
    [InlineData("MusicGarden", "Lumo")]
    [InlineData("LetterRush", "Blub")]
    [InlineData("LetterRushSnow", "Blub")]
    [InlineData("TransportBuildingMaterial", "Chaos monster")]
    [InlineData("TransportBuildingMaterial2", "Chaos monster")]
    [InlineData("DownhillDevils", "Zade")]
    [InlineData("DominoShapes", "Zade")]
    public void TheCharacterStaysWholeInThePictureThroughAPlay(string scene, string character)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = "en" });
        var (frames, looks) = (0, 0);
        app.AfterFrame = () =>
        {
            if (++frames % FramesBetweenLooks == 0)
                looks += LookAt(character);
        };
        app.Solve();
        Assert.True(looks > 0, $"{character} was never drawn.");
    }

    /// <summary>
    /// The friends who come to see the finished clock, a few of them chosen at random, stand whole on the floor with Tinky, where their
    /// feet stood below the bottom of the picture.
    /// </summary>
    [Theory]
    [InlineData("BuildAClock")]
    [InlineData("BuildAClockEvening")]
    public void TheFriendsAtTheFinishedClockStandWholeOnTheFloor(string scene)
    {
        string[] friends = ["Merchant", "Explorer", "Baker", "Puffy", "Vuvu"];
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = "en" });
        var (frames, looks) = (0, 0);
        app.AfterFrame = () =>
        {
            if (++frames % FramesBetweenLooks == 0)
                looks += friends.Sum(friend => LookAt(friend, onTheFloor: true));
        };
        app.Solve();
        Assert.True(looks > 0, "No friend came to see the clock.");
    }

    /// <summary>
    /// In a crowd wider than the picture, seen from either end of its world, no one is cut by the end of the world, which no scrolling
    /// brings into view; where the crowd stands apart, no one is cut by the sides of the first view either.
    /// </summary>
    [Theory]
    [InlineData("FeelingsFestival", false)]
    [InlineData("GardenParty", true)]
    [InlineData("TimeTown", true)]
    [InlineData("WhereIsVuvu", true, 2)]
    public void TheCrowdStandsWholeAtTheEndsOfItsWorld(string scene, bool wholeAtFirst, int difficulty = 0)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Difficulty = difficulty });
        app.Advance(Seconds);
        var camera = Camera.Main!;
        var sideways = Scenes.FindAll<ScreenScroller>().First(static scroller => scroller.DirectionIndex == 0);
        var cut = wholeAtFirst ? CutBy(camera, left: true, right: true) : [];
        foreach (var (end, left) in new[] { (-1000f, true), (1000f, false) })
        {
            camera.Transform.Position = sideways.GetPositionInBoundary(camera.Transform.Position with { X = end },
                overrideIsEnabledCheck: true);
            app.Advance(0.1);
            cut.AddRange(CutBy(camera, left, right: !left));
        }

        Assert.True(cut.Count == 0, string.Join("\n", cut));
    }

    /// <summary>
    /// Wherever the child leaves the clock town after dragging it, the view comes to rest where no one is cut by its sides: a drag
    /// left the baker, the captain or a thought bubble cut in half at a side.
    /// </summary>
    [Fact]
    public void TheClockTownComesToRestWhereNoOneIsCut()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TimeTown" });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Advance(1);
        var camera = Camera.Main!;
        var sideways = Scenes.FindAll<ScreenScroller>().First(static scroller => scroller.DirectionIndex == 0);
        var cut = new List<string>();
        const float By = 2;
        var sky = Screen.Height * 0.72f;
        app.Play(async child =>
        {
            for (var start = -By; start <= TimeTownScene.RightWall; start += 0.7f)
            {
                camera.Transform.Position = sideways.GetPositionInBoundary(camera.Transform.Position with { X = start },
                    overrideIsEnabledCheck: true);
                var pixels = By * Screen.Width / (2 * camera.OrthographicSize * camera.Aspect);
                await child.Drag(Place.OnScreen(new Vector2(Screen.Width / 2 + pixels / 2, sky)),
                    Place.OnScreen(new Vector2(Screen.Width / 2 - pixels / 2, sky)));
                await child.Wait(1);
                cut.AddRange(CutBy(camera, left: true, right: true, 0.1f).Select(seen => $"{seen}, left after a drag from {start:0.0}"));
            }
        });
        Assert.True(cut.Count == 0, string.Join("\n", cut));
    }

    /// <summary>The park's guide, waiting at her place between her lessons, stands whole in a section's close view or out of it.</summary>
    [Fact]
    public void TheParkGuideIsWholeOrOutOfViewInEachSection()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "NaturePark" });
        app.Advance(1);
        var park = Scenes.Find<NatureParkController>()!;
        var camera = Camera.Main!;
        var cut = new List<string>();
        var asa = Scenes.FindAll<Puppet>().Single(static puppet => puppet.SceneObject.Name == "Asa");
        for (var section = 0; section < park.CameraTransforms.Length; section++)
        {
            park.ZoomOutOfSection();
            app.Advance(1);
            park.SelectSection(section);
            for (var look = 0; look < 48; look++)
            {
                app.Advance(0.25);
                var settled = MathF.Abs(camera.Transform.Position.X - park.CameraTransforms[section].Position.X) < 0.01f
                    && MathF.Abs(camera.OrthographicSize - park.ZoomedSize) < 0.01f;
                if (settled && !asa.Animator.GetBool(PuppetMoves.Walking))
                    cut.AddRange(CutBy(camera, left: true, right: true, Room)
                        .Select(seen => $"{seen} at {look * 0.25 + 0.25} s in section {section}"));
            }
        }

        Assert.Empty(cut);
    }

    /// <summary>
    /// Wherever the park's view comes to rest, its guide is whole in it or out of it: through each of her lessons as she comes and goes,
    /// out of each section's close view to the landscape, and wherever a drag of the landscape is let go, as the park opens up. Out of
    /// the right field, the cabin or the station, and after a drag, she stood half across the side of the picture, and she walked into
    /// and out of each close view across its side.
    /// </summary>
    [Theory]
    [InlineData("de")]
    [InlineData("en")]
    public void TheParkGuideIsWholeOrOutOfViewWhereverTheViewComesToRest(string language)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "NaturePark", Language = language });
        var park = Scenes.Find<NatureParkController>()!;
        var phases = Scenes.Find<NatureParkPhaseController>()!;
        var lessons = Scenes.Find<NatureParkLessonScenes>()!;
        var camera = Camera.Main!;
        var cut = AtRest(app, camera, 14, "in the first lesson");
        var walls = (Left: new[] { phases.FieldOneBoundaryTransform, phases.FieldZeroBoundaryTransform },
            Right: new[] { phases.CabinBoundaryTransform, phases.NurturingStationBoundaryTransform });
        foreach (var (left, right) in new[]
            { (walls.Left[0], walls.Right[0]), (walls.Left[0], walls.Right[1]), (walls.Left[1], walls.Right[1]) })
        {
            phases.LeftBoundary.UpdateBoundaryWallTransform(left);
            phases.RightBoundary.UpdateBoundaryWallTransform(right);
            var open = $"with the park open from {left.Position.X} to {right.Position.X}";
            for (var section = 0; section < NatureParkScene.SectionX.Length; section++)
            {
                if (NatureParkScene.SectionX[section] < left.Position.X || NatureParkScene.SectionX[section] > right.Position.X)
                    continue;
                park.SelectSection(section);
                cut.AddRange(AtRest(app, camera, 2, $"in section {section} {open}"));
                foreach (var lesson in LessonsOf(lessons, section))
                {
                    lessons.Play(lesson, CancellationToken.None).Forget();
                    cut.AddRange(AtRest(app, camera, 12, $"in the lesson {lesson.SceneObject.Name} {open}"));
                }

                park.ZoomOutOfSection();
                cut.AddRange(AtRest(app, camera, 2, $"out of section {section} {open}"));
            }

            cut.AddRange(LetGoAnywhere(app, camera, phases, open));
        }

        Assert.True(cut.Count == 0, string.Join("\n", cut.Distinct()));
    }

    /// <summary>
    /// A visit after the first opens the park in its landscape, whose first place is the right field's: the view opens where the guide
    /// is whole in it or out of it, where she stood half across its right side for as long as the child looked.
    /// </summary>
    [Fact]
    public void TheParkGuideIsWholeOrOutOfViewAsALaterVisitOpens()
    {
        var files = new MemoryFileStore();
        using (var first = new PlayHost(new HostServices().Provide<IFileStore>(files)).Start(new AppOptions { Scene = "NaturePark" }))
            first.Solve();
        using var app = new PlayHost(new HostServices().Provide<IFileStore>(files)).Start(new AppOptions { Scene = "NaturePark" });
        var cut = AtRest(app, Camera.Main!, 6, "as a later visit opens");
        Assert.True(cut.Count == 0, string.Join("\n", cut.Distinct()));
    }

    private static TimelineDirector[] LessonsOf(NatureParkLessonScenes lessons, int section) => section switch
    {
        NatureParkController.LeftField => [lessons.SecondField],
        NatureParkController.RightField => [lessons.Field],
        NatureParkController.CabinSection => [lessons.Cabin],
        NatureParkController.StationSection => [lessons.Feeding, lessons.Cleaning, lessons.Healing],
        _ => [],
    };

    /// <summary>The guide cut by a side of the view in the frames of the next seconds in which the view has not moved.</summary>
    private static List<string> AtRest(PlayHost app, Camera camera, double seconds, string when)
    {
        var cut = new List<string>();
        var (last, size) = (camera.Transform.Position, camera.OrthographicSize);
        for (var frame = 0; frame < seconds * 30; frame++)
        {
            app.Advance(1 / 30.0);
            if (camera.Transform.Position.IsNear(last) && MathF.Abs(camera.OrthographicSize - size) < 0.0001f)
                cut.AddRange(GuideCutBy(camera).Select(seen => $"{seen}, {when}"));
            (last, size) = (camera.Transform.Position, camera.OrthographicSize);
        }

        return cut;
    }

    private static IEnumerable<string> GuideCutBy(Camera camera) =>
        CutBy(camera, left: true, right: true, Room).Where(static seen => seen.StartsWith("Asa ", StringComparison.Ordinal));

    /// <summary>Drags of the landscape by two units to either side, begun all along it, each let go and looked at once it rests.</summary>
    private static List<string> LetGoAnywhere(PlayHost app, Camera camera, NatureParkPhaseController phases, string open)
    {
        var cut = new List<string>();
        var (from, to) = (phases.LeftBoundary.ScrollBoundaryPosition.X, phases.RightBoundary.ScrollBoundaryPosition.X);
        var sky = Screen.Height * 0.8f;
        app.Play(async child =>
        {
            for (var start = from; start <= to; start += 0.7f)
            {
                foreach (var by in new[] { -2f, 2f })
                {
                    camera.Transform.Position = camera.Transform.Position with { X = start };
                    var pixels = by * Screen.Width / (2 * camera.OrthographicSize * camera.Aspect);
                    await child.Drag(Place.OnScreen(new Vector2(Screen.Width / 2 + pixels / 2, sky)),
                        Place.OnScreen(new Vector2(Screen.Width / 2 - pixels / 2, sky)));
                    await child.Wait(1);
                    cut.AddRange(GuideCutBy(camera).Select(seen => $"{seen}, let go after a drag by {by} from {start:0.0} {open}"));
                }
            }
        }, timeout: 1200);
        return cut;
    }

    /// <summary>The characters drawn across the left or the right side of the camera's view.</summary>
    private static List<string> CutBy(Camera camera, bool left, bool right, float room = 0)
    {
        var half = camera.OrthographicSize * camera.Aspect - room;
        var (from, to) = (camera.Transform.Position.X - half, camera.Transform.Position.X + half);
        return [.. Scenes.FindAll<Puppet>().Where(static puppet => puppet.GetAllInChildren<Renderer>()
            .Any(static part => part.IsActiveAndEnabled))
            .Select(puppet => (puppet.SceneObject.Name, Body: Drawn.Around(puppet)))
            .Where(seen => (left && seen.Body.Min.X < from && seen.Body.Max.X > from)
                || (right && seen.Body.Min.X < to && seen.Body.Max.X > to))
            .Select(seen => $"{seen.Name} from {seen.Body.Min.X:0.0} to {seen.Body.Max.X:0.0} in a view from {from:0.0} to {to:0.0}")];
    }

    private static void LookThroughTheFirstSeconds(string scene, string character, bool onTheFloor)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene });
        var looks = 0;
        for (var second = 0; second < Seconds; second++)
        {
            app.Advance(1);
            looks += LookAt(character, onTheFloor);
        }

        Assert.True(looks > 0, $"{character} was never drawn.");
    }

    /// <summary>Checks each puppet of the name where it is drawn now, and says how many were; one on the floor, its foot too.</summary>
    private static int LookAt(string character, bool onTheFloor = false)
    {
        var drawn = Scenes.Active.FindAll<Puppet>().Where(puppet => puppet.SceneObject.Name == character)
            .Where(static puppet => puppet.GetAllInChildren<Renderer>().Any(static part => part.IsActiveAndEnabled)).ToList();
        var inside = Camera.StandardView;
        foreach (var body in drawn.Select(Drawn.Around))
        {
            Assert.InRange(body.Min.X, inside.XMin + Room, inside.XMax - Room);
            Assert.InRange(body.Max.X, inside.XMin + Room, inside.XMax - Room);
            Assert.True(body.Max.Y <= inside.YMax, $"{character}'s top at {body.Max.Y} is cut by the top of the picture.");
            if (onTheFloor)
                Assert.True(body.Min.Y >= inside.YMin + Room,
                    $"{character}'s shadow at {body.Min.Y} is at the bottom edge of the picture.");
        }

        return drawn.Count;
    }
}
