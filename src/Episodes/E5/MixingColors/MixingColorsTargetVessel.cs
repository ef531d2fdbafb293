using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E5.MixingColors;

/// <summary>A pot that waits for one colour of paint, shown on its label; a tap says what it wants.</summary>
public sealed class MixingColorsTargetVessel : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    public required MixingColorsColor TargetColor { get; set; }

    /// <summary>The paint pouring in.</summary>
    public required TimelineDirector Director { get; set; }

    public required Collider Collider2D { get; set; }

    public required AudioPlayer HintVoiceline { get; set; }

    public bool IsFilled { get; private set; }

    public async Task Fill(CancellationToken token)
    {
        IsFilled = true;
        Director.Play();
        await Wait.Seconds(Director.Duration, token);
    }

    protected override void OnInstatiationComplete() => _inputService.OnTapEvent
        .Where(hits => IsActiveAndEnabled && hits.Holds(Collider2D.SceneObject))
        .Subscribe(_ => HintVoiceline.PlayRandomAudio(), Lifetime);
}
