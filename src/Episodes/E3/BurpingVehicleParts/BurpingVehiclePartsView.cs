using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.BurpingBuildingMaterial;

namespace Korvani.Episodes.E3.BurpingVehicleParts;

/// <summary>The gargoyle burps out vehicle parts: each one is named with its article, makes its noise and flies onto the kart.</summary>
public sealed class BurpingVehiclePartsView : BurpingBuildingMaterialView
{
    [Inject] private MiniGameSfxService _sfx = null!;

    /// <summary>One entry for each part, named as the part.</summary>
    public required List<AudioClipData> VehicleNoises { get; set; }

    private string CurrentName => SelectedVariationNames[Index];

    protected override void SetDraggableVariation() => Model.SetDraggableVariation(Array.IndexOf(Shapes, SelectedShapes[Index]));

    protected override void ShapeAppears(float duration)
    {
        var noise = VehicleNoises.Find(entry => entry.Name == CurrentName)?.RandomClip;
        _sfx.PlayOneShot(noise);
        Fly(SelectedShapes[Index], BurpPoint, duration)
            .OnComplete(() => Model.PlayParticleEffect(BurpPoint.Position, new Vector3(ParticleSize), VehicleAudioClipStartDelay));
        NameThePart(CurrentName, noise).Forget();
    }

    protected override void ShapeMovesToColumn()
    {
        var isLast = Model.IsLastRound;
        Fly(SelectedShapes[Index], ColumnPoints[Index], MoveToColumnDuration)
            .OnComplete(isLast ? () => Celebrate().Forget() : Model.CompleteRound);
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
        await VoiceoverAudioService.PlayVoiceLine(WinAudioClip, Lifetime);
        Model.CompleteRound();
    }
}
