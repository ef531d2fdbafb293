using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.BurpingBuildingMaterial;

namespace Korvani.Episodes.E3.BurpingVehicleParts;

/// <summary>The gargoyle burps out vehicle parts: each one is named with its article, makes its noise and flies onto the kart.</summary>
public sealed class BurpingVehiclePartsView : BurpingBuildingMaterialView
{
    [Inject] private MiniGameSfxService _sfx = null!;

    /// <summary>One entry for each part, named as the part.</summary>
    public required List<AudioClipData> VehicleNoises { get; set; }

    // The part that has just come out is named as it flies to its place; the next request waits for its name.
    private Task _naming = Task.CompletedTask;

    private string CurrentName => SelectedVariationNames[Index];

    protected override void SetDraggableVariation() => Model.SetDraggableVariation(Array.IndexOf(Shapes, SelectedShapes[Index]));

    protected override void ShapeAppears(float duration)
    {
        var noise = VehicleNoises.Find(entry => entry.Name == CurrentName)?.RandomClip;
        _sfx.PlayOneShot(noise);
        Fly(SelectedShapes[Index], BurpPoint, duration)
            .OnComplete(() => Model.PlayParticleEffect(BurpPoint.Position, new Vector3(ParticleSize), VehicleAudioClipStartDelay));
        _naming = NameThePart(CurrentName, noise);
    }

    protected override void ShapeMovesToColumn()
    {
        var isLast = Model.IsLastRound;
        Fly(SelectedShapes[Index], ColumnPoints[Index], MoveToColumnDuration)
            .OnComplete(isLast ? () => Celebrate().Forget() : () => AskForTheNext().Forget());
        StickerProgressBarController?.SetCollected(CurrentName);
        Index++;
    }

    /// <summary>Nothing is left to do as the game is won: the kart was made whole, and Zodi said so, before.</summary>
    protected override void CompleteColumn()
    {
    }

    private async Task NameThePart(string name, AudioClip? noise)
    {
        await Wait.Seconds(VehicleAudioClipStartDelay, Lifetime);
        await PlayMatchAudio(name, noise, Lifetime);
    }

    /// <summary>The next request for stones said as the part was still being named cut its name off ("engine").</summary>
    private async Task AskForTheNext()
    {
        await _naming;
        Model.CompleteRound();
    }

    /// <summary>
    /// The kart is made whole and Zodi thanks the gargoyle, and then the last part is counted: the win that it brings stopped his thanks
    /// as they began.
    /// </summary>
    private async Task Celebrate()
    {
        Array.ForEach(Shapes, part => part.SceneObject.SetActive(false));
        RepairedColumn?.SetActive(true);
        Array.ForEach(ColumnPoints, slot => Model.PlayParticleEffectBurpingVehicles(slot.Position, slot.LocalScale));
        SetTrigger(Animator.Hash(AnimatorHelper.Esc));
        await _naming;
        await VoiceoverAudioService.PlayVoiceLine(WinAudioClip, Lifetime);
        Model.CompleteRound();
    }
}
