using Korvani.Common.Configs;
using Korvani.Common.Configs.Crystals;
using Korvani.Common.Difficulty;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Stagecraft.Crystals;

/// <summary>The child puts six shards together, and chooses one of the two rewards that the crystal turns into.</summary>
public sealed class CrystalPuzzleScene : MiniGameScene
{
    private const float RewardSize = 3.2f;
    private const float BeamsWidth = 17;
    private const float SwellSeconds = 0.5f;
    private const float SwellFrom = 0.1f;
    private const int SwellSteps = 4;

    private static readonly Vector2 Middle = new(0, 0.3f);

    /// <summary>No shard waits beside its own place.</summary>
    private static readonly Vector2[] Homes =
        [new(-5, -0.9f), new(-7.8f, 1.4f), new(-7.6f, -3.4f), new(7.8f, 1.4f), new(7.7f, -3.4f), new(5, -0.9f)];

    public override Line Title => CrystalLines.Title;
    public override Sprite Thumbnail => CrystalArt.Crystal;
    public override Skill Skill => Skill.Shapes;

    protected override void Configure(MiniGameConfig game) => (game.ShownOnMap, game.SkipWinScreen) = (false, true);

    protected override void InstallFirst(SceneObject context) => context.Add<DefaultRewardOffer>();

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Cave with { IsBare = true });
        var sounds = stage.SoundPlayer();
        var table = stage.World.Child("Table");
        table.Picture(CrystalArt.Setting, Middle);
        CrystalPiece[] pieces = [.. Homes.Select((home, facet) => AddPiece(table, facet, home, sounds))];

        var offer = stage.World.Child("Offer", Middle).Inactive();
        var beams = stage.World.Child("Beams", Middle).Inactive();
        beams.Picture(PropArt.Sunburst, width: BeamsWidth, order: -1);

        // The beams swell in from a tenth of their size, too small to be painted ahead while they wait; painted at their own size
        // beforehand, they are not painted in the frame in which the crystal turns into the rewards.
        SceneRenderer.PaintAhead(PropArt.Sunburst, new Vector2(BeamsPixels));
        CrystalRewardPrefab[] rewards = [.. Places.Row(2, default, 6.4f).Select(at => AddReward(offer, at))];
        stage.Add(new LoadRewardFromParameter { Rewards = rewards });

        var puzzle = stage.Add(new CrystalPuzzle
        {
            Pieces = pieces,
            Rewards = rewards,
            Transformation = Transformation(stage, table, offer, beams),
            Voice = stage.VoicePlayer(),
            Effects = sounds,
            DragHelp = stage.Add<StylusDragHelp>(),
            Buttons = stage.Ui.Require<Canvas>(),
        });
        puzzle.OnTriedInAnotherPlace.CountsAsWrong(stage.Add(new WrongActionDataCollector()));
        puzzle.OnChosen.Plays(stage.World.Effect(Effects.Confetti(), new Vector2(0, -6)));
        // The map comes straight after the win, with no win screen between.
        puzzle.OnChosen.Wire(this, static scene => scene.PaintMapAhead());
        stage.Help.Hint(CrystalLines.Assemble).When(puzzle, static self => self.NextPiece is not null)
            .Does(puzzle, static self => self.ShowNextMove());
        stage.Help.Hint(CrystalLines.Choose).When(puzzle, static self => !self.HasChosen);
        stage.Help.WhenIdle();
    }

    private static CrystalPiece AddPiece(SceneObject table, int facet, Vector2 home, AudioPlayer sounds)
    {
        var shard = table.Picture(CrystalArt.Facet(facet), home).SceneObject;
        shard.HitCircle(1.3f);
        var drag = shard.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
        shard.Add(new DraggableComponent { SortingGroup = shard.Add(new SortingGroup { SortingOrder = 1 }), SortPriorityWhenDragged = 2 });
        var piece = shard.Add(new CrystalPiece { Place = (Middle + CrystalArt.PlaceOf(facet)).ToVector3() });
        drag.OnDragStart.Wire(piece, static self => self.Lift());
        drag.OnDragStart.Plays(sounds, Sounds.PickUp);
        drag.OnDragEnd.Wire(piece, static self => self.Drop());
        piece.OnMissed.Plays(sounds, Sounds.WhooshBack);
        piece.OnPlaced.Plays(shard.Effect(Effects.Magic()));
        return piece;
    }

    private static CrystalRewardPrefab AddReward(SceneObject offer, Vector2 at)
    {
        var card = offer.Picture(PropArt.Card(4.6f, 4.6f, Palette.Yellow), at).SceneObject;
        card.HitBox(4.6f, 4.6f);
        card.Effect(Effects.Twinkle(2.4f));
        var item = card.Child("Item").Add(new SpriteRenderer { SortingOrder = 1 });
        // A card takes a tap once the child has been asked to choose.
        var reward = card.Add(new CrystalRewardPrefab { Tappable = card.Add(new Tappable { Enabled = false }), ItemRenderer = item });
        reward.ResizeEvent.Wire(item, static picture => picture.Sprite = picture.Sprite?.WithWidth(RewardSize));
        return reward;
    }

    /// <summary>
    /// The shards' setting swells and vanishes, and the rewards swell in from a tenth of their size with their beams behind them. The
    /// beams, wider than the screen, swell in a few steps, each drawn on whole pixels from a raster of its size painted ahead while the
    /// setting swells: resampled at a new size in every frame, they repainted most of the picture in each.
    /// </summary>
    private static TimelineDirector Transformation(Stage stage, SceneObject table, SceneObject offer, SceneObject beams)
    {
        var timeline = stage.Timeline("Transformation")
            .Call(beams, static _ => PaintSwellAhead())
            .Wait(0.6f)
            .Sound(Sounds.Magic)
            .Meanwhile().Scale(table.Transform, 1.2f, 0.8f)
            .Then().Scale(table.Transform, 0, 0.35f, Easing.InBack)
            .Hide(table)
            .Play(stage.World.Effect(Effects.Magic(), Middle).Scaled(2.5f));
        var swell = timeline.Cursor;
        timeline.Scale(offer.Transform.Scaled(0.1f), 1, SwellSeconds, Easing.OutBack)
            .Meanwhile().Show(offer)
            .Meanwhile().Scale(beams.Transform.Scaled(SwellStep(0)), SwellStep(0), 0)
            .Meanwhile().Show(beams);
        for (var step = 1; step < SwellSteps; step++)
            timeline.At(swell + step * SwellSeconds / SwellSteps).Scale(beams.Transform, SwellStep(step), 0);

        timeline.At(swell + SwellSeconds).Scale(beams.Transform, 1, 0);

        // The cards take a tap once the child has been asked to choose: a card chosen at once cut the request off as it began.
        return timeline.Then().Say(CrystalLines.Choose)
            .Then().Call(offer, static cards => cards.GetAllInChildren<Tappable>().ForEach(static card => card.Enabled = true));
    }

    /// <summary>The beams' width on the screen, in pixels.</summary>
    private static float BeamsPixels => BeamsWidth * Screen.Width / Backdrop.ScreenWidth;

    /// <summary>
    /// The beams' scale through a step of their swell, on whole pixels of their width: the rewards' scale halfway through the step, so
    /// that the beams neither lag behind the cards nor run ahead of them, and overshoot as they do.
    /// </summary>
    private static float SwellStep(int step)
    {
        var scale = SwellFrom + (1 - SwellFrom) * Easing.OutBack.Evaluate((step + 0.5f) / SwellSteps);
        return MathF.Round(scale * BeamsPixels) / BeamsPixels;
    }

    private static void PaintSwellAhead()
    {
        for (var step = 0; step < SwellSteps; step++)
            SceneRenderer.PaintStepAhead(PropArt.Sunburst, new Vector2(SwellStep(step) * BeamsPixels));
    }
}
