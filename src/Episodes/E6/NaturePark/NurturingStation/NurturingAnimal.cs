using Korvani.Savegames.Records;

namespace Korvani.Episodes.E6.NaturePark.NurturingStation;

/// <summary>
/// A young wild animal at one place of the station. It needs one thing at a time, shown in its thought bubble; once five needs have
/// been met within eight days of its arrival it grows up, and when petted then it goes back to the wild.
/// </summary>
public sealed class NurturingAnimal : Behaviour
{
    public const int MaxNumberOfNeeds = 5;
    public const int HappinessThreshold = 8;

    public required NurturingAnimalType AnimalType { get; set; }
    public required NurturingStationController StationController { get; set; }

    /// <summary>The icons of the bubble by <see cref="AnimalState"/>: satisfied, hungry, injured and dirty.</summary>
    public required SceneObject[] StateIcons { get; set; }

    public required SceneObject ThoughtBubble { get; set; }
    public required SceneObject Dirt { get; set; }
    public required SceneObject Bandage { get; set; }
    public required Transform Figure { get; set; }

    /// <summary>The place it stands on, 0 to 3.</summary>
    public int Index { get; set; }

    public int NumberOfNeedsMetSoFar { get; private set; }
    public int SpawnTimeStep { get; private set; }
    public AnimalState CurrentState { get; private set; } = AnimalState.None;

    public IReadOnlyList<FoodChoice> FoodChoices => StationAnimals.FoodsOf(AnimalType);

    private int Today => StationController.GameController.CurrentTimeStep.Value;

    public void Spawn(AnimalState state, int index)
    {
        (Index, SpawnTimeStep) = (index, Today);
        SetState(state);
        UpdateSaveFile();
    }

    public void Load(NurturingAnimalSaveData saveData)
    {
        (Index, NumberOfNeedsMetSoFar, SpawnTimeStep) = (saveData.Index, saveData.NumberOfNeedsMetSoFar, saveData.SpawnTimeStep);
        SetState(saveData.CurrentState);
        if (saveData.CurrentState == AnimalState.Satisfied)
            GrowUp();
    }

    public void SetState(AnimalState state)
    {
        if (!Enum.IsDefined(state))
            throw new ArgumentOutOfRangeException(nameof(state), state, "state is not a valid AnimalState");

        CurrentState = state;
        foreach (var (index, icon) in StateIcons.Index())
            icon.SetActive(index == (int)state);
        ThoughtBubble.SetActive(state != AnimalState.None);
        Dirt.SetActive(state == AnimalState.Dirty);
        Bandage.SetActive(false);
    }

    public void ChangeStateForTutorial(AnimalState state)
    {
        SetState(state);
        UpdateSaveFile();
    }

    /// <summary>Only a hungry animal eats, and only what it eats in the wild.</summary>
    public bool Eat(FoodChoice food)
    {
        if (CurrentState != AnimalState.Hungry)
            return false;

        var isRight = FoodChoices.Contains(food);
        if (isRight)
            OnNeedMet(removeAnimal: false);

        StationController.OnAnimalFed(this, isRight);
        return true;
    }

    /// <summary>
    /// A tap: a dirty animal with the sponge in the hand, a hurt one with the plaster, and a grown-up one with any tool are taken into the
    /// caring unit. Anything else only squeaks.
    /// </summary>
    public void OnTapped()
    {
        if (StationController.GameController.CurrentGameState == NatureParkController.NatureParkState.Scrolling
            || StationController.IsInCaringUnit)
            return;

        OnTappedAsync(Lifetime).Forget();
    }

    public async Task OnTappedAsync(CancellationToken token)
    {
        var goesIn = (CurrentState, StationController.CurrentState) switch
        {
            (AnimalState.Satisfied, _) => true,
            (AnimalState.Injured, StationState.Healing) => true,
            (AnimalState.Dirty, StationState.Cleaning) => true,
            _ => false,
        };
        if (goesIn)
            await StationController.GoToCaringUnit(this, token);
        else
            StationController.OnTappedWithoutEffect(this);
    }

    /// <summary>A new day: a fed animal is hungry again, and one that had all it needed goes.</summary>
    public void OnNewDay()
    {
        if (NumberOfNeedsMetSoFar >= MaxNumberOfNeeds && CurrentState != AnimalState.Satisfied)
            StationController.RemoveAnimal(this);
        else if (CurrentState == AnimalState.None)
            SetState(AnimalState.Hungry);
    }

    public void UpdateSaveFile() => StationController.SaveFileController.UpdateAnimalSaveFile(new NurturingAnimalSaveData
    {
        Index = Index,
        HasAnimal = true,
        NumberOfNeedsMetSoFar = NumberOfNeedsMetSoFar,
        SpawnTimeStep = SpawnTimeStep,
        CurrentState = CurrentState,
        AnimalType = AnimalType,
        SpawnTransformIndex = Index,
    });

    /// <summary>A need has been met; a grown-up animal that was petted goes back to the wild instead.</summary>
    public void OnNeedMet(bool removeAnimal)
    {
        if (removeAnimal)
        {
            StationController.RemoveAnimal(this);
            return;
        }

        StationController.GameController.PlayMagicEffect(Transform.Position + new Vector3(0, 1, 0));
        NumberOfNeedsMetSoFar++;
        if (NumberOfNeedsMetSoFar < MaxNumberOfNeeds)
            SetState(AnimalState.None);
        else if (Today > SpawnTimeStep + HappinessThreshold)
        {
            StationController.RemoveAnimal(this);
            return;
        }
        else
        {
            SetState(AnimalState.Satisfied);
            GrowUp();
        }

        UpdateSaveFile();
    }

    private void GrowUp()
    {
        Figure.TweenScale(1.35f, 0.6f).WithEase(Easing.OutBack);
    }
}
