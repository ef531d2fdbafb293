using Korvani.Common.Services.Audio;
using Korvani.Savegames.Records;

namespace Korvani.Episodes.E6.NaturePark.Field;

/// <summary>
/// One bed of the field. It keeps its plant's entry of the park's record, hands every change of it to the park at once, and does
/// with a tap what the tool in the child's hand does.
/// </summary>
public sealed class FieldBed : Behaviour
{
    private const float RemovalWarningSeconds = 1;

    private FieldSaveData? _entry;
    private int _emptyBedWateredOn = -1;

    /// <summary>The bed's slot in the record, 0 to 15.</summary>
    public required int Index { get; set; }

    public required bool IsSmall { get; set; }

    /// <summary>The field section it lies in, 0 or 1.</summary>
    public required int SectionIndex { get; set; }

    public required NatureParkFieldController FieldController { get; set; }
    public required Plant Plant { get; set; }
    public required SceneObject WetSoil { get; set; }
    public required AudioPlayer Foley { get; set; }

    public FieldSaveData Entry => _entry ??= FieldSaveData.Empty(Index);

    public bool IsPlanted => Entry.HasPlant;

    /// <summary>The plant was picked, and what was picked lies on the bed until the child carries it to the basket.</summary>
    public bool HasHarvestLying => Entry is { HasPlant: true, IsHarvested: true };

    private int Today => FieldController.CurrentTimeStep.Value;

    protected override void OnStart() => FieldController.CurrentTimeStep.Subscribe(GrowThePlant, Lifetime);

    public bool CanThisSeedBePlantedHere(Seed seed) => seed.IsSmall == IsSmall;

    public void PlantTheSeed(Seed seed)
    {
        if (IsPlanted)
            return;

        Store(PlantRules.Sown(Index, seed, Today), bounce: true);
        Foley.PlayAudioClip(Sounds.Pop);
        FieldController.PlayMagicEffect(Transform.Position);
        FieldController.OnSeedPlanted();
    }

    /// <summary>Each new day dries every bed, and lets the plant grow or wither once.</summary>
    public void GrowThePlant(int newTimeStep)
    {
        WetSoil.SetActive(IsPlanted ? Entry.LastWateredTimeStep == newTimeStep : _emptyBedWateredOn == newTimeStep);
        if (!IsPlanted || Seeds.Find(Entry.SeedValue) is not { } seed)
            return;

        var after = PlantRules.OnDay(Entry, seed, newTimeStep);
        if (after != Entry)
            Store(after, bounce: after.GrowthStage > Entry.GrowthStage);
    }

    public void Water()
    {
        WetSoil.SetActive(true);
        Foley.PlayAudioClip(Sounds.Splash);
        if (!IsPlanted)
        {
            _emptyBedWateredOn = Today;
            Store(Entry with { LastWateredTimeStep = Today }, bounce: false);
            return;
        }

        if (!PlantRules.IsLiving(Entry))
            return;

        if (!PlantRules.CanWater(Entry, Today))
        {
            FieldController.PlayChaosEffect(Transform.Position);
            FieldController.OnWateringAgain();
            return;
        }

        Store(PlantRules.Watered(Entry, Today), bounce: true);
        FieldController.PlayMagicEffect(Transform.Position);
        FieldController.OnPlantWatered();
    }

    public void OnTapped()
    {
        switch (FieldController.CurrentFieldState)
        {
            // With no tool in hand a plant still answers the touch; it stood still without a sound.
            case FieldState.None when IsPlanted:
                Plant.Sway();
                Foley.PlayAudioClip(Sounds.Rustle);
                break;
            case FieldState.Watering:
                break;
            case FieldState.Harvesting:
                TryToHarvest();
                break;
            case FieldState.Removing:
                RemovePlant(Lifetime).Forget();
                break;
        }
    }

    public void TryToHarvest()
    {
        if (!IsPlanted || Entry.IsHarvested)
            return;

        if (Entry.IsDead)
        {
            FieldController.PlayChaosEffect(Transform.Position);
            FieldController.OnTryToHarvestWitheredPlant();
            return;
        }

        if (!Entry.IsReadyForHarvest)
        {
            FieldController.PlayChaosEffect(Transform.Position);
            FieldController.OnPlantNotReadyForHarvesting();
            return;
        }

        Store(PlantRules.Harvested(Entry), bounce: true);
        FieldController.PlayMagicEffect(Transform.Position);
        FieldController.OnPlantHarvested(this);
    }

    public async Task RemovePlant(CancellationToken token)
    {
        if (!IsPlanted || Entry.IsHarvested)
            return;

        if (Entry.IsDead)
        {
            FieldController.PlayDigging(Transform.Position);
            DestroyPlant();
            return;
        }

        if (Entry.IsReadyForHarvest)
        {
            FieldController.OnTryToRemoveGrownPlant();
            return;
        }

        if (!FieldController.IsRemovingWarningPlayed)
        {
            FieldController.OnAttemptingToRemove();
            await Wait.Seconds(RemovalWarningSeconds, token);
            FieldController.IsRemovingWarningPlayed = true;
            return;
        }

        FieldController.PlayDigging(Transform.Position);
        DestroyPlant();
    }

    /// <summary>The harvest has reached the basket: the bed is free again.</summary>
    public void OnHarvestMovedToBasket()
    {
        ShowHarvestLying(true);
        DestroyPlant();
    }

    /// <summary>Hides what lies on the bed while the child carries it, and shows it again when it is let go short of the basket.</summary>
    public void ShowHarvestLying(bool show) => Plant.SceneObject.SetActive(show);

    public void DestroyPlant() => Store(FieldSaveData.Empty(Index), bounce: false);

    // For the developers' tools: each changes the bed as a day or the child would, and stores it like any change, so that the record
    // stays what the field shows.

    public void GrowInstantly()
    {
        if (IsPlanted && Seeds.Find(Entry.SeedValue) is { } seed)
            Store(PlantRules.GrownAtOnce(Entry, seed), bounce: true);
    }

    public void HarvestIfGrown()
    {
        if (PlantRules.IsLiving(Entry) && Entry.IsReadyForHarvest)
            Store(PlantRules.Harvested(Entry), bounce: true);
    }

    public void PutHarvestedPlantIntoBasket()
    {
        if (HasHarvestLying)
            FieldController.OnHarvestInBasket(this);
    }

    /// <summary>Digs up a plant that is neither ripe nor picked, a dried-up one too, without the spade's warning.</summary>
    public void RemovePlantIfAllowedCheat()
    {
        if (IsPlanted && !Entry.IsHarvested && !Entry.IsReadyForHarvest)
            DestroyPlant();
    }

    public void ForceRemovePlant()
    {
        if (IsPlanted)
            DestroyPlant();
    }

    /// <summary>Takes the bed's entry from the record, as the record holder has mended it.</summary>
    public void LoadSaveData(FieldSaveData fieldSaveData)
    {
        _entry = fieldSaveData with { Index = Index };
        Plant.Show(Entry, Seeds.Find(Entry.SeedValue), bounce: false);
        WetSoil.SetActive(Entry.LastWateredTimeStep == Today && (IsPlanted || _emptyBedWateredOn == Today));
    }

    private void Store(FieldSaveData entry, bool bounce)
    {
        _entry = entry;
        Plant.Show(entry, Seeds.Find(entry.SeedValue), bounce);
        FieldController.UpdateSaveData(entry);
    }
}
