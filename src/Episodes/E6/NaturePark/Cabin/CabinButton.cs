namespace Korvani.Episodes.E6.NaturePark.Cabin;

/// <summary>One button of the row of cabins to build; a locked one shows a padlock and takes no tap.</summary>
public sealed class CabinButton : Behaviour
{
    public required SceneObject LockImage { get; set; }
    public required Image Image { get; set; }

    public bool IsLocked { get; private set; }

    public void Lock() => SetLocked(true);

    public void Unlock() => SetLocked(false);

    private void SetLocked(bool isLocked)
    {
        IsLocked = isLocked;
        LockImage.SetActive(isLocked);
        Image.Color = isLocked ? Palette.Stone.Pale(0.45f) : Palette.White;
    }
}
