/*
 * Builds the reels, one prop per round and two buttons, then hands them to a
 * CraftingAssetsController, which keeps the state of the rounds. A reel that snaps makes the
 * controller assemble and preview the prop, and a tap on the finish button calls PressFinish. When
 * PlayableFinishActions fires, the scene sends the prop to the shelf and, after the last round,
 * starts the outro. The tutorial and help are wired last, since they need the controller, a reel
 * and both buttons.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Reel;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.UserGeneratedContent;
using Korvani.Common.UI.Cutscenes;

namespace Korvani.Episodes.E5.CraftingAssets;

/// <summary>
/// At the workbench the child makes three props for the theatre from three reels of cardboard parts: something for the front of the
/// stage, something to hang above it, and something for its back. Each finished prop is photographed for the theatre and put on the shelf.
/// </summary>
public sealed class CraftingAssetsScene : MiniGameScene
{
    /// <summary>
    /// Distance between the rows' centres; with frames 2.3 high it leaves a gap of 0.1.
    /// </summary>
    private const float ReelSpacing = 2.4f;
    /// <summary>
    /// Used both to lay out the slots and as the reel's own step, so that the two agree.
    /// </summary>
    private const float SymbolOffset = 2.45f;

    private static readonly Vector2 ReelsPlace = new(-2.7f, 0.15f);
    private static readonly Vector2 PropPlace = new(4.3f, 0.45f);
    private static readonly Vector2 FinishPlace = new(8.2f, -0.9f);

    public override Line Title => CraftingAssetsLines.Title;

    public override Sprite Thumbnail => CraftingAssetsArt.Thumbnail;

    public override Skill Skill => Skill.Creativity;

    /// <summary>
    /// The maximum score doesn't follow the number of props; the end of the game is found from
    /// CurrentRound and RoundCount below.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        // Bare: the reels stand before the board of tools, which would peek out between them, and the tick before the toolbox.
        stage.Backdrop(Backdrops.Workshop with { Seed = 9, Accent = Palette.Orange, IsBare = true });
        stage.Install<UserContentInstaller>();
        var ava = stage.Character(Cast.Ava, new Vector2(-7.6f, -5.1f), height: 2.3f, order: 6);
        var icons = CraftingAssetsLevels.Icons();
        // Row 0 is the top one: the centres lie at y 2.55, 0.15 and -2.25. ToList matters, because
        // the reels are read several times below and a lazy query would add new ones to the stage
        // each time.
        var reels = Enumerable.Range(0, 3)
            .Select(index => AddReel(stage, icons, ReelsPlace + new Vector2(0, (1 - index) * ReelSpacing), index)).ToList();
        stage.World.Picture(CraftingAssetsArt.Bench, PropPlace + new Vector2(0, -2.85f), width: 6.2f, order: -1);
        // A list for the same reason: Parts and Root are picked in two separate passes and must
        // belong to the same objects.
        var props = Enumerable.Range(0, CraftingAssetsLevels.Arrangement.Count).Select(round => AddProp(stage, round)).ToList();
        var sparkle = stage.World.Effect(Effects.Magic(), PropPlace);
        var confetti = stage.World.Effect(Effects.Confetti(), new Vector2(0, -5));

        var (finish, standBy) = AddButtons(stage);
        var help = stage.Add(new CraftingAssetsTutorialAndHelp { Tutorial = stage.Tutorial });
        // The per-round collections share one index. RoundPlayables takes its length from the
        // lines, the props take theirs from the arrangement, so a new round needs an entry in
        // both, and a category and labels too.
        var game = stage.Add(new CraftingAssetsController
        {
            AssetArrangement = CraftingAssetsLevels.Arrangement,
            RoundPlayables = [.. CraftingAssetsLines.Rounds.Select((line, round) => Playable(stage.Timeline($"Round {round}")
                .Play(sparkle).Trigger(ava.Animator, PuppetMoves.PositiveReaction).Sound(Sounds.Magic).Say(line)))],
            Outro = Playable(stage.Timeline("Outro").Play(confetti).SetBool(ava.Animator, PuppetMoves.Dancing, true)
                .Sound(Sounds.Fanfare).Say(CraftingAssetsLines.Outro)),
            IntroSubstitute = stage.VoicePlayer(CraftingAssetsLines.Again),
            FinishButton = finish,
            InactiveButton = standBy,
            IconReels = reels,
            AssetResolversPerRound = [.. props.Select(prop => prop.Parts)],
            IconLabelsTop = CraftingAssetsLevels.Tops,
            IconLabelsMiddle = CraftingAssetsLevels.Middles,
            IconLabelsBottom = CraftingAssetsLevels.Bottoms,
            CategoryPerRound = CraftingAssetsLevels.Categories,
            AssetPreviewObjects = [.. props.Select(prop => prop.Root)],
            TutorialAndHelp = help,
        });
        stage.Add(new CraftingAssetsLPA { GameController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });

        finish.Require<Tappable>().OnTapped.Wire(game, static g => g.PressFinish());
        // A snap of any row rebuilds the whole prop, and the assembling comes before the preview.
        foreach (var reel in reels)
        {
            reel.OnSnap.Wire(game, static g =>
            {
                g.AssembleAsset();
                g.PreviewAsset();
            });
        }

        // PlayedRound picks the prop that was just finished, while CurrentRound must already have
        // moved on: with three rounds the outro starts when it is 3, one past the last index.
        game.PlayableFinishActions.Wire(game, g =>
        {
            var prop = g.AssetPreviewObjects[g.PlayedRound].Transform;
            // Shelf places run to the right, at x 1.6, 3.8 and 6.0 for rounds 0, 1 and 2. Moving
            // and shrinking the root takes its three parts along.
            prop.TweenPosition(new Vector3(1.6f + 2.2f * g.PlayedRound, -4.35f, 0), 0.6f);
            prop.TweenScale(new Vector3(0.36f), 0.6f);
            if (g.CurrentRound == g.RoundCount)
                g.Outro.Play();
        });
        Teach(stage, game, help, reels[1], finish, standBy);
    }

    /// <summary>
    /// Puts a view on the director's own scene object and returns the director, so a timeline can
    /// be wrapped right where it is assigned.
    /// </summary>
    private static TimelineDirector Playable(TimelineDirector director)
    {
        director.SceneObject.Add(new TimelineDirectorView { TimelineDirector = director });
        return director;
    }

    /// <summary>
    /// Queues the tutorial in the order it is played: round 0 is set up before the greeting, then
    /// the swipe is asked for until SwipeCompletionActions fires. The tick's step has no such
    /// condition; it is kept in ButtonPressedStep and completed through SendTutorialEvent.
    /// </summary>
    private static void Teach(
        GameStage stage, CraftingAssetsController game, CraftingAssetsTutorialAndHelp help, SpriteResolverSwipeableReel reel,
            SceneObject finish, SceneObject standBy)
    {
        // From the middle slot to slot 0, which lies at x +2.45, so the stylus drags to the right.
        var swipe = stage.Add(new StylusDragHelp
        {
            From = reel.ReelElements[1].Transform, To = reel.ReelElements[0].Transform,
            Duration = 1.2f
        });
        var tap = stage.Add(new StylusClickHelp { ClickTransform = finish.Transform });
        stage.Tutorial.Do(game, static g => g.SetupRound(0));
        stage.Tutorial.Say(CraftingAssetsLines.Greeting);
        stage.Tutorial.Ask(CraftingAssetsLines.Swipe).Does(swipe, static pen => pen.PerformDragAnimation())
            .Until(game.SwipeCompletionActions);
        help.ButtonPressedStep = stage.Tutorial.Ask(CraftingAssetsLines.TapTick).Does(tap, static pen => pen.PerformClickAnimation());
        stage.Tutorial.OnSkip(game, static g => g.PlayIntroSubstitute());

        // The two hints take turns through a flag in the help object. Before the first swipe only
        // this one may trigger; after it, a shown swipe hint blocks itself and lets the tick hint
        // through, which in turn clears the flag.
        stage.Help.Hint(CraftingAssetsLines.Swipe).Does(swipe, static pen => pen.PerformDragAnimation())
            .TriggerConditions.Wire(help, static (h, dto) => h.DetermineReelsHelp(dto));
        stage.Help.Hint(CraftingAssetsLines.TapTick).Does(tap, static pen => pen.PerformClickAnimation())
            .TriggerConditions.Wire(help, static (h, dto) => h.DetermineButtonHelp(dto));
        stage.Help.WhenIdle();

        // A tap on the stand-by button is answered with words and the stylus's swipe, not with
        // PressFinish.
        var swipeFirst = stage.VoicePlayer(CraftingAssetsLines.SwipeFirst);
        standBy.Require<Tappable>().OnTapped.Plays(swipeFirst);
        standBy.Require<Tappable>().OnTapped.Wire(swipe, static pen => pen.PerformDragAnimation());
    }

    /// <summary>A row of three windows; the middle one holds the chosen part.</summary>
    private static SpriteResolverSwipeableReel AddReel(Stage stage, SpriteLibrary icons, Vector2 at, int index)
    {
        var root = stage.World.Child($"Reel {index}", at);
        root.Picture(CraftingAssetsArt.ReelFrame(7.8f, 2.3f), order: 0, name: "Frame");
        var area = root.HitBox(7.8f, 2.3f);
        var strip = root.Child("Strip", default);
        // Slots run from right to left: 0 at +2.45, 1 in the middle, 2 at -2.45. ToArray fixes the
        // created objects, so the reel keeps these very slots.
        var elements = Enumerable.Range(0, 3).Select(slot =>
        {
            var element = strip.Child($"Slot {slot}", new Vector2((1 - slot) * SymbolOffset, 0));
            element.Transform.LocalScale = new Vector3(0.68f);
            element.Add(new SpriteRenderer { SortingOrder = 2 });
            element.Add(new SpriteResolver { Library = icons });
            return element;
        }).ToArray();
        // Starts with the category and labels of round 0; the controller gets the lists for all
        // rounds. NumberOfSprites is set apart from the labels, so look at both when parts are
        // added.
        return root.Add(new SpriteResolverSwipeableReel
        {
            ReelElements = elements,
            InputArea = area,
            SymbolOffset = SymbolOffset,
            NumberOfSprites = 4,
            Category = CraftingAssetsLevels.Categories[0],
            SpriteResolverLabels =
                [.. (index switch { 0 => CraftingAssetsLevels.Tops, 1 => CraftingAssetsLevels.Middles, _ => CraftingAssetsLevels.Bottoms })[
                    0].Labels],
        });
    }

    /// <summary>One prop of a round: its top, base and bottom, hidden until it is first shown.</summary>
    private static (SceneObject Root, SpriteResolverList Parts) AddProp(Stage stage, int round)
    {
        var library = CraftingAssetsLevels.Props();
        var root = stage.World.Child($"Prop {round}", PropPlace);
        // Adds one part under the prop's root, with its place relative to that root.
        SpriteResolver Part(string name, Vector2 at, int order)
        {
            var part = root.Child(name, at);
            part.Add(new SpriteRenderer { SortingOrder = order });
            return part.Add(new SpriteResolver { Library = library });
        }

        // Listed from top to bottom like the reels, with Base matching the middle row. The falling
        // sorting orders 4, 3, 2 let each part cover the one below it.
        var parts = new SpriteResolverList([Part("Top", new Vector2(0, 1.75f), 4), Part("Base", default, 3),
            Part("Bottom", new Vector2(0, -1.5f), 2)]);
        root.SetActive(false);
        return (root, parts);
    }

    /// <summary>
    /// Both buttons share one place, size and order, so they cover each other exactly. Neither is
    /// hidden here; the controller receives them as FinishButton and InactiveButton.
    /// </summary>
    private static (SceneObject Finish, SceneObject StandBy) AddButtons(Stage stage)
    {
        SceneObject Button(string name, Color color)
        {
            var button = stage.World.Child(name, FinishPlace);
            button.HitCircle(0.95f);
            button.Add(new TouchFeedback());
            button.Picture(Icons.RoundButton(Icons.Check, color), width: 1.9f, order: 3, name: "Face");
            button.Add(new Tappable());
            return button;
        }

        var standBy = Button("Stand-by", Palette.Stone);
        return (Button("Finish", Palette.Green), standBy);
    }
}
