/*
 * Builds one of six bath games from its number: Setting picks the monster, the bathroom and the
 * dirt, Configs supplies the spoken lines and times, and Build sets the stage. Build places the
 * tub, the monster and the touch areas, installs the models, and then adds the views, for which
 * AddTools and AddProgress make the tools, effects and layers of dirt. GroomingChaosModel runs the
 * game on the config given here. The number has to lie between 1 and 6, as there are six
 * greetings.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Common.SharedData;
using Korvani.Episodes.E1.BossFight;

namespace Korvani.Episodes.E1.GroomingChaos;

/// <summary>A beaten chaos monster sits in the tub; the child brushes its teeth, showers it and rubs it dry with a towel.</summary>
public sealed class GroomingChaosScene(int number) : MiniGameScene
{
    /// <summary>
    /// Each of these names stands twice in Configs: as the event that a tutorial step waits for,
    /// and in the model's config as the event sent when the step is done. The two have to agree, or
    /// the tutorial would not move on.
    /// </summary>
    private const string BrushingDone = nameof(BrushingDone);
    private const string ShoweringDone = nameof(ShoweringDone);
    private const string DryingDone = nameof(DryingDone);
    /// <summary>
    /// Lies above the tub at 2 and the badges at 3 to 5; the ring of the cursor goes one higher.
    /// </summary>
    private const int ToolOrder = 10;

    /// <summary>
    /// Static, so the bath games all refer to the same group object.
    /// </summary>
    private static readonly MiniGameGroup Group = new() { Name = MapDataModel.GroupGroomingChaos };

    private static readonly MotionClip Escape = new MotionClip(nameof(Escape), 3.2f, static (pose, t) =>
    {
        // Stays 0 for the first half, while the monster hops and waves on the spot, then grows to
        // 1: at t = 0.75 it is 0.5, and the monster is 3.5 to the side.
        var away = Maths.Clamp01(t * 2 - 1);
        PuppetClips.Arms(pose, 90 + 25 * Waves.Swing(t, 6));
        pose["Hop"].Move(7 * away, 0.25f * Waves.Hop(t, 6) + 1.6f * Waves.Hop(away * 0.8f));
        pose["Shadow"].Fade(0);
    });

    public override string Name => $"GroomingChaos{number}";
    public override Line Title => GroomingChaosLines.Title;
    public override Sprite Thumbnail => GroomingChaosArt.Thumbnail(Monster.Skin);
    public override Skill Skill => Skill.Caring;

    /// <summary>
    /// Wears the skin from its boss fight, but without the hat.
    /// </summary>
    private Character Monster => Cast.ChaosMonster with { Skin = Setting.Fight.Skin with { Hat = Hat.None } };

    /// <summary>
    /// The monster of each fight, the bathroom it is washed in, and the dirt it brings from where it was beaten: moss from the forest,
    /// sand from the beach. A tub with a shower belongs indoors, so every game is in a bathroom, each in its own colour.
    /// </summary>
    private (Duel Fight, Backdrop Place, Color Dirt) Setting => number switch
    {
        1 => (Duels.Rhymes, GroomingChaosArt.Bathroom, Palette.Brown.Shade()),
        2 => (Duels.Lengths, GroomingChaosArt.Bathroom with { Accent = Palette.Green, Light = Light.Morning }, Palette.Green.Shade(3)),
        3 => (Duels.Syllables, GroomingChaosArt.Bathroom with { Accent = Palette.Orange, Light = Light.Evening }, Palette.Wood),
        4 => (Duels.Vowels, GroomingChaosArt.Bathroom with { Accent = Palette.Blue }, Palette.Ink.Pale(0.15f)),
        5 => (Duels.Starts, GroomingChaosArt.Bathroom with { Accent = Palette.Purple, Light = Light.Morning }, Palette.Red.Shade(2)),
        _ => (Duels.King, GroomingChaosArt.Bathroom with { Accent = Palette.Pink }, Palette.Brown.Shade(3)),
    };

    /// <summary>
    /// One point is all there is to win, matching the single IncreaseScore that the model calls on
    /// reaching HappyEnd.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [Group]);

    /// <summary>
    /// The model's steps are shifted by one against their instructions: Intro carries Brush,
    /// BrushingTeeth carries Shower, and Drying carries the farewell. The numbers are the seconds
    /// of holding that a step needs; the 0 of Intro is not divided by, since ProgressOf(Intro)
    /// returns 1 before it gets there.
    /// </summary>
    protected override IEnumerable<DataAsset> Configs() =>
    [
        Steps.Tutorial(
            Steps.Say(GroomingChaosLines.Greetings[number - 1]),
            Instruction(GroomingChaosLines.Brush, until: BrushingDone),
            Instruction(GroomingChaosLines.Shower, until: ShoweringDone),
            Instruction(GroomingChaosLines.Dry, until: DryingDone)),
        Steps.Help(GroomingChaosLines.Brush, GroomingChaosLines.Shower, GroomingChaosLines.Dry),
        new GroomingChaosModelConfig
        {
            EscapeAudio = GroomingChaosLines.Escape,
            Steps =
            [
                new(GroomingStep.Intro, 0, Sounds.Giggle, Sounds.Giggle, GroomingChaosLines.Brush),
                new(GroomingStep.BrushingTeeth, 5, Loops.Scrub, GroomingChaosLines.Brushed, GroomingChaosLines.Shower, BrushingDone),
                new(GroomingStep.Showering, 6, Loops.Rain, GroomingChaosLines.Showered, GroomingChaosLines.Dry, ShoweringDone),
                new(GroomingStep.Drying, 6, Loops.Scrub, GroomingChaosLines.Dried, GroomingChaosLines.Escape, DryingDone),
            ],
        },
    ];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Setting.Place);
        // One order above the monster, so the tub hides its lower part and the monster seems to
        // sit inside.
        stage.World.Picture(GroomingChaosArt.Tub, new Vector2(0, -5.05f), order: 2);
        var monster = stage.Character(Monster, new Vector2(0, -3.9f), height: 6.3f, order: 1, Moves());
        // It stands in the tub all game while the brush, the shower's drops and the towel pass over it: drawn on whole pixels,
        // it is repainted only where they pass, not in the whole rows that they cross.
        monster.KeepsItsSize = true;
        // The model finds the areas by these names, so they have to come from its constants. They
        // overlap, but each step answers to its own area alone.
        stage.World.Child(GroomingChaosModel.MouthTouchArea, new Vector2(0, -0.6f)).HitBox(4.6f, 3);
        stage.World.Child(GroomingChaosModel.ShowerTouchArea).HitBox(8, 11.25f);
        stage.World.Child(GroomingChaosModel.TowelTouchArea, new Vector2(0, -1)).HitBox(8, 7);

        // Made here because both helpers need it: AddTools hands it to the view as a tool, and
        // AddProgress hangs an effect on it.
        var towel = stage.World.Picture(GroomingChaosArt.Towel, new Vector2(0, -1), width: 3f, order: ToolOrder).SceneObject;

        // Installs the model that ChaosMonsterView below has injected.
        stage.Install<GroomingChaosInstaller>();
        stage.Add(new ChaosMonsterView { Animator = monster.Animator });
        AddTools(stage, towel);
        AddProgress(stage, monster, towel);
    }

    // The game itself lets the child play once the instruction has been spoken.
    private static TutorialStepDataDeprecated Instruction(Line line, string until) =>
        Steps.Ask(line, until) with { InputEnabledAfterAudio = false };

    /// <summary>
    /// Has to know the names that ChaosMonsterView builds from its Parameters. Showering and drying
    /// are aliases of the same gesture and tickling triggers, so the monster moves alike in both.
    /// </summary>
    private static AnimatorGraph Moves() => PuppetMoves.Graph()
        .Move(AnimatorHelper.HappyEnd, Escape, Feeling.Happy, stays: true)
        .Habit("BrushingTeeth", PuppetClips.Gesture, Feeling.Happy)
        .Alias("Shower", PuppetMoves.Gesturing).Alias("StartShower", "StartTickling").Alias("StopShower", "StopTickling")
        .Alias("Dry", PuppetMoves.Gesturing).Alias("StartDry", "StartTickling").Alias("StopDry", "StopTickling");

    /// <summary>
    /// Holds what the rain, spray, foam and fluff have in common; gravity is set by the caller
    /// where particles should fall in a curve.
    /// </summary>
    private static ParticleEmitter Stream(Sprite sprite, float rate, Spread direction, Spread speed, Spread size, Color color) => new()
    {
        Loop = true,
        InWorldSpace = true,
        Rate = rate,
        Shape = EmitterShape.Disc(0.6f),
        Direction = direction,
        Speed = speed,
        ParticleLifetime = (0.5f, 0.65f),
        Size = size,
        Sprites = [sprite],
        Colors = [color, color.Pale(0.6f)],
    };

    private void AddTools(Stage stage, SceneObject towel)
    {
        var shower = stage.World.Picture(GroomingChaosArt.ShowerHead, new Vector2(0, 4.2f), order: ToolOrder).SceneObject;
        var pen = Pens.InWorld(stage.World);
        var config = Config.GetExtraConfig<GroomingChaosModelConfig>();
        // Aims within 13 degrees of straight down. Without gravity a drop flies speed times
        // lifetime, from 9 × 0.5 = 4.5 to 11 × 0.65 = 7.15, which is enough to reach the monster
        // from the shower head.
        var rain = Stream(PropArt.Disc, 150, (-103, -77), (9, 11), (0.12f, 0.26f), Palette.Water);
        var spray = Stream(PropArt.Disc, 35, (10, 170), (3, 6), (0.12f, 0.3f), Palette.Water);
        // Bends the upward spray back down within its short life: a drop rising at 6 turns after 6
        // / 14, or about 0.43 seconds, and lives at least 0.5.
        spray.Gravity = new Vector2(0, -14);

        // The audio players are made for the keys of ChaosMonsterView.Parameters, so a step added
        // there also needs an entry in the model's config, or the clip lookup throws.
        stage.Add(new GroomingChaosView
        {
            ShowerHeadParent = shower.Transform,
            ShowerWater = shower.Effect(rain, new Vector2(0, -0.6f)),
            MonsterWater = stage.World.Effect(spray, new Vector2(0, 2.2f)),
            Towel = towel.Transform,
            StylusParent = pen,
            BrushTransform1 = Mark(-0.9f, -0.6f),
            BrushTransform2 = Mark(0.9f, -0.6f),
            ShowerTransform1 = Mark(-2, 2),
            ShowerTransform2 = Mark(2, 2),
            DryTransform1 = Mark(-1.6f, 0.6f),
            DryTransform2 = Mark(1.6f, -2.2f),
            Cursor = pen.SceneObject.Picture(PropArt.HighlightRing, width: 1.3f, order: ToolOrder + 1).SceneObject,
            CursorFoam = pen.SceneObject.Picture(GroomingChaosArt.Toothbrush, order: ToolOrder).SceneObject,
            EscapeAudioPlayer = stage.VoicePlayer(config.EscapeAudio),
            GroomingStepData =
            [
                .. ChaosMonsterView.Parameters.Keys.Select(step => new GroomingStepDataNew(
                    step,
                    stage.Add(new ContinuousAudioPlayer { AudioClip = config.GetDuringClip(step), MixerGroup = MixerGroups.Foley }),
                    stage.VoicePlayer(config.GetAfterClip(step)))),
            ],
        });

        // Makes an empty child that lends the view nothing but its position.
        Transform Mark(float x, float y) => stage.World.Child("Mark", new Vector2(x, y)).Transform;
    }

    private void AddProgress(Stage stage, Puppet monster, SceneObject towel)
    {
        // Hangs on the mouth, so it moves along with it; the plaque hangs on the grin in turn, one
        // order higher, and covers its teeth.
        var grin = monster.Mouth.SceneObject.Picture(GroomingChaosArt.Grin, order: 2);
        var foam = Stream(Sprite.Stock("bubbles"), 14, (0, 360), (1, 3), (0.5f, 0.9f), Palette.White);
        var fluff = Stream(PropArt.Disc, 18, (0, 360), (1.5f, 3), (0.1f, 0.22f), Palette.Water);
        fluff.Gravity = new Vector2(0, -6);
        foam.PlayOnEnable = fluff.PlayOnEnable = true;
        // Listed in the order of the steps, which Zip carries over to the places and to Fills.
        Sprite[] tools = [Sprite.Stock("toothbrush"), Sprite.Stock("shower"), GroomingChaosArt.Towel];

        // The mud and the drops fade in every frame of the shower and the towel: drawn over the body's picture, they repaint their own
        // place, where as parts of it they painted the whole body anew in each frame.
        var mud = monster.Belly.SceneObject.Picture(GroomingChaosArt.Mud(Setting.Dirt), order: 1);
        // Lies on the same spots as the mud, so the water shows where the dirt was.
        var drops = monster.Belly.SceneObject.Picture(GroomingChaosArt.Drops, order: 1);
        mud.IsDrawnApart = drops.IsDrawnApart = true;
        stage.Add(new GroomingProgressView
        {
            Grin = grin,
            Plaque = grin.SceneObject.Picture(GroomingChaosArt.Plaque, order: 3),
            Mud = mud,
            Drops = drops,
            Toothbrush = stage.World.Picture(GroomingChaosArt.Toothbrush, order: ToolOrder).Transform,
            Foam = stage.World.Effect(foam, new Vector2(0, -0.7f)),
            Wrung = towel.Effect(fluff),
            Sparkles = stage.World.Effect(Effects.Magic()).Scaled(1.8f),
            Fills = [.. tools.Zip(Places.Row(tools.Length, new Vector2(0, -3.94f), 1.8f), Badge)],
        });

        // Stacks a pale disc, a lime disc of the same size and the icon at orders 3, 4 and 5, so a
        // full lime disc covers the pale one but not the icon. The lime one alone is returned, as
        // it is the part that shows progress.
        Transform Badge(Sprite tool, Vector2 at)
        {
            stage.World.Picture(PropArt.Disc, at, 1.3f, order: 3).Color = Palette.Stone.Pale(0.55f);
            stage.World.Picture(tool, at, 0.85f, order: 5);
            var fill = stage.World.Picture(PropArt.Disc, at, 1.3f, order: 4);
            fill.Color = Palette.Lime;
            return fill.Transform;
        }
    }
}
