using Korvani.Common.Avatar;
using Korvani.Common.Enums;
using Korvani.Stagecraft.Puppets;
using static Korvani.Common.Enums.SpriteResolverType;

namespace Korvani.Stagecraft.Avatars;

/// <summary>An avatar's slots on a small rig, standing on its object's position. It breathes and blinks, and can cheer and dance.</summary>
public sealed class AvatarFigure : Behaviour
{
    public const float NaturalHeight = 3.8f;

    private const float BlinkInterval = 3.7f;
    private const float BlinkSeconds = 0.13f;
    private const float CheerSeconds = 0.6f;

    // Breathing goes in steps of under a pixel, between which a resting figure is not painted again.
    private const float BreathStep = 0.25f;

    private float _cheerStart = float.NegativeInfinity;

    public required Transform Body { get; set; }
    public required Transform Head { get; set; }
    public required Transform EyeLine { get; set; }
    public required Transform LeftArm { get; set; }
    public required Transform RightArm { get; set; }
    public bool IsDancing { get; set; }

    /// <summary>Fills an object with the slots. They are added from back to front, which is the order that a canvas draws in.</summary>
    public static AvatarFigure Assemble(SceneObject root)
    {
        var order = 0;
        SceneObject Joint(SceneObject parent, string name, Vector2 at, params SpriteResolverType[] slots) =>
            Slots(parent.Child(name, at).Child("Sheet", -at), slots);

        SceneObject Slots(SceneObject sheet, params SpriteResolverType[] slots)
        {
            foreach (var slot in slots)
            {
                var renderer = sheet.Child(slot.ToString()).Add(new SpriteRenderer { SortingOrder = ++order });
                renderer.SceneObject.Add(new AvatarPartGroupResolver { SpriteRenderer = renderer, SpriteResolverType = slot });
            }

            return sheet;
        }

        var body = Joint(root, "Body", default, ItemBack, ItemTail, LegL, LegR, Shoes, Chest);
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
        var breath = Waves.Stepped(MathF.Sin(time * 2), BreathStep);
        var beat = IsDancing ? MathF.Sin(time * 5) : 0;
        var joy = IsDancing ? MathF.Abs(beat) : MathF.Sin(MathF.PI * Maths.Clamp01((Time.Elapsed - _cheerStart) / CheerSeconds));

        Body.LocalPosition = new Vector3(0, 0.22f * joy, 0);
        Body.LocalScale = new Vector3(1, 1 + 0.01f * breath, 1);
        Body.Turned(4 * beat);
        Head.Turned(1.5f * breath + 4 * beat);
        LeftArm.Turned(-2 * breath - 42 * joy);
        RightArm.Turned(2 * breath + 42 * joy);
        EyeLine.LocalScale = new Vector3(1, time % BlinkInterval < BlinkSeconds ? 0.12f : 1, 1);
    }
}
