using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E6.NaturePark.Field;

/// <summary>
/// The park's field: sixteen beds in its two sections, the tools that work on them, and the seed bags. It restores every bed from the
/// park's record, passes each change back to it, and tells the tutorial what the child did.
/// </summary>
public sealed class NatureParkFieldController : BaseBehaviour
{
    private const float WateringChaosEffectCooldownDuration = 5;
    private const float HarvestFlightSeconds = 0.8f;

    private float _lastWateringChaosEffectTimeStamp;

    public NatureParkController GameController { get; set; } = null!;
    public NatureParkSaveFileController SaveFileController { get; set; } = null!;
    public FieldBed[] FieldBeds { get; set; } = null!;
    public ParkToolBox ToolBox { get; set; } = null!;

    /// <summary>The seed bags, shown while the seed tool is held, in the order of <see cref="Seeds.All"/>.</summary>
    public SceneObject SeedRow { get; set; } = null!;

    /// <summary>Where the seed bags and the basket stand in each field section, by section index.</summary>
    public Transform[] SectionPlaces { get; set; } = null!;

    public Transform Basket { get; set; } = null!;
    public AudioPlayer VoicelineAudioPlayer { get; set; } = null!;
    public AudioPlayer ShovelingAudioPlayer { get; set; } = null!;
    public StylusClickHelp StylusClickHelp { get; set; } = null!;

    public NatureParkFieldTutorial? Tutorial { get; set; }

    public FieldState CurrentFieldState { get; private set; }

    public bool IsRemovingWarningPlayed { get; set; }

    public IReadOnlyAsyncReactiveProperty<int> CurrentTimeStep => GameController.CurrentTimeStep;

    protected override void OnStart()
    {
        _lastWateringChaosEffectTimeStamp = Time.Elapsed - WateringChaosEffectCooldownDuration;
        SeedRow.SetActive(false);
        ToolBox.OnToolChosen.Wire(this, static (self, tool) => self.UpdateFieldState((FieldState)tool));
        SaveFileController.IsSaveDataLoaded.Where(static loaded => loaded).SubscribeBlind(LoadFields, Lifetime);
    }

    public void UpdateFieldState(FieldState fieldState)
    {
        if (!Enum.IsDefined(fieldState))
            throw new ArgumentOutOfRangeException(nameof(fieldState), fieldState, null);

        CurrentFieldState = fieldState;
        SeedRow.SetActive(fieldState == FieldState.SeedPlanting);
        if (fieldState == FieldState.Harvesting && GetFirstHarvestablePlant() is null)
            VoicelineAudioPlayer.PlayAudioClip(FieldLines.NothingToHarvest);

        Tutorial?.OnToolChosen(fieldState);
    }

    public void ToggledUI(bool show)
    {
        ToolBox.Show(show);
        if (show)
            Tutorial?.OnUIToggledOn();
    }

    public void AssignSelectedFieldIndex(int sectionIndex)
    {
        var place = SectionPlaces[sectionIndex];
        SeedRow.Transform.Position = place.Position;
        Basket.Position = place.Position + new Vector3(-6.3f, 2.1f, 0);
    }

    /// <summary>The first ripe plant of the beds, in their order, which is not dried up.</summary>
    public FieldBed? GetFirstHarvestablePlant() =>
        Array.Find(FieldBeds, bed => bed.Entry is { HasPlant: true, IsDead: false, IsReadyForHarvest: true, IsHarvested: false });

    public FieldBed? GetFirstLivingPlant(int sectionIndex) =>
        Array.Find(FieldBeds, bed => bed.SectionIndex == sectionIndex && PlantRules.IsLiving(bed.Entry));

    public FieldBed GetFreeFieldBed(int sectionIndex, bool isSmall) =>
        Array.Find(FieldBeds, bed => bed.SectionIndex == sectionIndex && bed.IsSmall == isSmall && !bed.IsPlanted)
        ?? Array.Find(FieldBeds, bed => bed.SectionIndex == sectionIndex && bed.IsSmall == isSmall)!;

