/*
 * Builds the photo safari on the stage: the landscape, two scrollers, the lens, the number bar,
 * the spawn points, and the controller, help and audio that run them. Build goes from top to
 * bottom, since later parts take earlier ones as arguments. Lens, controller, help and audio refer
 * to each other, so the last links are set only once all four exist. Then the tutorial and three
 * hints are wired to the lens's events and the help's methods. Spots, trees and clouds are placed
 * by separate tables of world positions that have to agree with each other.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E10.PhotoSafariNumbers;

/// <summary>
/// A savannah two screens wide, with sky above and grass below: the numbers 1 to 10 peek out from behind rocks, bushes and leaves, ride
/// in a balloon or sit on a cloud. The child moves the camera lens with a finger and holds it over each number to photograph it.
/// </summary>
public sealed class PhotoSafariNumbersScene : MiniGameScene
{
    /// <summary>
    /// The walls, Floor and Ceiling bound the view's travel, 40 by 19 world units, and also size
    /// the extra sky and grass. Changing one moves both the scroll limit and the picture that has
    /// to fill it.
    /// </summary>
    private const float LeftWall = -10;
    private const float RightWall = 30;
    private const float Floor = -9.4f;
    private const float Ceiling = 9.6f;
    /// <summary>
    /// Feeds both the lens's EdgeMargin and the scrollers' edge zones, so the two shift together.
    /// It must stay larger than StillBand, or the edge share worked out in Build falls to zero or
    /// below.
    /// </summary>
    private const float LensMargin = 4;

    /// <summary>World units beyond the lens's reach where a finger scrolls nothing yet: a finger on a number at the edge
    /// of reach holds still.</summary>
    private const float StillBand = 1.2f;
    private const float BlockWidth = 1.3f;

    private enum Cover
    {
        None,
        Rock,
        Bush,
        Grass,
        Leaves,
    }

    /// <summary>
    /// Places on the ground, behind something; in the crowns of the trees; and up in the sky, below the number bar where the view starts.
    /// Each is within the lens's reach.
    /// </summary>
    private static readonly Spot[] Spots =
    [
        new(new(-5.5f, -3.4f), SortingLayers.Default, Cover.Rock), new(new(-0.5f, -4.6f), SortingLayers.Default, Cover.Grass),
        new(new(2.8f, -1.7f), SortingLayers.Default, Cover.Bush), new(new(6.2f, -3.9f), SortingLayers.Default, Cover.Grass),
        new(new(10.2f, -2.7f), SortingLayers.Default, Cover.Rock), new(new(12.6f, -4.7f), SortingLayers.Default, Cover.Grass),
        new(new(16.2f, -1.6f), SortingLayers.Default, Cover.Bush), new(new(19, -4.2f), SortingLayers.Default, Cover.Rock),
        new(new(22, -2.8f), SortingLayers.Default, Cover.Bush), new(new(25.2f, -4.4f), SortingLayers.Default, Cover.Grass),
        new(new(-0.9f, 3.1f), SortingLayers.Character, Cover.Leaves), new(new(14.4f, 2.5f), SortingLayers.Character, Cover.Leaves),
        new(new(23.2f, 2.6f), SortingLayers.Character, Cover.Leaves), new(new(17.5f, 3.4f), SortingLayers.Foreground, Cover.None),
        new(new(10.8f, 3.2f), SortingLayers.Foreground, Cover.None),
    ];

    /// <summary>
    /// At is where the number stands, not where its cover is drawn. Layer picks the parent in
    /// AddSpawnPoints and has to be one of the three layers listed there, as the dictionary lookup
    /// throws on another.
    /// </summary>
    private readonly record struct Spot(Vector2 At, string Layer, Cover Cover);

    /// <summary>Low enough that the whole balloon floats in view, below the number bar and clear of the corner buttons.</summary>
    private static readonly Vector2 BalloonSpot = new(5.8f, 0.9f);
    /// <summary>
    /// In the crown of the leftmost acacia. It is kept out of Spots and handed to the controller
    /// separately, so it is not among the SpawnPoints.
    /// </summary>
    private static readonly Vector2 GiggleSpot = new(-4.7f, 3);

    /// <summary>
    /// Both graphs tie a name that belongs to the component, Found or Apple, to a stock puppet
    /// move, so the component need not know which move is played. Each graph is shared by the
    /// templates built with it.
    /// </summary>
    private static readonly AnimatorGraph FigureMoves = PuppetMoves.PictureGraph().Alias(PhotoSafariNumber.Found, PuppetMoves.Jump);
    private static readonly AnimatorGraph BugMoves = PuppetMoves.Graph().Alias(PhotoSafariNumbersChaosBug.Apple, PuppetMoves.Eat);

    public override Line Title => PhotoSafariNumbersLines.Title;
    public override Sprite Thumbnail => PhotoSafariNumbersArt.Thumbnail;
    public override Skill Skill => Skill.Counting;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        AddSavannah(stage);
        // The edge share is the scrolling strip divided by the full view size: 4 - 1.2 = 2.8 world
        // units over the width at 16:9, and over the height for the vertical one. The lens stops 4
        // units from the edge, so a finger between 4 and 2.8 units from it neither drags the lens
        // further out nor scrolls.
        var horizontal = Scroller(stage, 0, LeftWall, RightWall, (LensMargin - StillBand) / (2 * Camera.StandardSize * 16 / 9), speed: 6);
        var vertical = Scroller(stage, 1, Floor, Ceiling, (LensMargin - StillBand) / (2 * Camera.StandardSize), speed: 4);
        var eye = stage.Camera.SceneObject;
        var lens = AddLens(stage, horizontal, vertical);
        var bar = AddNumberBar(eye);

        // Children of the camera, so the places move with the view and the pen shows its press on
        // screen however far the child has scrolled.
        var tapSpots = eye.Child("Tap spots", new Vector3(0, 0, 10));
        foreach (var at in (Vector2[])[new(-3, -1), new(3, 0.6f), new(0.5f, -1.3f)])
            tapSpots.Child("Tap spot", at);

        // Starts inactive and is handed to the pointer below, which measures from the lens. Order
        // 40 keeps it under the lens, whose group has order 100 in the same layer.
        var arrow = stage.World.Picture(PropArt.Arrow, width: 1.4f, order: 40).SceneObject.Inactive();
        arrow.Get<SpriteRenderer>()!.SortingLayer = SortingLayers.Foreground;
        var pointer = stage.World.Child("Arrow")
            .Add(new ArrowPointer { Arrow = arrow.Transform, PointerOrigin = lens.Transform, Offset = 1.1f, SecondsToHideArrow = 5 });
        // One timer for both the controller and the audio, so the two go by the same idle time.
        var idle = stage.Help.WhenIdle(15);
        var (points, balloon, giggle) = AddSpawnPoints(stage);
        // The controller comes before the help and the audio because the help requires it, and the
        // audio requires the help. NumberPrefabs are made in counting order, from 1 up to
        // NumberCount.
        var game = stage.Add(new PhotoSafariNumbersGameController
        {
            Help = null!,
            NumberUI = bar,
            AudioManager = null!,
            Lens = lens,
            InactivityTimer = idle,
            OutroPlayable = stage.Timeline("Outro").Sound(Sounds.Fanfare).Meanwhile().Say(PhotoSafariNumbersLines.Outro).Director,
            SpawnPoints = points,
            BallonSpawnPoint = balloon,
            GfSpawnPoint = giggle,
            HorizontalScroller = horizontal,
            VerticalScroller = vertical,
            NumberPrefabs = [.. Enumerable.Range(1, PhotoSafariNumbersGameController.NumberCount)
                .Select(number => FigureTemplate(stage, number))],
            ChaosMonsterPrefabs = [BugTemplate(stage, 0, Markings.Spots), BugTemplate(stage, 3, Markings.Stripes),
                BugTemplate(stage, 4, Markings.Belly)],
        });
        // MinArrowDist is set just above the 1.0 units at which the hit circles of lens and figure
        // meet (0.45 + 0.55), so the arrow goes shortly before the lens touches the number.
        var help = stage.Add(new PhotoSafariNumbersHelp
        {
            Controller = game,
            ArrowPointer = pointer,
            Lens = lens,
            TapSpotsParent = tapSpots.Transform,
            TapAndHoldHelp = stage.Add(new StylusClickHelp()),
            Help = stage.Help,
            MinArrowDist = 1.2f,
        });
        var audio = stage.Add(new PhotoSafariNumbersAudio
        {
            InactivityTimer = idle,
            Help = help,
            NumberNames = stage.WordPlayer(),
            NumberFound = stage.VoicePlayer(PhotoSafariNumbersLines.FoundNumber),
            NumberFoundAgain = stage.VoicePlayer(PhotoSafariNumbersLines.FoundAgain),
            FirstNumberSpotted = stage.VoicePlayer(PhotoSafariNumbersLines.FirstSpotted),
            TutorialSkipped = stage.VoicePlayer(PhotoSafariNumbersLines.TutorialSkipped),
        });
        // Closes the circle of references. The lens calls Help and AudioManager without a null
        // check on each move it processes, so all four links must be set before play begins.
        game.Help = help;
        game.AudioManager = audio;
        lens.Help = help;
        lens.AudioManager = audio;

        stage.Tutorial.Say(PhotoSafariNumbersLines.Greeting);
        // The request ends with the first move of the lens. That same move stops the pen, as the
        // lens calls CancelTapAndHold just before it raises OnMoved.
        stage.Tutorial.Ask(PhotoSafariNumbersLines.DragTheLens).Does(help, static h => h.ShowTapAndHoldHelp()).Until(lens.OnMoved);
        // The photo may be taken while the request is said: it is heard to its end all the same, and the number waits for it.
        stage.Tutorial.Ask(PhotoSafariNumbersLines.HoldStill).Does(help, static h => h.ShowHelpArrow()).Until(lens.OnPhotographed)
            .HeardWhole();
        stage.Tutorial.OnSkip(audio, static a => a.PlayTutorialSkipped());

        // The three hints share one index in the help, and each asks whether it is its turn.
        // ShowHelpArrow moves the index on, so each hint has to call it or the rotation stands
        // still. The tutorial counts too: if its HoldStill request has shown the arrow once, the
        // index is 1 and the pen hint comes first; if the tutorial was skipped before that,
        // FollowTheArrow does.
        stage.Help.Hint(PhotoSafariNumbersLines.FollowTheArrow).Does(help, static h => h.ShowHelpArrow())
            .TriggerConditions.Wire(help, static (h, answer) => h.ShouldTriggerHelp(answer));
        // Kept in the help as well, so that PlayTapAndHoldHelp can play this very step outside the
        // rotation.
        help.TapAndHoldHelpStep = stage.Help.Hint(PhotoSafariNumbersLines.HoldStill).Does(help, static h =>
        {
            // With no number left to find, this shows no arrow and leaves the index as it is. The
            // pen below is independent of it and stays away only during its cooldown or without
            // tap spots.
            h.ShowHelpArrow();
            h.ShowTapAndHoldHelp();
        });
        help.TapAndHoldHelpStep.TriggerConditions.Wire(help, static (h, answer) => h.ShouldTriggerHelp01(answer));
        stage.Help.Hint(PhotoSafariNumbersLines.KeepLooking).Does(help, static h => h.ShowHelpArrow())
            .TriggerConditions.Wire(help, static (h, answer) => h.ShouldTriggerHelp02(answer));
    }

    /// <summary>
    /// Lays the scenery from back to front by sorting order: sky and grass at -20, clouds at -15,
    /// trees at -3, animals at -2.
    /// </summary>
    private static void AddSavannah(GameStage stage)
    {
        stage.Backdrop(Backdrops.Savanna with { Seed = 11, IsBare = true, HasSunOrMoon = false }, screens: 2);
        var middle = (LeftWall + RightWall) / 2;
        var width = RightWall - LeftWall + 2;
        // A tenth of a unit below the upper edge of the backdrop's standard view, so the extra sky
        // overlaps the backdrop and leaves no gap.
        var top = Camera.StandardSize - 0.1f;
        // Reaches from top to one unit above Ceiling: the height is Ceiling - top + 1, and the
        // middle is raised by 0.5 to match. The width is 42, one unit past each wall.
        stage.World.Picture(PhotoSafariNumbersArt.HighSky(width, Ceiling - top + 1), new Vector2(middle, (Ceiling + top) / 2 + 0.5f),
            order: -20).SortingLayer = SortingLayers.Background;
        // Mirrors the sky: its upper edge lies 0.1 above the lower edge of the standard view, and
        // its lower edge 0.9 below Floor.
        stage.World.Picture(PhotoSafariNumbersArt.LowGrass(width, -Camera.StandardSize - Floor + 1),
            new Vector2(middle, (Floor - Camera.StandardSize) / 2 - 0.4f), order: -20)
            .SortingLayer = SortingLayers.Background;
        // The cloud at (17.5, 4.5) belongs to the uncovered spot at (17.5, 3.4); move them
        // together.
        foreach (var (x, y, size) in ((float, float, float)[])[(-7, 7.6f, 3.4f), (3, 8.3f, 4), (11, 6.9f, 3), (17.5f, 4.5f, 3.6f),
            (26, 7.8f, 3.2f), (-5.6f, 4.7f, 3.4f)])
            stage.World.Picture(Sprite.Stock("cloud"), new Vector2(x, y), width: size, order: -15);
        // The crowns carry the three leaf spots and the giggle branch: the tree at x = -2.5 serves
        // -0.9 and -4.7, the one at 13.6 serves 14.4, and the one at 23.8 serves 23.2. A tree that
        // moves has to take its spots along.
        foreach (var (x, y, size) in ((float, float, float)[])[(-2.5f, -2.4f, 7.6f), (13.6f, -2.7f, 7), (23.8f, -2.2f, 6.4f)])
            stage.World.Picture(SavannaArt.Acacia, new Vector2(x, y), width: size, order: -3);
        foreach (var (stock, x, y, size) in ((string, float, float, float)[])[("giraffe", 7.6f, -1.2f, 3.4f),
            ("elephant", 19.8f, -1.6f, 3.2f), ("zebra", 28, -3.2f, 2.6f), ("rhinoceros", 9.6f, -1, 2)])
        {
            var animal = stage.World.LivePicture(Sprite.Stock(stock), new Vector2(x, y), width: size, order: -2, name: stock);
            // Offset and width follow the animal's size: the giraffe, 3.4 wide, gets a shadow 2.72
            // wide, about 1.43 below its middle.
            animal.SceneObject.Child("Shadow", new Vector2(0, -size * 0.42f))
                .Add(new SpriteRenderer { Sprite = PropArt.Shadow.WithWidth(size * 0.8f), SortingOrder = -1 });
        }

        stage.Character(Cast.Explorer, new Vector2(-8.1f, -5.2f), height: 2.8f, order: 8);
    }

    /// <summary>
    /// Axis 0 scrolls sideways and 1 up and down; edge is a share of the view, not world units. The
    /// two walls limit more than the finger: the lens also asks the scroller for a position within
    /// them when the view glides to a photographed number.
    /// </summary>
    private static EdgeScreenScroller Scroller(GameStage stage, int axis, float low, float high, float edge, float speed) =>
        stage.Add(new EdgeScreenScroller
        {
            Camera = stage.Camera,
            DirectionIndex = axis,
            EdgePercent = edge,
            MoveSpeed = speed,
            NegativeBoundary = stage.ViewWall(low, isPositive: false, axis),
            PositiveBoundary = stage.ViewWall(high, isPositive: true, axis),
        });

    private static PhotoSafariNumbersLens AddLens(GameStage stage, ScreenScroller horizontal, ScreenScroller vertical)
    {
        var root = stage.World.Child("Lens", new Vector2(0, -0.6f));
        // Order 100 in the foreground puts the whole lens over the arrow (40) and the balloon's
        // basket (50).
        root.Add(new SortingGroup { SortingLayer = SortingLayers.Foreground, SortingOrder = 100 });
        // Much smaller than the rim, so a number has to be near the middle of the lens. It meets a
        // figure's circle of 0.55 when the centres are 1.0 apart, and that contact starts the
        // one-second hold.
        root.HitCircle(0.45f);
        // A child of its own, so that the shrinking while focusing changes the picture and leaves
        // the hit circle alone.
        var rim = root.Picture(PhotoSafariNumbersArt.LensRim, width: 2.8f, order: 2);
        var flash = root.Picture(PhotoSafariNumbersArt.LensFlash, width: 2, order: 1);
        // Invisible until a photo is taken: the lens then sets the alpha to 0.9 and fades it back
        // to 0.
        flash.Color = Color.White.WithAlpha(0);
        return root.Add(new PhotoSafariNumbersLens
        {
            AudioManager = null!,
            Help = null!,
            HorizontalScroller = horizontal,
            VerticalScroller = vertical,
            Camera = stage.Camera,
            EdgeMargin = LensMargin,
            Rim = rim.Transform,
            Flash = flash,
            Shutter = stage.SoundPlayer(Sounds.Shutter),
        });
    }

    /// <summary>The ten numbers along the top of the view: grey while hidden, in their own colours once photographed.</summary>
    private static PhotoSafariNumbersUI AddNumberBar(SceneObject eye)
    {
        // Hangs on the camera and so stays at the top while the landscape scrolls beneath it.
        var bar = eye.Child("Number bar", new Vector3(0, 4.6f, 10));
        bar.Add(new SortingGroup { SortingLayer = SortingLayers.UI });
        bar.Picture(PhotoSafariNumbersArt.Bar, width: 11.3f);
        // Ten places 1.08 apart span 9.72 between the outer middles; with blocks 0.92 wide that
        // makes 10.64, which fits on the bar of 11.3.
        var places = Places.Row(PhotoSafariNumbersGameController.NumberCount, default, 1.08f);
        var inactive =
            places.Select((at, index) => bar.Picture(PropArt.Block($"{index + 1}", Palette.Stone.Pale(0.45f)), at, width: 0.92f, order: 1)
                .SceneObject).ToArray();
        // Lies exactly over the grey blocks, one order higher. The bar's OnStart switches these
        // off, and ActivateNumber swaps a pair, so both arrays must keep the same order.
        var active = places.Select((at, index) => bar.Picture(PropArt.NumberBlock(index + 1), at, width: 0.92f, order: 2).SceneObject)
            .ToArray();
        return bar.Add(new PhotoSafariNumbersUI { InactiveNumbers = inactive, ActiveNumbers = active });
    }

    /// <summary>The spawn points under parents named after their layers, each with what it hides behind; the balloon; the
    /// giggle bug's branch.</summary>
    private static (Transform[] Points, Transform Balloon, Transform Giggle) AddSpawnPoints(GameStage stage)
    {
        var layers = new[] { SortingLayers.Default, SortingLayers.Character, SortingLayers.Foreground }
            .ToDictionary(layer => layer, layer => stage.World.Child(layer, Vector2.Zero));
        // The selection also draws the covers, so ToList matters: it runs the lambda at once, and
        // just once for each spot. The balloon can then be added to the same list.
        var points = Spots.Select(spot =>
        {
            AddCover(stage, spot.At, spot.Cover);
            return layers[spot.Layer].Child("Spawn point", spot.At).Transform;
        }).ToList();
        var balloon = layers[SortingLayers.Foreground].Child("Balloon", BalloonSpot);
        // Envelope and basket go into different layers so that a number in the balloon stands
        // between them: the envelope behind it, the basket in front.
        balloon.Picture(PhotoSafariNumbersArt.Balloon, new Vector2(0, 1.75f), width: 2.2f, order: -1).SortingLayer = SortingLayers.Default;
        balloon.Picture(PhotoSafariNumbersArt.Basket, new Vector2(0, -0.4f), width: 1.6f, order: 50)
            .SortingLayer = SortingLayers.Foreground;
        // The balloon is both an ordinary spawn point, the sixteenth, and returned by itself, so
        // the controller can tell it from the others.
        points.Add(balloon.Transform);
        var giggle = layers[SortingLayers.Character].Child("Giggle branch", GiggleSpot);
        giggle.Picture("red-apple", new Vector2(0.75f, 0.2f), width: 0.6f, order: 6).SortingLayer = SortingLayers.Character;
        return ([.. points], balloon.Transform, giggle.Transform);
    }

    private static void AddCover(GameStage stage, Vector2 at, Cover cover)
    {
        // The last figure is how far the cover's middle lies below the spot, which lets the number
        // peek out on top: the rock for the spot at (-5.5, -3.4) is drawn at y = -4.6. None, like
        // a kind without an entry here, gives a null sprite and draws nothing.
        var (sprite, width, below) = cover switch
        {
            Cover.Rock => (PhotoSafariNumbersArt.Rock, 2.2f, 1.2f),
            Cover.Bush => (SavannaArt.Bush, 3, 0.75f),
            Cover.Grass => (SavannaArt.TallGrass, 2.6f, 0.8f),
            Cover.Leaves => (PhotoSafariNumbersArt.Leaves, 2.4f, 0.95f),
            _ => (null, 0f, 0f),
        };
        if (sprite is not null)
            stage.World.Picture(sprite, at - new Vector2(0, below), width: width).SortingLayer = SortingLayers.Foreground;
    }

    private static PhotoSafariNumber FigureTemplate(GameStage stage, int number)
    {
        var root = stage.Template($"Number {number}");
        var group = root.Add(new SortingGroup());
        // A little smaller than the block, whose half width is 0.65, so brushing its edge does not
        // count as a touch.
        var collider = root.HitCircle(0.55f);
        // The moves act on this child, which is also the FoundTransform, while collider and
        // sorting group sit on the root.
        var body = root.LivePicture(PropArt.NumberBlock(number), width: BlockWidth, moves: FigureMoves);
        return root.Add(new PhotoSafariNumber
        {
            Number = number,
            Animator = body,
            Collider = collider,
            AudioPlayer = stage.WordPlayer(Numbers.Spoken(number)),
            FoundTransform = body.Transform,
            TappableSortingGroup = group,
        });
    }

    private static PhotoSafariNumbersChaosBug BugTemplate(GameStage stage, int look, Markings markings)
    {
        var root = stage.Template($"Chaos bug {look}");
        // The lens calls a bug's FoundReaction on first contact, so there is no holding still here
        // and no photo.
        root.HitCircle(0.6f, new Vector2(0, 0.2f));
        var puppet = root.Puppet(Skins.ChaosMonster(look) with
        {
            HasWings = true,
            Horns = Horns.Antennae,
            Markings = markings,
            HasLegs = false
        },
            new Vector2(0, -0.6f), height: 1.5f, moves: BugMoves);
        // Uses the sorting group that the puppet brings along, whereas a number figure gets one
        // added to its root.
        return root.Add(new PhotoSafariNumbersChaosBug
        {
            SortingGroup = puppet.Require<SortingGroup>(),
            Animator = puppet.Animator,
            Laugh = stage.SoundPlayer(Sounds.Giggle),
        });
    }
}
