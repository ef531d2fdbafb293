using Korvani.Common.Gameplay.SlotMachines;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E5.MixingColors;

/// <summary>A big tube of one paint with a lever beside it: each pull squeezes one blob out of its nozzle, into the
/// bucket or onto the grass.</summary>
public sealed class MixingColorsDispenser : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    public required MixingColorsColor Color { get; set; }

    public required LeverController Lever { get; set; }

    /// <summary>Where the paint comes out.</summary>
    public required Transform Nozzle { get; set; }

    /// <summary>The tube that squeezes.</summary>
    public required Transform Tube { get; set; }

    /// <summary>The blob that falls.</summary>
    public required SpriteRenderer Drop { get; set; }

    /// <summary>Left on the grass by paint that missed the bucket.</summary>
    public required SpriteRenderer Splat { get; set; }

    public required Collider Collider2D { get; set; }

    public required AudioPlayer HintVoiceline { get; set; }

    public float SqueezeAnimationDuration { get; set; } = 1;

    public Vector3 NozzlePosition => Nozzle.Position;

    /// <summary>Squeezes one blob, which falls to the given height: the bucket's opening, or the grass.</summary>
    public async Task Dispense(bool overTarget, float landsAt, CancellationToken token)
    {
        using var both = CancellationTokenSource.CreateLinkedTokenSource(token, Lifetime);
        _ = Tube.PunchScale(new Vector3(0.18f, -0.22f, 0), SqueezeAnimationDuration * 0.5f);
        Drop.Transform.Position = NozzlePosition;
        Drop.SceneObject.SetActive(true);
        var fall = SqueezeAnimationDuration * 0.6f;
        _ = Drop.Transform.TweenPosition(NozzlePosition with { Y = landsAt }, fall);
        await Wait.Seconds(fall, both.Token);
        Drop.SceneObject.SetActive(false);
        if (!overTarget)
        {
            Splat.Transform.Position = NozzlePosition with { Y = landsAt };
            Splat.SceneObject.SetActive(true);
        }

        await Wait.Seconds(SqueezeAnimationDuration - fall, both.Token);
    }

    protected override void OnInstatiationComplete() => _inputService.OnTapEvent
        .Where(hits => hits.Holds(Collider2D.SceneObject))
        .Subscribe(_ => HintVoiceline.PlayRandomAudio(), Lifetime);
}
