namespace Korvani.Episodes.E6.NaturePark.Field;

/// <summary>The wheel of seed packets at the bottom of the field, shown while the seed tool is held; a packet let go over
/// a bed is sown there.</summary>
public sealed class SeedsWheel : ParkWheel<SeedButton, Seed>
{
    public required NatureParkFieldController FieldController { get; set; }
    public required FloatingSeed FloatingSeed { get; set; }

    /// <summary>Puts the seeds on the buttons in order; buttons beyond the seeds are hidden, and seeds beyond the
    /// buttons are not shown.</summary>
    public void PopulateTheWheel(IReadOnlyList<Seed> seeds)
    {
        foreach (var button in Buttons)
            button.SceneObject.SetActive(false);
        for (var index = 0; index < Math.Min(seeds.Count, Buttons.Length); index++)
            Buttons[index].Init(seeds[index]);
    }

    /// <summary>The point of the world under the first packet of a seed of that size, for the pen.</summary>
    public Vector3 PlaceOf(bool isSmall) => PlaceOf(button => button.Seed is { } seed && seed.IsSmall == isSmall);

    protected override void ShowCarried(Seed item) => FloatingSeed.Appear(item);

    protected override void HideCarried() => FloatingSeed.Disappear();

    protected override void Dropped(Seed item) => FieldController.DragEnded(item);
}

/// <summary>One seed packet of the wheel, drawn as large as the beds that its seed needs.</summary>
public sealed class SeedButton : ParkWheelButton<Seed>
{
    /// <summary>The highlights of a small and of a large seed's button.</summary>
    public required SceneObject[] SelectedBackgrounds { get; set; }

    /// <summary>The plain backgrounds of a small and of a large seed's button.</summary>
    public required SceneObject[] Backgrounds { get; set; }

    public required Image Icon { get; set; }

    public Seed? Seed { get; private set; }

    public bool IsSmall => Seed?.IsSmall ?? false;

    public void Init(Seed seed)
    {
        Seed = seed;
        ShowSmallSeed(seed.IsSmall);
        ShowLargeSeed(!seed.IsSmall);
        Icon.Sprite = NatureParkArt.SeedBag(seed.Picture);
        Icon.UiRect.SizeDelta = new Vector2(seed.IsSmall ? 108 : 134);
        SceneObject.SetActive(true);
    }

    public void ShowSmallSeed(bool isActive) => ShowBackground(0, isActive);

    public void ShowLargeSeed(bool isActive) => ShowBackground(1, isActive);

    public override void SelectButton(bool isActive)
    {
        SelectedBackgrounds[0].SetActive(isActive && IsSmall);
        SelectedBackgrounds[1].SetActive(isActive && !IsSmall);
    }

    public override bool TryGetItem(out Seed item)
    {
        item = Seed!;
        return Seed is not null;
    }

    protected override string Describe(Seed item) => item.Value;

    private void ShowBackground(int kind, bool isActive)
    {
        SelectedBackgrounds[kind].SetActive(false);
        Backgrounds[kind].SetActive(isActive);
    }
}

/// <summary>The seed packet under the finger while it is carried from the wheel to a bed: the small packet or the large one.</summary>
public sealed class FloatingSeed : FloatingPicture
{
    public Seed? Seed { get; private set; }

    public void Appear(Seed seed)
    {
        Seed = seed;
        Appear(seed.IsSmall ? 0 : 1, NatureParkArt.SeedBag(seed.Picture).WithWidth(seed.IsSmall ? 1.2f : 1.6f));
    }
}
