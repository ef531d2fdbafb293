using Korvani.Common.Configs;
using Korvani.Common.Gameplay.GeneralRequirements;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E7.BodyCheck;

/// <summary>
/// Ono has come for a check-up, and the doctor's tools lie on a tray: a stethoscope, a little torch, a reflex hammer and a thermometer.
/// Each check is asked for in turn, and the child takes its tool to the part of Ono's body where it is used: the torch shines into the
/// ears, and down the throat as Ono says "aah", from outside, as a child may look at a friend's throat too.
/// </summary>
public sealed class BodyCheckScene : MiniGameScene
{
    private const float OnoHeight = 6.6f;
    private const float ToolWidth = 2.3f;
    private const float PartSize = 1.5f;
    private static readonly Vector2 OnoAt = new(3.2f, -4.8f);
    private static readonly Vector2 TrayAt = new(-6.6f, -0.9f);

    /// <summary>Ono opens the mouth wide while the throat is looked at.</summary>
    private static readonly MotionClip SayAah =
        new(nameof(SayAah), 2.4f, static (pose, t) => Puppet.OpenMouth(pose, Waves.Hold(t, edge: 0.1f)));

    public override Line Title => BodyCheckLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("stethoscope");

    public override Skill Skill => Skill.Body;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1, 1, 1];

    protected override void Build(GameStage stage)
    {
        // Bare: the board of tools stands where the window is, whose curtain and rod would peek out above it.
        stage.Backdrop(Backdrops.Room with { Seed = 23, IsBare = true });
        var ono = stage.Character(Cast.Ono, OnoAt, height: OnoHeight, moves: PuppetMoves.Graph().Move(nameof(SayAah), SayAah));
        stage.World.Picture(BodyCheckArt.Tray, TrayAt, order: 1);
        var scale = OnoHeight / Puppet.NaturalHeight;
        var belly = ono.Belly.Position.XY();
        var face = ono.Face.Position.XY();
        var leg = ono.LeftLeg.Position.XY();
        var requirements =
            stage.Add(new GeneralRequirementsController { SatisfactionStrategy = RequirementsSatisfactionStrategy.LastRequirementMet });

        ScoreDraggableComponent Tool(Sprite picture, int slot)
        {
            var tool = stage.World.Draggable(picture, TrayAt + new Vector2(slot % 2 == 0 ? -1.1f : 1.1f, 2.4f - slot * 1.6f), ToolWidth,
                order: 20 + slot);
            var carried = tool.Require<ScoreDraggableComponent>();
            carried.SkipResetOnScore = false;
            return carried;
        }

        var (stethoscope, torch) = (Tool(Sprite.Stock("stethoscope"), 0), Tool(Sprite.Stock("flashlight"), 1));
        var (hammer, thermometer) = (Tool(BodyCheckArt.ReflexHammer, 2), Tool(Sprite.Stock("thermometer"), 3));

        BodyCheckTool Check(string name, ScoreDraggableComponent tool, Vector2 part, Line request, Line found, string reaction)
        {
            var spot = stage.World.Child($"{name} place", part);
            spot.HitCircle(PartSize / 2).IsTrigger = true;
            var goal = spot.Add(new DraggableGoalBox { IsGoalActive = true, ScoringColliders = [tool.ScoreCollider] });
            var check = spot.Add(new GeneralRequirement { RequirementName = name });
            requirements.Requirements.Add(check);
            // Over the patient, under the tools that are carried to it.
            var mark = stage.World.HighlightRing(part, width: PartSize + 0.5f, order: 15);
            return new BodyCheckTool(name, tool, goal, check, request, found, reaction, mark);
        }

        BodyCheckTool[] tools =
        [
            Check("Heart", stethoscope, belly + new Vector2(0.45f, 0.35f) * scale, BodyCheckLines.AskHeart, BodyCheckLines.Heart,
                PuppetMoves.PositiveReaction),
            Check("Ears", torch, face + new Vector2(-0.92f, 0.57f) * scale, BodyCheckLines.AskEars, BodyCheckLines.Ears, PuppetMoves.Wave),
            Check("Throat", torch, ono.Mouth.Position.XY(), BodyCheckLines.AskMouth, BodyCheckLines.Mouth, nameof(SayAah)),
            Check("Knee", hammer, leg + new Vector2(0, 0.05f) * scale, BodyCheckLines.AskKnee, BodyCheckLines.Knee, PuppetMoves.Jump),
            Check("Temperature", thermometer, belly + new Vector2(-0.75f, 0.3f) * scale, BodyCheckLines.AskTemperature,
                BodyCheckLines.Temperature, PuppetMoves.PositiveReaction),
        ];

        var game = stage.Add(new BodyCheckFlow
        {
            Requirements = requirements,
            Tools = tools,
            Patient = ono.Animator,
            Voice = stage.VoicePlayer(),
            Wrong = BodyCheckLines.Wrong,
            NotYet = BodyCheckLines.NotYet,
            AllHealthy = BodyCheckLines.AllHealthy,
            Sparkle = stage.World.Effect(Effects.Hearts(), belly + new Vector2(0, 1.5f)),
        });
        stage.Add(new BodyCheckLPA
        {
            GoalBoxes = [.. tools.Select(tool => tool.Part)],
            GeneralRequirements = [.. tools.Select(tool => tool.Check)],
            LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>(),
        });

        var help = stage.Add(new BodyCheckHelp { Flow = game, Pen = stage.Add(new StylusDragHelp { Duration = 1.8f }) });
        stage.Tutorial.Say(BodyCheckLines.Welcome);
        stage.Tutorial.Do(game, static self => self.Begin());
        stage.Tutorial.Ask(BodyCheckLines.Task).Does(help, static self => self.Demonstrate()).Until(game.OnCheckDone);
        stage.Help.Hint(BodyCheckLines.Task).When(game, static self => self.Asked is not null)
            .Does(game, static self => self.AskAgain()).Does(help, static self => self.Demonstrate());
        stage.Help.WhenIdle();
    }
}
