using Korvani.Common.Services.Input;
using Korvani.Common.UI.Wheels;
using Korvani.Engine.UI;

namespace Korvani.Episodes.E6.NaturePark.Field;

/// <summary>
/// The wheel of seed packets at the bottom of the field, shown while the seed tool is held. The child turns it by its rim, and drags a
/// packet out of it onto a bed; the wheel holds still while a packet is carried.
/// </summary>
public sealed class SeedsWheel : SelectionWheel<SeedButton, Seed>
{
    public required SeedButton[] Buttons { get; set; }
    public required NatureParkFieldController FieldController { get; set; }
    public required FloatingSeed FloatingSeed { get; set; }

    public override List<SeedButton> WheelButtons => [.. Buttons];

    public SeedButton? CurrentActiveButton { get; private set; }

    /// <summary>The point of the world under the first packet of a seed of that size, for the pen.</summary>
    public Vector3 PlaceOf(bool isSmall) =>
        Camera.Main!.ScreenToWorldPoint(Buttons.First(button => button.Seed is { } seed && seed.IsSmall == isSmall).Get<UiRect>()!.ScreenCenter).WithZ(0);

    /// <summary>Puts the seeds on the buttons in order; buttons beyond the seeds are hidden, and seeds beyond the buttons are not shown.</summary>
    public void PopulateTheWheel(IReadOnlyList<Seed> seeds)
    {
        foreach (var button in Buttons)
            button.SceneObject.SetActive(false);
        for (var index = 0; index < Math.Min(seeds.Count, Buttons.Length); index++)
            Buttons[index].Init(seeds[index]);
    }

    public void Spawn()
    {
        SceneObject.SetActive(true);
        Transform.TweenScale(1, 0.3f).From(new Vector3(0.6f)).WithEase(Easing.OutBack);
        CanRotate = true;
    }

    public void Despawn()
    {
        CanRotate = false;
        FloatingSeed.Disappear();
        SceneObject.SetActive(false);
    }

    /// <summary>A packet was taken from a button: it is highlighted, and a packet of the seed hangs under the finger.</summary>
    protected override void SetActiveButton(SelectionWheelButton wheelButton, Seed seed)
    {
        CurrentActiveButton?.SelectButton(false);
        CurrentActiveButton = (SeedButton)wheelButton;
        CurrentActiveButton.SelectButton(true);
        FloatingSeed.Appear(seed);
        CanRotate = false;
    }

    /// <summary>The packet was let go: it is sown in the bed under the finger, if there is one.</summary>
    public void EndDrag(Seed seed)
    {
        FloatingSeed.Disappear();
        FieldController.DragEnded(seed);
        CanRotate = true;
    }

    protected override void OnEnable()
    {
        foreach (var button in Buttons)
        {
            button.OnWheelButtonClicked += SetActiveButton;
            button.OnDragEnd += EndDrag;
        }
    }

    protected override void OnDisable()
    {
        foreach (var button in Buttons)
        {
            button.OnWheelButtonClicked -= SetActiveButton;
            button.OnDragEnd -= EndDrag;
        }
    }
}

/// <summary>One seed packet of the wheel. A drag that starts on it carries the seed; a tap says which seed it is.</summary>
public sealed class SeedButton : SelectionWheelButton<Seed, Seed>, IDragListener, IClickListener
{
    /// <summary>The highlights of a small and of a large seed's button.</summary>
    public required SceneObject[] SelectedBackgrounds { get; set; }

    /// <summary>The plain backgrounds of a small and of a large seed's button.</summary>
    public required SceneObject[] Backgrounds { get; set; }

    public required Image Icon { get; set; }

    public Seed? Seed { get; private set; }

    /// <summary>Says the seed's name when the button is tapped.</summary>
    public Action<Seed>? OnTapped { get; set; }

    public event Action<Seed>? OnDragEnd;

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

    public void ShowSmallSeed(bool isActive)
    {
        SelectedBackgrounds[0].SetActive(false);
        Backgrounds[0].SetActive(isActive);
    }

    public void ShowLargeSeed(bool isActive)
    {
        SelectedBackgrounds[1].SetActive(false);
        Backgrounds[1].SetActive(isActive);
    }

    public void SelectButton(bool isActive)
    {
        SelectedBackgrounds[0].SetActive(isActive && IsSmall);
        SelectedBackgrounds[1].SetActive(isActive && !IsSmall);
    }

    public override void InvokeWheelButtonEvent(Seed container) => RaiseClicked(container);

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (Seed is null)
            return;

        Log.Info($"Drag started on {Seed.Value}");
        RaiseClicked(Seed);
    }

    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (Seed is null)
            return;

        Log.Info($"Drag ended on {Seed.Value}");
        OnDragEnd?.Invoke(Seed);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Seed is not null)
            OnTapped?.Invoke(Seed);
    }
}

/// <summary>The seed packet under the finger while it is carried from the wheel to a bed; it is as large as the beds that the seed needs.</summary>
public sealed class FloatingSeed : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    /// <summary>The packet of a small and of a large seed.</summary>
    public required SpriteRenderer[] Packages { get; set; }

    public bool IsVisible { get; private set; }

    public Seed? Seed { get; private set; }

    protected override void OnStart()
    {
        Disappear();
        _inputService.MouseWorldPosition.Where(_ => IsVisible).Subscribe(finger => Transform.Position = finger.WithZ(0), Lifetime);
        _inputService.OnMouseUpEvent.SubscribeBlind(Disappear, Lifetime);
    }

    public void Appear(Seed seed)
    {
        Seed = seed;
        Packages[0].SceneObject.SetActive(seed.IsSmall);
        Packages[1].SceneObject.SetActive(!seed.IsSmall);
        foreach (var package in Packages)
            package.Sprite = NatureParkArt.SeedBag(seed.Picture).WithWidth(package == Packages[0] ? 1.2f : 1.6f);
        Transform.Position = _inputService.MouseWorldPosition.Value.WithZ(0);
        IsVisible = true;
    }

    /// <summary>Only the packets are hidden, so that the packet keeps following the finger's lift.</summary>
    public void Disappear()
    {
        IsVisible = false;
        foreach (var package in Packages)
            package.SceneObject.SetActive(false);
    }
}
