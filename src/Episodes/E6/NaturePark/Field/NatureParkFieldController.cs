using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Savegames.Records;

namespace Korvani.Episodes.E6.NaturePark.Field;

/// <summary>
/// The park's field: sixteen beds in its two sections, the tools that work on them, and the seed wheel. It restores every bed from the
/// park's record, passes each change back to it, and tells the tutorial what the child did.
/// </summary>
public sealed class NatureParkFieldController : BaseBehaviour
{
    private const float WateringChaosEffectCooldownDuration = 5;

    /// <summary>Where the basket stands in a section: above the beds at the left, clear of the corner buttons.</summary>
    public static readonly Vector3 BasketOffset = new(-4.6f, 2.0f, 0);

    [Inject] private InputService _inputService = null!;

    private float _lastWateringChaosEffectTimeStamp;

    public NatureParkController GameController { get; set; } = null!;
    public NatureParkSaveFileController SaveFileController { get; set; } = null!;
    public FieldBed[] FieldBeds { get; set; } = null!;
    public ParkToolBox ToolBox { get; set; } = null!;

    /// <summary>The seeds, shown while the seed tool is held, in the order of <see cref="Seeds.All"/>.</summary>
    public SeedsWheel SeedsWheel { get; set; } = null!;

    /// <summary>Where the basket stands in each field section, by section index.</summary>
    public Transform[] SectionPlaces { get; set; } = null!;

    /// <summary>Shown while the basket is held.</summary>
    public Basket Basket { get; set; } = null!;

    public HarvestedPlant HarvestedPlant { get; set; } = null!;
    public Shovel Shovel { get; set; } = null!;
    public AudioPlayer VoicelineAudioPlayer { get; set; } = null!;
    public AudioPlayer ShovelingAudioPlayer { get; set; } = null!;

    /// <summary>Thrown up from a bed where the spade digs.</summary>
    public ParticleEmitter DugEarth { get; set; } = null!;
    public AudioPlayer Foley { get; set; } = null!;
    public StylusClickHelp StylusClickHelp { get; set; } = null!;

    public NatureParkFieldTutorial? Tutorial { get; set; }

    public FieldState CurrentFieldState { get; private set; }

    public bool IsRemovingWarningPlayed { get; set; }

    /// <summary>The bed whose harvest the child carries.</summary>
    public FieldBed? SelectedFieldBed { get; set; }

    public IReadOnlyAsyncReactiveProperty<int> CurrentTimeStep => GameController.CurrentTimeStep;

    /// <summary>Where the tools' buttons lie in the world, for the pen.</summary>
    public Vector3 SeedButtonPosition => ToolBox.WorldPlaceOf((int)FieldState.SeedPlanting);

    public Vector3 WaterButtonPosition => ToolBox.WorldPlaceOf((int)FieldState.Watering);

    public Vector3 BasketButtonPosition => ToolBox.WorldPlaceOf((int)FieldState.Harvesting);

    protected override void OnStart()
    {
        _lastWateringChaosEffectTimeStamp = Time.Elapsed - WateringChaosEffectCooldownDuration;
        SeedsWheel.UpdateCamera();
        SeedsWheel.PopulateTheWheel(Seeds.All);
        SeedsWheel.Despawn();
        Basket.SceneObject.SetActive(false);
        ToolBox.OnToolChosen.Wire(this, static (self, tool) => self.UpdateFieldState((FieldState)tool));
        SaveFileController.IsSaveDataLoaded.Where(static loaded => loaded).SubscribeBlind(LoadFields, Lifetime);
    }

    public void UpdateFieldState(FieldState fieldState)
    {
        if (!Enum.IsDefined(fieldState))
            throw new ArgumentOutOfRangeException(nameof(fieldState), fieldState, null);

        var before = CurrentFieldState;
        CurrentFieldState = fieldState;
        if (fieldState == FieldState.SeedPlanting && before != FieldState.SeedPlanting)
        {
            SeedsWheel.Spawn();
            SeedsWheel.ResetButtonsRotation();
        }
        else if (fieldState != FieldState.SeedPlanting)
        {
            SeedsWheel.Despawn();
        }

        Shovel.Activate(fieldState == FieldState.Removing);
        Basket.SceneObject.SetActive(fieldState == FieldState.Harvesting);
        if (fieldState != FieldState.Harvesting)
            HarvestedPlant.Disappear();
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
        Basket.Transform.Position = place.Position + BasketOffset;
    }

    /// <summary>The first ripe plant of the beds, in their order, which is not dried up; also one picked and
    /// not yet in the basket.</summary>
    public FieldBed? GetFirstHarvestablePlant() =>
        Array.Find(FieldBeds, bed => bed.Entry is { HasPlant: true, IsDead: false, IsReadyForHarvest: true });

    public FieldBed? GetFirstLivingPlant(int sectionIndex) =>
        Array.Find(FieldBeds, bed => bed.SectionIndex == sectionIndex && PlantRules.IsLiving(bed.Entry));

