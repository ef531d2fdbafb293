namespace Korvani.Episodes.E10.PhotoSafariNumbers;

/// <summary>The bar of the ten numbers at the top: a pale outline for each number still hidden, the coloured number once
/// it is photographed.</summary>
public sealed class PhotoSafariNumbersUI : Behaviour
{
    /// <summary>Entry n - 1 stands for the number n.</summary>
    public required SceneObject[] InactiveNumbers { get; set; }

    /// <summary>Entry n - 1 stands for the number n.</summary>
    public required SceneObject[] ActiveNumbers { get; set; }

    public void ActivateNumber(int number)
    {
        InactiveNumbers[number - 1].SetActive(false);
        var icon = ActiveNumbers[number - 1];
        icon.SetActive(true);
        icon.Transform.LocalScale = new Vector3(0.2f);
        icon.Transform.TweenScale(1, 0.45f).WithEase(Easing.OutBack);
    }

    protected override void OnStart()
    {
        foreach (var icon in ActiveNumbers)
            icon.SetActive(false);
    }
}
