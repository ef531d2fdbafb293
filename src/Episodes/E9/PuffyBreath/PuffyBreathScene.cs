using Korvani.Common.Configs;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E9.PuffyBreath;

/// <summary>
/// On the reef, angry Puffy sits in a ring that grows for four seconds and shrinks for four. The child keeps a finger on the ring and
/// breathes with it until Puffy is calm. On Medium and Pro grumpy fish swim at him from the sides, and a tap sends them away.
/// </summary>
public sealed class PuffyBreathScene : MiniGameScene
{
    private const string PuffyHitBoxTag = "PuffyHitBox";
    private const string FingerTag = "BreathingFinger";
    private const int FishCount = 5;
    private static readonly Vector2 PuffyAt = new(0, -1.55f);
    private static readonly Vector2 CentreAt = new(0, -0.3f);

    public override Line Title => PuffyBreathLines.Title;
    public override Sprite Thumbnail => Puppet.Portrait(Skins.Puffy, Feeling.Angry);
    public override Skill Skill => Skill.Feelings;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1, 1, 1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.UnderWater with { Seed = 9 });
        var seaweed = new[] { new Vector2(-8.2f, -5.6f), new Vector2(-6.6f, -5.7f), new Vector2(6.9f, -5.7f), new Vector2(8.4f, -5.6f) }
            .Select((at, index) => AddSeaweed(stage, at, index)).ToList();

        var glow = stage.World.Picture(PropArt.Glow, CentreAt, width: 5.5f, order: 2, name: "AngerGlow");
        glow.Color = Palette.Red.WithAlpha(0);
        var puffy = stage.Character(Cast.Puffy, PuffyAt, height: 2.6f, order: 5);
        puffy.Feeling = Feeling.Angry;
        // He sits in his place, and between his breaths keeps his size: laid from a raster of it on whole pixels, he is cut exactly
        // where the rings repaint over him, where resampled he was drawn again in the whole rows of each of their parts.
        puffy.KeepsItsSize = true;
        stage.Add(new PuffyFigure { Animator = puffy.Animator, Puppet = puffy, AngerGlow = glow });
        var hitBox = puffy.SceneObject.Child("HitBox", CentreAt - PuffyAt);
        hitBox.Tag = PuffyHitBoxTag;
        hitBox.HitCircle(1.3f).Enabled = true;

        var outline = stage.World.Child("Ring", CentreAt);
        var breathCollider = outline.Add(new CircleCollider { Radius = 1.8f, IsTrigger = true, Enabled = false });
        var line = outline.Add(new LineRenderer { UseWorldSpace = false, Loop = true, Width = 0.28f, SortingOrder = 8 });
        var ringMark = outline.Child("OnTheRing", new Vector2(1.8f, 0));
        // The air in the ring shines along its rim, as in a bubble, with a faint glow round it: bands that go round with the ring, so
        // that nothing within the rim changes as it grows and shrinks, and nothing beyond it.
        PuffyBreathGameController.RingBand[] bands =
        [
            new(outline.Child("Air").Add(new LineRenderer { UseWorldSpace = false, Loop = true, Width = 0.32f, SortingOrder = 1 }), -0.3f),
            new(outline.Child("Haze").Add(new LineRenderer { UseWorldSpace = false, Loop = true, Width = 0.3f, SortingOrder = 1 }), -0.6f),
            new(outline.Child("Glow").Add(new LineRenderer { UseWorldSpace = false, Loop = true, Width = 0.22f, SortingOrder = 1 }), 0.25f),
        ];
        (bands[0].Line.Color, bands[1].Line.Color, bands[2].Line.Color) =
            (Palette.White.WithAlpha(0.3f), Palette.White.WithAlpha(0.14f), Palette.White.WithAlpha(0.18f));

        var bar = AddAngerBar(stage, out var barAnimator);
        var finger = stage.World.Child("Finger", new Vector2(-100, 0));
        finger.Tag = FingerTag;
        finger.HitCircle(0.7f);

        var hub = stage.World.Child("FishHub", new Vector2(0, -14));
        var circlePen = stage.Add(new StylusFollowObjectHelp { ObjectToFollow = ringMark.Transform });
        var fishPen = stage.Add(new StylusDragHelp());
        var game = stage.Add(new PuffyBreathGameController
        {
            PuffyBreathAnimator = puffy.Animator,
            SeaweedBreathAnimators = seaweed,
            ProgressBarAnimator = barAnimator,
            PerfectBreathCollider = breathCollider,
            PerfectBreathLineRenderer = line,
            RingBands = bands,
            RingMark = ringMark.Transform,
            PerfectBreathMinRadius = 1.8f,
            ReachOfHalfHeight = 0.8f,
            CircleRhythmDuration = 4,
            CircleHoldDuration = 1,
            AngerGainPerSecond = 0.02f,
            PositiveFeedbackMultiplier = 4.5f,
            FishSpeedRange = (6, 9),
            FishRespawnTime = (3, 6),
            FishHub = hub.Transform,
            GameHelpAudio = stage.VoicePlayer(PuffyBreathLines.Help),
            BreatheInAudioPlayer = stage.VoicePlayer(PuffyBreathLines.BreatheIn),
            BreatheOutAudioPlayer = stage.VoicePlayer(PuffyBreathLines.BreatheOut),
            WinAudioPlayer = stage.VoicePlayer(PuffyBreathLines.Thanks),
            MinigameTutorial = stage.Tutorial,
            StylusCollider = finger.Transform,
            StylusCircleHelp = circlePen,
            StylusFishHelp = fishPen,
            DifficultyComponent = stage.Difficulty,
        });
        game.FishList = [.. Enumerable.Range(0, FishCount).Select(index => AddFish(stage, game, puffy, hub, index))];
        bar.SetActive(true);

        var fishLines =
            stage.Add(new PuffyBreathFishWarning { GameController = game, Warning = stage.VoicePlayer(PuffyBreathLines.FishWarning) });
        game.OnFishLaunched.Wire(fishLines, static (self, fish) => self.Launched(fish));

        stage.Tutorial.Say(PuffyBreathLines.Intro);
        stage.Tutorial.Do(game, static g => g.InitBreathingState());
        stage.Tutorial.Do(game, static g => g.InitPulsating());
        stage.Tutorial.Do(game, static g => g.InitCheckUntilAngerLevelIsBelowThreshold(0.8f));
        stage.Tutorial.Do(game, static g => g.TutorialPlayableOver = true);
        stage.Tutorial.Ask(PuffyBreathLines.Task).Does(game, static g => g.ShowTheRingsWay()).Until(game.OnAngerThresholdReached)
            .HeardWhole();
        stage.Tutorial.Say(PuffyBreathLines.Calmer);
        stage.Tutorial.Do(game, static g => g.InitMeanFish());
        stage.Help.Hint(game, static (g, dto) => g.DetermineGameHelpDuration(dto)).Does(game, static g => g.PlayGameHelp())
            .TriggerConditions.Wire(game, static (g, dto) => g.DetermineTriggerCondition(dto));
        stage.Help.WhenIdle(12);
    }

    private static Animator AddSeaweed(GameStage stage, Vector2 at, int index)
    {
        var strand = stage.World.Child("Seaweed", at);
        strand.Picture(PuffyBreathArt.Seaweed, width: 1.1f + (0.15f * (index % 2)), order: 3);
        var animator = strand.Add(new Animator());
        strand.Add(new SeaweedSway { Animator = animator, Phase = index * 1.7f });
        return animator;
    }

    private static SceneObject AddAngerBar(GameStage stage, out Animator animator)
    {
        var bar = stage.World.Child("AngerBar", new Vector2(0, 4.75f));
        bar.Add(new SortingGroup { SortingOrder = 30 });
        var glow = bar.Picture(PropArt.Glow, width: 7.8f, order: 0, name: "Calming");
        glow.Color = Palette.Green.WithAlpha(0.5f);
        glow.Transform.LocalScale = new Vector3(1, 0.22f, 1);
        bar.Picture(PuffyBreathArt.BarTrack, width: 6.2f, order: 1);
        var fill = bar.Picture(PuffyBreathArt.BarFill, new Vector2(-2.95f, 0), width: 5.9f, order: 2);
        bar.Picture("angry-face", new Vector2(3.55f, 0), width: 1.1f, order: 3);
        bar.Picture("relieved-face", new Vector2(-3.55f, 0), width: 1.1f, order: 3);
        animator = bar.Add(new Animator());
        bar.Add(new AngerBar { Animator = animator, Fill = fill.Transform, Glow = glow.SceneObject });
        return bar;
    }

    private static PuffyBreathMeanFishController AddFish(GameStage stage, PuffyBreathGameController game, Puppet puffy, SceneObject hub,
        int index)
    {
        // The third fish waits where the first one pops in, on the screen's left.
        var at = index == 2 ? new Vector2(-7.2f, -2.6f) : hub.Transform.Position.XY();
        var fish = stage.World.Child("MeanFish", at);
        var body = fish.Picture(PuffyBreathArt.MeanFish, width: 2.1f, order: 12);
        var collider = fish.HitBox(2.0f, 1.4f);
        var animator = fish.Add(new Animator());
        fish.Add(new FishFade { Animator = animator, Body = body });
        var mean = fish.Add(new PuffyBreathMeanFishController
        {
            GameController = game,
            Animator = animator,
            Collider = collider,
            PuffyHitBoxTag = PuffyHitBoxTag,
            HelperTag = FingerTag,
            FishDamageRange = (0.08f, 0.12f),
        });
        var reaction = fish.Add(new FishReaction
        {
            Fish = fish.Transform,
            Puff = stage.World.Effect(Effects.Puff()),
            Touched = stage.SoundPlayer(Sounds.Pop),
            Grumble = stage.SoundPlayer(Sounds.Wobble),
            Puffy = puffy,
        });
        mean.OnUserTouchesFish.Wire(reaction, static r => r.SentAway());
        mean.OnUserTouchesFish.Wire(game, static g => g.IsFirstFishClicked = true);
        mean.OnFishCollidesWithPuffy.Wire(reaction, static r => r.HitPuffy());
        return mean;
    }
}
