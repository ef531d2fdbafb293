namespace Korvani.Episodes.E6.NaturePark.NurturingStation;

/// <summary>The wheel of foods at the bottom of the station, shown while the bowl is held and some animal is hungry.</summary>
public sealed class FoodWheel : ParkWheel<FoodButton, FoodChoice>
{
    public required NurturingStationController StationController { get; set; }
    public required FloatingFood FloatingFood { get; set; }

    public Vector3 PlaceOf(FoodChoice food) => PlaceOf(button => button.FoodChoice == food);

    protected override void ShowCarried(FoodChoice item) => FloatingFood.Appear(item);

    protected override void HideCarried() => FloatingFood.Disappear();

    protected override void Dropped(FoodChoice item) => StationController.DragEnded(item);
}

/// <summary>One food of the wheel, in its dish.</summary>
public sealed class FoodButton : ParkWheelButton<FoodChoice>
{
    public required FoodChoice FoodChoice { get; set; }
    public required SceneObject SelectedBackground { get; set; }

    public override void SelectButton(bool isActive) => SelectedBackground.SetActive(isActive);

    public override bool TryGetItem(out FoodChoice item)
    {
        item = FoodChoice;
        return true;
    }
}

/// <summary>The food under the finger while it is carried from the wheel to an animal.</summary>
public sealed class FloatingFood : FloatingPicture
{
    public FoodChoice? Food { get; private set; }

    public void Appear(FoodChoice food)
    {
        Food = food;
        Appear(0, StationArt.Dish(Sprite.Stock(StationAnimals.PictureOf(food))).WithWidth(1.4f));
    }
}