    public FieldBed GetFreeFieldBed(int sectionIndex, bool isSmall) =>
        Array.Find(FieldBeds, bed => bed.SectionIndex == sectionIndex && bed.IsSmall == isSmall && !bed.IsPlanted)
        ?? Array.Find(FieldBeds, bed => bed.SectionIndex == sectionIndex && bed.IsSmall == isSmall)!;

    public static Seed? GetSeedFromValue(string value) => Seeds.Find(value);

    /// <summary>A seed packet was let go: it is sown in the bed under the finger, if that bed is of the seed's size.</summary>
    public void DragEnded(Seed seed)
    {
        if (CurrentFieldState != FieldState.SeedPlanting)
            return;

        foreach (var bed in _inputService.GetObjectsUnderMouse().Select(thing => thing.Get<FieldBed>()).OfType<FieldBed>())
        {
            if (bed.CanThisSeedBePlantedHere(seed))
            {
                bed.PlantTheSeed(seed);
                continue;
            }

            PlayChaosEffect(bed.Transform.Position);
            VoicelineAudioPlayer.PlayAudioClip(FieldLines.WrongBed);
        }
    }

    /// <summary>The child takes up what lies on a bed, to carry it to the basket.</summary>
    public void ShowHarvestingPlant(FieldBed fieldBed)
    {
        SelectedFieldBed = fieldBed;
        HarvestedPlant.Appear(fieldBed);
        fieldBed.ShowHarvestLying(false);
        Tutorial?.OnHarvestTakenUp();
    }

    /// <summary>The harvest reached the basket: the bed is free, and the park counts it.</summary>
    public void OnHarvestInBasket(FieldBed bed)
    {
        bed.OnHarvestMovedToBasket();
        SelectedFieldBed = null;
        Foley.PlayAudioClip(Sounds.Pop);
        IncrementRewardAction();
        OnMovedToBasket();
    }

    public void IncrementRewardAction()
    {
        GameController.PlayMagicEffect(Basket.Transform.Position);
        GameController.IncrementRewardAction();
    }

    public void OnMovedToBasket()
    {
        ToolBox.ShowGlow(GetFirstHarvestablePlant() is not null);
        Tutorial?.OnMovedToBasket();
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

    /// <summary>The spade's answer as it digs up a plant: its sound, and earth thrown up from the bed. A plant that had dried up went
    /// without a sound or a stir.</summary>
    public void PlayDigging(Vector3 bed)
    {
        ShovelingAudioPlayer.PlayRandomAudio();
        DugEarth.Transform.Position = bed + new Vector3(0, 0.5f, 0);
        DugEarth.Play();
    }

    public void OnSeedPlanted() => Tutorial?.OnSeedPlanted();

    public void OnPlantWatered() => Tutorial?.OnPlantWatered();

    public void OnWateringAgain() => VoicelineAudioPlayer.PlayAudioClip(FieldLines.WateredAgain);

    /// <summary>The first harvest ends the whole field tutorial; what was picked waits on its bed to be carried to the basket.</summary>
    public void OnPlantHarvested(FieldBed bed)
    {
        var isFirst = !SaveFileController.SaveFile.IsHarvestingTutorialFinished;
        SaveFileController.UpdateFieldTutorial(true, true, true, true);
        ToolBox.ShowGlow(true);
        if (isFirst)
            Tutorial?.OnPlantPicked(bed);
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
        StylusClickHelp.PerformCustomClickAnimation(BasketButtonPosition);
    }

    /// <summary>A plant that has dried up gives nothing to pick: Asa says so, and the pen taps the spade that digs it up, where the
    /// basket's tap on it answered with a puff of chaos alone.</summary>
    public void OnTryToHarvestWitheredPlant()
    {
        VoicelineAudioPlayer.PlayAudioClip(FieldLines.Withered);
        StylusClickHelp.PerformCustomClickAnimation(ToolBox.WorldPlaceOf((int)FieldState.Removing), 2.5f);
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

    // The developers' tools, over every bed of both sections; the scene reaches them only with the debug options.

    /// <summary>Sows every free bed with a seed of its size, drawn at random.</summary>
    public void RandomlyPlantAllFieldBeds()
    {
        foreach (var bed in FieldBeds.Where(bed => !bed.IsPlanted))
            bed.PlantTheSeed(Seeds.All.Where(seed => seed.IsSmall == bed.IsSmall).ToList().GetRandom());
    }

    public void GrowAllPlants() => ForEachBed(static bed => bed.GrowInstantly());

    public void WaterAllBeds() => ForEachBed(static bed => bed.Water());

    public void HarvestAllGrownPlants() => ForEachBed(static bed => bed.HarvestIfGrown());

    public void PutAllHarvestedPlantsIntoBasket() => ForEachBed(static bed => bed.PutHarvestedPlantIntoBasket());

    public void RemoveNotGrownPlants() => ForEachBed(static bed => bed.RemovePlantIfAllowedCheat());

    public void RemoveAllPlants() => ForEachBed(static bed => bed.ForceRemovePlant());

    private void ForEachBed(Action<FieldBed> change)
    {
        foreach (var bed in FieldBeds)
            change(bed);
    }
}
