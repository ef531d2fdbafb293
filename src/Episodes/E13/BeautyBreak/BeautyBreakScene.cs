using Korvani.Common.Configs;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.E13.General.Animals;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.Toolkit.Animation;

namespace Korvani.Episodes.E13.BeautyBreak;

/// <summary>
/// A beauty break on the savannah: the lion opens its mouth wide, and the child rubs each of its dirty teeth with the toothbrush until
/// it shines. Halfway there is a cheer, and when every tooth is clean the lion roars happily and the child hears about its teeth.
/// </summary>
public sealed class BeautyBreakScene : MiniGameScene
{
    public const string Brushing = nameof(Brushing);
    private const int HeadOrder = 10;
    private const float BodyFoot = -5.1f;
    private static readonly Vector2 HeadAt = new(0.4f, 0.5f);
    private static readonly float[] Columns = [-1.95f, -0.65f, 0.65f, 1.95f];

    public override Line Title => BeautyBreakLines.Title;

    public override Sprite Thumbnail => BeautyBreakArt.Thumbnail;

    public override Skill Skill => Skill.Nature;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Savanna with { Seed = 13 });
        var asa = stage.Character(Cast.Asa, new Vector2(-7.6f, -5.2f), height: 3.4f, order: 30);
        stage.World.Picture(BeautyBreakArt.Body, new Vector2(HeadAt.X, BodyFoot), width: 7.6f, order: HeadOrder - 1);
        var head = stage.World.Child("Lion", HeadAt);
        var look = head.LivePicture(BeautyBreakArt.Head, width: BeautyBreakArt.HeadWidth, order: HeadOrder,
            moves: PuppetMoves.PictureGraph(), name: "Head");
        var teeth = Teeth(head).ToArray();

        var mouth = head.Child("Mouth", new Vector2(0, (BeautyBreakArt.MouthTop + BeautyBreakArt.MouthBottom) / 2));
        mouth.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector2(BeautyBreakArt.MouthWidth, BeautyBreakArt.MouthTop - BeautyBreakArt.MouthBottom)
        });
        var brush = AddBrush(stage);
        var step = stage.World.Child("Brushing step").Add<GameStep>();
        var manager = mouth.Add(new BeautyBreakTeethBrushingManager
        {
            TeethBrushingStep = step,
            TeethShakeables = [.. teeth.Select(static tooth => tooth.Shakeable)],
            BrushingParameterSetter =
                brush.SceneObject.Add(new AnimatorParameterSetter { Animator = brush, Parameter = AnimatorParameter.Bool(Brushing) }),
            BrushingAudioPlayer = stage.Add(new ContinuousAudioPlayer { AudioClip = Loops.Scrub, MixerGroup = MixerGroups.Foley }),
            HalfwayAudioPlayer = stage.VoicePlayer([.. BeautyBreakLines.Halfway]),
        });
        var game = stage.Add(new BeautyBreakGame
        {
            Step = step,
            Manager = manager,
            Teeth = teeth,
            Difficulty = stage.Difficulty,
            Animal = look,
            CleanSound = stage.SoundPlayer(Sounds.Sparkle),
            Outro = stage.Timeline("Clean").Sound(Animals.Lion.AnimalSound).Sound(Sounds.Fanfare).Say(BeautyBreakLines.Clean).Director,
        });
        asa.CheersAt(game.OnFirstToothClean);

        var target = stage.World.Child("Next tooth", Vector2.Zero).Transform;
        var rub = stage.Add(new StylusRotateHelp { Center = target, Radius = 0.3f, RotationAmount = 1080, DurationPerFullCircle = 0.6f });
        void Demonstrate(BeautyBreakGame g)
        {
            if (g.NextDirtyTooth is not { } tooth)
                return;
            target.Position = tooth.Transform.Position;
            rub.PerformRotationAnimation();
        }

        stage.Tutorial.Say(BeautyBreakLines.Intro);
        stage.Tutorial.Do(game, static g => g.Begin());
        stage.Tutorial.Ask(BeautyBreakLines.Task).Does(game, Demonstrate).Until(game.OnFirstToothClean);
        stage.Help.Hint(BeautyBreakLines.DirtyTooth).When(game, static g => g.IsBrushing && g.Manager.NumOfTeethCleaned > 0)
            .Does(game, Demonstrate);
        stage.Help.Hint(BeautyBreakLines.Task).When(game, static g => g.IsBrushing).Does(game, Demonstrate);
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// Four teeth above and four below, a long canine at each end of a row and two short incisors between: a lion has six small
    /// incisors there, drawn as two so that each is a finger wide.
    /// </summary>
    private static IEnumerable<BeautyBreakTooth> Teeth(SceneObject head)
    {
        var index = 0;
        foreach (var upper in new[] { true, false })
        {
            var y = upper
                ? BeautyBreakArt.MouthTop - BeautyBreakArt.ToothHeight / 2 + 0.05f
                : BeautyBreakArt.MouthBottom + BeautyBreakArt.ToothHeight / 2 - 0.05f;
            for (var column = 0; column < Columns.Length; column++)
            {
                var canine = column == 0 || column == Columns.Length - 1;
                var root = head.Child($"Tooth {index}", new Vector2(Columns[column], y));
                root.Picture(BeautyBreakArt.Tooth(canine, upper), width: BeautyBreakArt.ToothWidth, order: HeadOrder + 1);
                var dirt = root.Picture(BeautyBreakArt.Dirt(canine, upper, index), width: BeautyBreakArt.ToothWidth, order: HeadOrder + 2);
                // A finger wide and high, a little beyond the tooth's picture: the columns are a finger apart.
                var area = root.HitBox(ReadyProps.SmallestTouch, ReadyProps.SmallestTouch);
                var shake = root.Add(new Shakeable { Collider = area, GestureMinDurationInSeconds = 1 });
                var twinkle = root.Effect(Effects.Twinkle(0.5f));
                (twinkle.PlayOnEnable, twinkle.Rate) = (false, 2);
                yield return root.Add(new BeautyBreakTooth { Shakeable = shake, Dirt = dirt, Twinkle = twinkle });
                index++;
            }
        }
    }

    /// <summary>The toothbrush, waiting on the right; it wiggles while it brushes.</summary>
    private static Animator AddBrush(GameStage stage)
    {
        var holder = stage.World.Child("Toothbrush", new Vector2(7.2f, -2.2f));
        var look = holder.Picture(BeautyBreakArt.Brush, width: 3.2f, order: 40, name: "Brush look");
        look.SceneObject.Add<TouchCue>();
        holder.Add<BeautyBreakBrush>();
        return holder.Add(new Animator
        {
            Controller = new AnimatorGraph().State("Still")
                .WhileBool(Brushing, new MotionClip("Brushing", 0.18f, static (pose, t) => pose["Brush look"]
                    .Move(0.18f * Waves.Swing(t), 0).Turn(6 * Waves.Swing(t))).Looping()),
        });
    }
}
