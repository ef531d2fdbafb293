/*
 * Builds a template in code for each ParticleEffectName, which ParticleSystemMonoInstaller uses
 * when it has no config. CreateConfig walks the enum, and Emitter maps each name to a Burst or a
 * Cloud with its own colours. Trail stands apart: it returns a looping emitter that belongs to no
 * name and is not among the templates. A new enum value needs a case in Emitter, because
 * CreateConfig asks for every value and throws on one without a case.
 */
using Korvani.Common.Enums;
using Korvani.Engine.Drawing;
using Korvani.Engine.Particles;

namespace Korvani.Common.Services.Particles;

/// <summary>The game's own look for each named effect.</summary>
public static class StandardParticleEffects
{
    /// <summary>
    /// A four-pointed star in a 100 by 100 box. It is plain white because the colour comes from
    /// each emitter's Colors.
    /// </summary>
    internal static readonly Sprite Star = Sprite.FromSvg(
        "Sparkle", 100, 100, """<path d="M50 0Q58 42 100 50Q58 58 50 100Q42 58 0 50Q42 42 50 0Z" fill="#fff"/>""");

    private static readonly Color Cream = Color.Hex("#FFF9EC");
    private static readonly Color Yellow = Color.Hex("#FFD447");
    private static readonly Color Purple = Color.Hex("#9B6BF2");
    private static readonly Color Ink = Color.Hex("#2B2350");

    /// <summary>Builds the templates in the open scene.</summary>
    public static ParticleSystemConfig CreateConfig()
    {
        // The holder is inactive so that the templates beneath it do not play themselves. Only the
        // copies made by ParticleSystemView.Factory are activated.
        var holder = new SceneObject("ParticleTemplates", active: false);
        // The spread runs Template for every name at once, so all templates exist when this method
        // returns.
        return new ParticleSystemConfig { ParticleDataList = [.. Enum.GetValues<ParticleEffectName>().Select(Template)] };

        ParticleData Template(ParticleEffectName name)
        {
            var template = holder.Child(name.ToString());
            // The inner Add runs first: the emitter is already on the object when the view is
            // created, and the view gets it directly instead of looking it up.
            template.Add(new ParticleSystemView { ParticleSystem = template.Add(Emitter(name)) });
            return new ParticleData(name, template);
        }
    }

    /// <summary>Sparkles that stay behind where a moving emitter has been.</summary>
    public static ParticleEmitter Trail(Color color) => new()
    {
        Loop = true, Rate = 40, InWorldSpace = true, Speed = (0.3f, 1.2f), ParticleLifetime = (0.4f, 0.7f), Size = (0.25f, 0.5f),
        SizeOverLife = Curve.Linear(0, 1, 1, 0), Sprites = [Star], Colors = [color, Cream],
    };

    /// <summary>
    /// Each call returns a new emitter, since each one is added to a template of its own.
    /// </summary>
    private static ParticleEmitter Emitter(ParticleEffectName name) => name switch
    {
        ParticleEffectName.FeedbackMagicItemBurst => Burst(Star, 26, Yellow, Cream, Color.Hex("#FF9A3D")),
        ParticleEffectName.FeedbackMagicItemBurstGreenBlue => Burst(Star, 26, Color.Hex("#3DBE5B"), Color.Hex("#3B9CFF"), Cream),
        ParticleEffectName.SimpleMagicItemBurst => Burst(Star, 10, Yellow, Cream),
        ParticleEffectName.FeedbackChaosItemBurst => Burst(null, 18, Purple, Ink),
        ParticleEffectName.FeedbackChaosItemBurstPink => Burst(null, 18, Color.Hex("#FF7AC6"), Purple),
        ParticleEffectName.SimpleChaosItemBurst => Burst(null, 8, Purple, Ink),
        ParticleEffectName.CloudPuff => Cloud(0.6f, Color.White, Cream),
        ParticleEffectName.Dust => Cloud(1.1f, Color.Hex("#E8D5B5"), Color.Hex("#D4B98F")),
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    /// <summary>Without a sprite, each particle is a round dot, drawn as a circle: several times cheaper than a picture of one
    /// resampled and tinted, which a cloud of large puffs paid in each of its frames.</summary>
    private static ParticleEmitter Burst(Sprite? sprite, int count, params Color[] colors) => new()
    {
        Duration = 0.1f, Bursts = [new(count)], Shape = EmitterShape.Disc(0.3f), Speed = (2.5f, 6), Drag = 2.5f,
        ParticleLifetime = (0.5f, 0.9f), Size = (0.25f, 0.6f), Spin = (-180, 180), SizeOverLife = Curve.Eased((0, 0.6f), (0.2f, 1), (1, 0)),
        Sprites = sprite is null ? [] : [sprite], Colors = [.. colors],
    };

    /// <summary>
    /// One puff of 14 particles that live between 70 and 100 percent of the given seconds: 0.6
    /// gives 0.42 to 0.6 seconds, 1.1 gives 0.77 to 1.1. It names no sprite, so the particles are
    /// round dots.
    /// </summary>
    private static ParticleEmitter Cloud(float seconds, params Color[] colors) => new()
    {
        Duration = 0.1f, Bursts = [new(14)], Shape = EmitterShape.Disc(0.6f), Speed = (0.8f, 2), Drag = 2,
        ParticleLifetime = (seconds * 0.7f, seconds), Size = (0.8f, 1.4f), SizeOverLife = Curve.Eased((0, 0.5f), (0.3f, 1), (1, 0)),
        Colors = [.. colors],
    };
}
