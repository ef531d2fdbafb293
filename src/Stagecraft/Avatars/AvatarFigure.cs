using Korvani.Common.Avatar;
using Korvani.Common.Enums;
using static Korvani.Common.Enums.SpriteResolverType;

namespace Korvani.Stagecraft.Avatars;

/// <summary>
/// An avatar's slots on a small rig, standing on its object's position. It breathes and blinks, and can cheer and dance. The body is
/// drawn from one picture of its slots, which its breath stretches as a whole and does not paint anew; the eyes and what is drawn
/// after them lie over that picture, so that a blink repaints the eyes and not the figure.
/// </summary>
public sealed class AvatarFigure : Behaviour
{
    public const float NaturalHeight = 3.8f;

    private const float BlinkInterval = 3.7f;
    private const float BlinkSeconds = 0.13f;
    private const float CheerSeconds = 0.6f;

    // A breath lifts the top of the figure by this share of its height, in steps of a pixel of the screen, between which a resting
    // figure is not painted again, and rests between breaths: a child of 300 pixels breathes in two steps up and two down.
    private const float BreathDepth = 0.008f;
    private const float BreathSeconds = 3.5f;

    private float _cheerStart = float.NegativeInfinity;
    private readonly Waves.PixelNote _pixel = new();

    public required Transform Body { get; set; }
    public required Transform Head { get; set; }
    public required Transform EyeLine { get; set; }
    public required Transform LeftArm { get; set; }
    public required Transform RightArm { get; set; }
    public bool IsDancing { get; set; }

    /// <summary>
    /// Fills an object with the slots. They are added from back to front, which is the order that a canvas draws in; the shoulder's
    /// slot lies outside the body's picture.
    /// </summary>
    public static AvatarFigure Assemble(SceneObject root)
    {
        SceneObject Joint(SceneObject parent, string name, Vector2 at, params SpriteResolverType[] slots) =>
            Slots(parent.Child(name, at).Child("Sheet", -at), slots);

        SceneObject Slots(SceneObject sheet, params SpriteResolverType[] slots)
        {
            foreach (var slot in slots)
            {
                // The slots are drawn in the order of the hierarchy, as the body's picture draws them, so that the eyes can be drawn
                // over it by themselves.
                var renderer = sheet.Child(slot.ToString()).Add(new SpriteRenderer { IsDrawnApart = slot == SpriteResolverType.Eyes });
                renderer.SceneObject.Add(new AvatarPartGroupResolver { SpriteRenderer = renderer, SpriteResolverType = slot });
            }

            return sheet;
        }

        var body = Joint(root, "Body", default, ItemBack, ItemTail, LegL, LegR, Shoes, Chest);
        body.Transform.Parent!.SceneObject.Add(new FlattenedLayers { Kind = LayersKind.Figure });
        var left = Joint(body, "LeftArm", new(-0.44f, 1.74f), ItemArmL, ArmL);
        var right = Joint(body, "RightArm", new(0.44f, 1.74f), ItemArmR, ArmR);
        Slots(body, Outfit, ItemOutfit, ItemGloves, ItemNeck);
        var head = Joint(body, "Head", new(0, 2), Face, ItemFace);
        var eyes = Joint(head, "EyeLine", new(0, 2.74f), SpriteResolverType.Eyes);
        Slots(head, SpriteResolverType.Hair, ItemEyes, ItemHead);
        Slots(root, ItemShoulder);

        return root.Add(new AvatarFigure
        {
            Body = body.Transform.Parent!,
            Head = head.Transform.Parent!,
            EyeLine = eyes.Transform.Parent!,
            LeftArm = left.Transform.Parent!,
            RightArm = right.Transform.Parent!,
        });
    }

    /// <summary>A hop with both arms up.</summary>
    public void Cheer() => _cheerStart = Time.Elapsed;

    protected override void OnLateUpdate()
    {
        // Neighbours are out of step with each other.
        var time = Time.Elapsed + Transform.Position.X * 0.37f + 10 * BlinkInterval;
        var step = Waves.ScreenPixel(Transform, 1 / 100f, _pixel) / NaturalHeight;
        var progress = Waves.OnStepGrid(time / BreathSeconds % 1, BreathSeconds);
        var breath = Waves.Stepped(BreathDepth * Waves.Breath(progress), step);
        var beat = IsDancing ? MathF.Sin(time * 5) : 0;
        var joy = IsDancing ? MathF.Abs(beat) : MathF.Sin(MathF.PI * Maths.Clamp01((Time.Elapsed - _cheerStart) / CheerSeconds));

        // The breath stretches the body's picture; the head and arms move against it only in a cheer or a dance.
        Body.LocalPosition = new Vector3(0, 0.22f * joy, 0);
        Body.LocalScale = new Vector3(1, 1 + breath, 1);
        Body.Turned(4 * beat);
        Head.Turned(4 * beat);
        LeftArm.Turned(-42 * joy);
        RightArm.Turned(42 * joy);
        var blink = time % BlinkInterval;
        EyeLine.LocalScale = new Vector3(1, blink < BlinkSeconds ? 0.12f : 1, 1);

        // A figure at rest tells when its eyes shut or open next, and when its breath takes its next step, on the grid of slow steps with
        // every other figure's, so that a screen where it only breathes and blinks is not stepped in between.
        if (IsDancing || Time.Elapsed - _cheerStart < CheerSeconds)
            return;

        Time.ChangesAgainIn(blink < BlinkSeconds ? BlinkSeconds - blink : BlinkInterval - blink);
        Time.StepsAgainIn(Time.UntilStepOnGrid((Waves.NextStepOfBreath(progress, BreathDepth, step) - progress) * BreathSeconds));
    }
}
