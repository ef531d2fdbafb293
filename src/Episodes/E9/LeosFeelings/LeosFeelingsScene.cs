/*
 * Builds the whole game: meadow, sticker bar, cover, help and controller, then the tutorial that
 * starts play. Places is the table behind it; BuildPlace turns each entry into a root object, and
 * Thing gives each of its reasons a hideout with a hidden sticker. From then on events carry the
 * game: a tap meets the hideout's requirement, LeosFeelingsInteractable reveals the sticker, and
 * collecting that meets the requirement which the controller counts. Hideouts, their positions and
 * the reasons share one index, so the three must stay in step.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.GeneralRequirements;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Pickups;
using Korvani.Common.Services.Help.Stylus;
using static Korvani.Episodes.E9.LeosFeelings.LeosFeelingsLines;

namespace Korvani.Episodes.E9.LeosFeelings;

/// <summary>
/// Leo's garden, one wide place for each feeling, with Leo in the middle showing it. Behind a tree, a box and a tree further along
/// hide the reasons: tapped, each gives a sticker that says why Leo feels so, and the camera is dragged to find the last.
/// </summary>
public sealed class LeosFeelingsScene : MiniGameScene
{
    /// <summary>How far apart the places lie; each is two screens wide.</summary>
    public const float AreaSpacing = 40;

    private const float ThingY = -1.6f;
    /// <summary>
    /// The disc is drawn at 30 and the picture on it at 31, in front of the hideouts at 5 and Leo
    /// at 10.
    /// </summary>
    private const int StickerOrder = 30;
    private const int CoverOrder = 200;

    /// <summary>
    /// Relative to the place's root. The opening view spans -10 to 10, so the first two are in
    /// sight and the one at 23 has to be found by dragging.
    /// </summary>
    private static readonly float[] ThingX = [-5.5f, 4.5f, 23];
    private static readonly string[] Hideouts = ["deciduous-tree", "package", "evergreen-tree"];

    // What hangs in the sky of a feeling keeps below the sticker bar at the top, which would hide the rain of its clouds.
    private static readonly Place[] Places =
    [
        new(Feelings.Happy, HappyIntro, HappyOutro,
            [new("balloon", Balloon), new("wrapped-gift", Present), new("soft-ice-cream", IceCream)],
            [new("butterfly", new(2.8f, 1.6f), 1), new("butterfly", new(17, 2.2f), 0.9f), new("butterfly", new(24, 1.4f), 0.8f)]),
        new(Feelings.Sad, SadIntro, SadOutro, [new("wilted-flower", Flower), new("cloud-with-rain", Rain), new("teddy-bear", Teddy)],
            [new("cloud-with-rain", new(-2.5f, 2.7f), 2.4f), new("cloud-with-rain", new(9, 2.85f), 2.2f),
                new("cloud-with-rain", new(20, 2.7f), 2.4f)]),
        new(Feelings.Angry, AngryIntro, AngryOutro, [new("soccer-ball", Ball), new("puzzle-piece", Puzzle), new("crayon", Crayon)],
            [new("wind-face", new(1.5f, 3), 1.8f), new("fallen-leaf", new(1.5f, -4.4f), 0.8f), new("fallen-leaf", new(14, -4.2f), 0.7f)]),
        new(Feelings.Afraid, AfraidIntro, AfraidOutro, [new("cloud-with-lightning", Thunder), new("spider", Spider), new("dog", Dog)],
            [new("cloud-with-lightning", new(-2.5f, 2.8f), 2.2f), new("cloud-with-lightning", new(19, 2.8f), 2.2f)]),
        new(Feelings.Surprised, SurprisedIntro, SurprisedOutro,
            [new("party-popper", Party), new("rainbow", Rainbow), new("butterfly", Butterfly)],
            [new("confetti-ball", new(2.5f, 3.2f), 1.3f), new("sparkles", new(13, 3.3f), 1.1f), new("balloon", new(19, 2.6f), 1.2f)]),
    ];

    /// <summary>
    /// The class name is needed: a bare Title would mean this property itself and call it without
    /// end.
    /// </summary>
    public override Line Title => LeosFeelingsLines.Title;
    public override Sprite Thumbnail => Puppet.Portrait(Skins.Leo, Feeling.Happy);
    public override Skill Skill => Skill.Feelings;

    /// <summary>
    /// The highest value may not exceed the number of Places, five here, or the controller throws
    /// at its start.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [3, 4, 5];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 9 }, screens: Places.Length * 2);
        var bar = PickupBars.Build(stage, 3, 110, out _);
        // The icons can start without sprites because OpenArea gives them those of the current
        // feeling before it shows the bar.
        for (var slot = 0; slot < 3; slot++)
            bar.CreatePickupIcon(new PickupBarSpriteCollection(null, null));
        // The prefab the icons are made from is left out, as the controller fills items by
        // position: the first collected sticker takes items[0].
        PickupBarItem[] items = [.. bar.IconParent.SceneObject.GetAllInChildren<PickupBarItem>(includeInactive: true)
            .Where(item => item != bar.IconPrefab)];

        // These are the walls of the first place; PlaceCamera moves both to the walls of whichever
        // place opens.
        var (left, right) = stage.ViewWalls(-10, 30);
        var scroller = stage.Add(new DragScreenScroller { Camera = stage.Camera, NegativeBoundary = left, PositiveBoundary = right });
        var transition = stage.World.Child("Transition", Vector2.Zero);
        // A little more than the view, which it follows: a cover of 60 units was painted at 3548 pixels square, tinted, in one frame.
        var cover = transition.Picture(LeosFeelingsArt.Cover, width: 24, order: CoverOrder, name: "Cover");
        // White leaves the cover's own colour as it is, so only the opacity changes.
        cover.Color = Color.White.WithAlpha(0);
        // One loop fades in and the second fades out. PlayTransition waits Duration once before it
        // moves the camera and once more before it hides the cover, so the 0.5 here and in
        // TweenAlpha must stay equal, or the jump would be seen.
        var fade = cover.SceneObject.Add(new TweenPlayer
        {
            Duration = 0.5f, Loops = 2, LoopMode = LoopMode.Yoyo, Custom = static (target, _) => target.TweenAlpha(1, 0.5f),
        });

        var click = stage.Add(new StylusClickHelp());
        // Both ends hang on the camera, so the gesture stays in view in every place. It runs from
        // right to left, which brings what lies on the right into view.
        var drag = stage.Add(new StylusDragHelp
        {
            From = stage.Camera.SceneObject.Child("Drag from", new Vector2(5, 3.5f)).Transform,
            To = stage.Camera.SceneObject.Child("Drag to", new Vector2(-5, 3.5f)).Transform,
            Duration = 1.6f,
        });
        // Help and controller need each other, so the help is made first with an empty reference,
        // filled in as soon as the controller exists.
        var help = stage.Add(new LeosFeelingsTutorialAndHelp
        {
            GameController = null!,
            MinigameTutorial = stage.Tutorial,
            StylusClickHelp = click,
            StylusDragHelp = drag,
            StylusClickHelpAudioPlayer = stage.VoicePlayer(TapTheThings),
            StylusDragHelpAudioPlayer = stage.VoicePlayer(DragForMore),
        });
        var game = stage.Add(new LeosFeelingsController
        {
            TutorialAndHelp = help,
            FeelingData = [.. Places.Select((place, index) => BuildPlace(stage, place, index))],
            DragScreenScroller = scroller,
            Camera = stage.Camera,
            AreaChangeAnimation = fade,
            BlackSquareObject = cover.SceneObject,
            TransitionObject = transition,
            UiSceneObject = bar.SceneObject,
            ProgressBarItems = items,
        });
        help.GameController = game;

        stage.Tutorial.Say(Greeting);
        stage.Tutorial.Do(game, static g => g.InitializeArea(false));
        // Opening takes as long as the intro is spoken; without this wait the child would be asked
        // to tap during it.
        stage.Tutorial.Await().Until(game.OnAreaOpened);
        // The tutorial is still running, so OpenArea has not let the things answer; this step
        // does, or the tree could not be tapped.
        stage.Tutorial.Do(game, static g => g.ActivateAreaRequirements());
        help.WaitClickTreeStep = stage.Tutorial.Ask(TapTheTree).Does(help, static h => h.PointAtFirstThing()).Until(game.OnThingRevealed);
        help.WaitClickStickerStep = stage.Tutorial.Ask(TapTheSticker).Does(help, static h => h.PointAtSticker())
            .Until(game.OnStickerCollected);
        stage.Tutorial.Do(scroller, static s => s.SetEnabled(true));
        help.WaitDragCameraStep = stage.Tutorial.Ask(DragToLook).Does(help, static h => h.ShowDrag())
            .Until(scroller.ScreenMovedMoreThanOneUnit);
        // Requirements already met or active are left alone, so activating them a second time here
        // does no harm.
        stage.Tutorial.Do(game, static g => g.StartExploring());
        stage.Help.Hint(help, static (h, dto) => h.GetHelpDuration(dto)).Does(help, static h => h.PlayHelp());
        stage.Help.WhenIdle();
    }

    private static LeosFeelingsFeelingData BuildPlace(GameStage stage, Place place, int index)
    {
        // The third place, index 2, stands at 80: its walls are at 70 and 110 and its far tree at
        // 103. Each right wall is the next place's left wall.
        var x = index * AreaSpacing;
        var root = stage.World.Child(place.Feeling.Title, new Vector2(x, 0));
        var leo = root.Puppet(Skins.Leo, new Vector2(-0.5f, -4.7f), height: 3.4f, order: 10, name: "Leo");
        leo.SceneObject.Add(new E9HelperFeelingsController { FeelingType = place.Feeling, Animator = leo.Animator });
        // Even positions get a tulip at -4.3, odd ones a sunflower at -4. They start at the right
        // edge of the opening view and lead on to the far tree.
        foreach (var (flowerX, flowerIndex) in new[] { 10f, 16, 19, 27 }.Select((value, i) => (value, i)))
            root.Picture(flowerIndex % 2 == 0 ? "tulip" : "sunflower", new Vector2(flowerX, -4.3f + flowerIndex % 2 * 0.3f), width: 1.2f,
                order: 3);

        foreach (var decor in place.Decor)
            root.Picture(decor.Picture, decor.At, width: decor.Width, order: 2);

        var things = place.Reasons.Select((reason, thing) => Thing(stage, root, reason, thing, place.Feeling)).ToArray();
        return new LeosFeelingsFeelingData
        {
            FeelingType = place.Feeling,
            AreaInteractable = things,
            AreaSceneObject = root,
            AreaIntroAudioPlayer = stage.VoicePlayer(place.Intro),
            AreaOutroAudioPlayer = stage.VoicePlayer(place.Outro),
            EmptyProgressSprite = LeosFeelingsArt.EmptySlot,
            CollectedProgressSprite = Puppet.Portrait(Skins.Leo, place.Feeling.Face),
            CameraStart = root.Child("Camera start", Vector2.Zero).Transform,
            LeftWall = root.Child("Left wall", new Vector2(-10, 0)).Transform,
            RightWall = root.Child("Right wall", new Vector2(30, 0)).Transform,
        };
    }

    private static LeosFeelingsInteractable Thing(GameStage stage, SceneObject place, Reason reason, int index, FeelingType feeling)
    {
        var root = place.Child(Hideouts[index], new Vector2(ThingX[index], ThingY));
        root.Picture(PropArt.Shadow, new Vector2(0, -2.1f), width: 3.4f, order: 4);
        // The box is smaller than the trees, so it is set lower to stand on the same shadow.
        var hideout = index == 1 ? root.Picture(Hideouts[index], new Vector2(0, -0.8f), width: 2.8f, order: 5)
            : root.Picture(Hideouts[index], width: 4.2f, order: 5);
        root.HitBox(3.4f, 4);
        var tap = root.Add(new GeneralRequirement { RequirementName = Hideouts[index] });
        root.Add<Tappable>().OnTapped.Wire(tap, static requirement => requirement.MeetRequirement());
        root.Add(new TouchFeedback { Sound = Sounds.Pop });

        var stickerObject = root.Child("Sticker", new Vector2(0, 3.9f));
        stickerObject.Picture(LeosFeelingsArt.Sticker(feeling.Color), width: 2.1f, order: StickerOrder);
        stickerObject.Picture(reason.Picture, width: 1.4f, order: StickerOrder + 1);
        // Half the disc's width of 2.1, so the touch area matches what is seen.
        stickerObject.HitCircle(1.05f);
        var collected = stickerObject.Add(new GeneralRequirement { RequirementName = reason.Picture });
        var sticker =
            stickerObject.Add(new LeosFeelingsSticker { Requirement = collected, CollectAudioPlayer = stage.VoicePlayer(reason.Line) });
        stickerObject.Add<Tappable>().OnTapped.Wire(sticker, static self =>
        {
            // The sticker is visible during its reveal but its requirement is activated only
            // afterwards; a tap in those 0.6 seconds is ignored, as is one after it has been met.
            if (!self.Requirement.CanBeMet)
                return;
            // Collect comes first because meeting the requirement makes the controller switch this
            // object off.
            self.Collect();
            self.Requirement.MeetRequirement();
        });
        // Plays each time the object is switched on, which Reveal does, so the sticker needs no
        // call of its own to spring out.
        stickerObject.Add(new TweenPlayer
        {
            PlayOnEnable = true, Custom = static (target, _) =>
            target.Transform.PunchScale(new Vector3(0.3f), 0.5f, 5)
        });
        stickerObject.Inactive();

        // Sits on the picture and not on the root, so the sticker and the touch area keep still.
        // Its Duration is also how long Reveal waits before the sticker can be collected.
        var reveal = hideout.SceneObject.Add(new TweenPlayer
        {
            Duration = 0.6f, Custom = static (target, player) =>
                target.Transform.PunchScale(new Vector3(0.12f, -0.1f, 0), player.Duration, 7),
        });
        // With a single requirement, one tap is enough to reveal the sticker.
        return root.Add(new LeosFeelingsInteractable { Sticker = sticker, RequirementsToRevealSticker = [tap], RevealTween = reveal });
    }

    private sealed record Reason(string Picture, Line Line);

    /// <summary>Something of the place that shows its mood and takes no touch.</summary>
    private sealed record Decor(string Picture, Vector2 At, float Width);

    /// <summary>
    /// More than three Reasons would run past the ends of Hideouts and ThingX and outnumber the
    /// bar's slots.
    /// </summary>
    private sealed record Place(FeelingType Feeling, Line Intro, Line Outro, Reason[] Reasons, Decor[] Decor);
}