    public static Seed? GetSeedFromValue(string value) => Seeds.Find(value);

    /// <summary>A seed bag was dropped on a bed.</summary>
    public void DragEnded(Seed seed, FieldBed bed)
    {
        if (CurrentFieldState != FieldState.SeedPlanting)
            return;

        if (bed.CanThisSeedBePlantedHere(seed))
        {
            bed.PlantTheSeed(seed);
            return;
        }

        PlayChaosEffect(bed.Transform.Position);
        VoicelineAudioPlayer.PlayAudioClip(FieldLines.WrongBed);
    }

    /// <summary>While the can is held, a chaos effect plays at most every few seconds.</summary>
    public void PlayChaosEffect(Vector3 position)
    {
        if (CurrentFieldState == FieldState.Watering)
        {
            if (Time.Elapsed <= _lastWateringChaosEffectTimeStamp + WateringChaosEffectCooldownDuration)
                return;

            _lastWateringChaosEffectTimeStamp = Time.Elapsed;
        }

        GameController.PlayChaosEffect(position);
    }

    public void PlayMagicEffect(Vector3 position) => GameController.PlayMagicEffect(position);

    public void PlayShovelSound() => ShovelingAudioPlayer.PlayRandomAudio();

    public void OnSeedPlanted() => Tutorial?.OnSeedPlanted();

    public void OnPlantWatered() => Tutorial?.OnPlantWatered();

    public void OnWateringAgain() => VoicelineAudioPlayer.PlayAudioClip(FieldLines.WateredAgain);

    /// <summary>The harvest flies into the basket, which counts it; the first harvest ends the whole field tutorial.</summary>
    public void OnPlantHarvested(FieldBed bed, Seed seed)
    {
        SaveFileController.UpdateFieldTutorial(true, true, true, true);
        CarryToBasket(bed, seed).Forget();
    }

    public void OnPlantNotReadyForHarvesting()
    {
        VoicelineAudioPlayer.PlayAudioClip(FieldLines.NotRipe);
        if (GetFirstHarvestablePlant() is { } ripe)
            StylusClickHelp.PerformCustomClickAnimation(ripe.Transform);
    }

    public void OnTryToRemoveGrownPlant()
    {
        VoicelineAudioPlayer.PlayAudioClip(FieldLines.HarvestInstead);
        StylusClickHelp.PerformCustomClickAnimation(ToolBox.WorldPlaceOf((int)FieldState.Harvesting));
    }

    public void OnAttemptingToRemove() => VoicelineAudioPlayer.PlayAudioClip(FieldLines.RemoveWarning);

    public void UpdateSaveData(FieldSaveData fieldSaveData)
    {
        GameController.UpdateSaveData(fieldSaveData);
        ToolBox.ShowGlow(GetFirstHarvestablePlant() is not null);
    }

    public void LoadFields()
    {
        var record = SaveFileController.SaveFile;
        foreach (var bed in FieldBeds)
            bed.LoadSaveData(record.Bed(bed.Index));

        ToolBox.ShowGlow(GetFirstHarvestablePlant() is not null);
    }

    private async Task CarryToBasket(FieldBed bed, Seed seed)
    {
        var harvest = bed.Transform.Parent!.SceneObject.Picture(seed.Picture, bed.Transform.LocalPosition.XY() + new Vector2(0, 0.8f), width: 1.4f, order: 30);
        await harvest.Transform.TweenJump(Basket.Position + new Vector3(0, 0.4f, 0), 2, 1, HarvestFlightSeconds).WaitAsync(Lifetime, TweenCancel.KillAndThrow);
        harvest.SceneObject.Destroy();
        bed.OnHarvestMovedToBasket();
        GameController.PlayMagicEffect(Basket.Position);
        GameController.IncrementRewardAction();
        Tutorial?.OnMovedToBasket();
    }
}
