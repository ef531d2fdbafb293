using Korvani.Common.Services.Input;
using Korvani.Common.UI.Wheels;

namespace Korvani.Episodes.E6.NaturePark;

/// <summary>
/// A wheel of things to carry, rising from the bottom edge of a section of the park: the seeds of the field and the foods of the station.
/// The child turns it by its rim, and drags a thing out of it; the wheel holds still while a thing is carried, and the thing is let go
/// where the finger lifts.
/// </summary>
public abstract class ParkWheel<TButton, T> : SelectionWheel<TButton, T> where TButton : ParkWheelButton<T>
{
    public required TButton[] Buttons { get; set; }

    public override List<TButton> WheelButtons => [.. Buttons];

    public TButton? CurrentActiveButton { get; private set; }

    /// <summary>
    /// The point of the world under the first button that fits, for the pen: where the button lies once the wheel has grown into view,
    /// as a demonstration begun while it grows would otherwise start where the button was in that moment, below it.
    /// </summary>
    public Vector3 PlaceOf(Func<TButton, bool> fits)
    {
        var button = Buttons.First(button => button.SceneObject.ActiveSelf && fits(button)).Get<UiRect>()!.ScreenCenter;
        var middle = SceneObject.Get<UiRect>()!.ScreenCenter;
        var growth = Transform.LocalScale.X;
        var grown = growth > 0 ? middle + (button - middle) / growth : button;
        return Camera.Main!.ScreenToWorldPoint(grown).WithZ(0);
    }

    public bool IsShown => SceneObject.ActiveSelf;

    public void Spawn()
    {
        SceneObject.SetActive(true);
        Transform.TweenScale(1, 0.3f).From(new Vector3(0.6f)).WithEase(Easing.OutBack);
        CanRotate = true;
    }

    public void Despawn()
    {
        CanRotate = false;
        HideCarried();
        SceneObject.SetActive(false);
    }

    /// <summary>A thing was taken from a button: the button is highlighted, and the thing hangs under the finger.</summary>
    protected override void SetActiveButton(SelectionWheelButton wheelButton, T item)
    {
        CurrentActiveButton?.SelectButton(false);
        CurrentActiveButton = (TButton)wheelButton;
        CurrentActiveButton.SelectButton(true);
        ShowCarried(item);
        CanRotate = false;
    }

    /// <summary>The thing was let go over whatever lies under the finger.</summary>
    public void EndDrag(T item)
    {
        HideCarried();
        Dropped(item);
        CanRotate = true;
    }

    protected abstract void ShowCarried(T item);

    protected abstract void HideCarried();

    protected abstract void Dropped(T item);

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

/// <summary>A button of a <see cref="ParkWheel{TButton, T}"/>. A drag that starts on it carries its thing; a tap says what it is.</summary>
public abstract class ParkWheelButton<T> : SelectionWheelButton<T, T>, IDragListener, IClickListener
{
    /// <summary>Says what the button holds when it is tapped.</summary>
    public Action<T>? OnTapped { get; set; }

    public event Action<T>? OnDragEnd;

    public abstract bool TryGetItem(out T item);

    public abstract void SelectButton(bool isActive);

    public override void InvokeWheelButtonEvent(T container) => RaiseClicked(container);

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!TryGetItem(out var item))
            return;

        Log.Info($"Drag started on {Describe(item)}");
        RaiseClicked(item);
    }

    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!TryGetItem(out var item))
            return;

        Log.Info($"Drag ended on {Describe(item)}");
        OnDragEnd?.Invoke(item);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (TryGetItem(out var item))
            OnTapped?.Invoke(item);
    }

    protected virtual string Describe(T item) => $"{item}";
}

/// <summary>What hangs under the finger while it is carried from a wheel: one of its pictures is shown at a time.</summary>
public abstract class FloatingPicture : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    /// <summary>Children of the object that follows the finger; only they are hidden, so that the object keeps listening.</summary>
    public required SpriteRenderer[] Pictures { get; set; }

    public bool IsVisible { get; private set; }

    protected override void OnStart()
    {
        Disappear();
        _inputService.MouseWorldPosition.Where(_ => IsVisible).Subscribe(finger => Transform.Position = finger.WithZ(0), Lifetime);
        _inputService.OnMouseUpEvent.SubscribeBlind(Disappear, Lifetime);
    }

    public void Disappear()
    {
        IsVisible = false;
        foreach (var picture in Pictures)
            picture.SceneObject.SetActive(false);
    }

    protected void Appear(int index, Sprite sprite)
    {
        foreach (var (at, picture) in Pictures.Index())
            picture.SceneObject.SetActive(at == index);
        Pictures[index].Sprite = sprite;
        Transform.Position = _inputService.MouseWorldPosition.Value.WithZ(0);
        IsVisible = true;
    }
}

/// <summary>How a wheel of the park lies: the radius of its rim, how high the middle button rises above the bottom edge, the degrees
/// between two buttons and their size, all in canvas units.</summary>
internal sealed record ParkWheelShape(float Radius, float Rise, float SpacingDegrees, float ButtonSize)
{
    /// <summary>Six large buttons on a round wheel.</summary>
    public static ParkWheelShape Seeds { get; } = new(620, 160, 13.5f, 150);

    /// <summary>Eight buttons on a flatter wheel, so that the outer ones stay above the edge.</summary>
    public static ParkWheelShape Foods { get; } = new(900, 170, 8.5f, 124);

    /// <summary>
    /// How far a wheel of that many buttons may turn either way: until the middle of an outer button has come down to an eighth of its
    /// size above the bottom edge, so that every button stays on the screen, whole enough to be taken.
    /// </summary>
    public float MaxTurnDegrees(int count)
    {
        var outer = 90 + (count - 1) / 2f * SpacingDegrees;
        var lowest = (ButtonSize / 8 - (Rise - Radius)) / Radius;
        var limit = 180 - float.RadiansToDegrees(MathF.Asin(Math.Clamp(lowest, -1, 1)));
        return MathF.Max(0, limit - outer);
    }
}

/// <summary>Builds the wheels of the park.</summary>
internal static class ParkWheelSet
{
    /// <summary>The wheel rises from the bottom edge; its buttons sit on the top of its rim. See
    /// <see cref="ParkWheelShape.MaxTurnDegrees"/> for how far it turns.</summary>
    public static (UiRect Root, Image Ring, List<TButton> Buttons) Build<TButton>(
        GameStage stage, string name, ParkWheelShape shape, int count, Func<UiRect, int, TButton> slot) where TButton : SelectionWheelButton
    {
        var size = new Vector2(2 * shape.Radius + 180);
        var root = stage.Ui.Centered(name, size, new Vector2(0, shape.Rise - shape.Radius), Anchors.Bottom);
        root.Transform.SetAsFirstSibling();
        var ring = root.Child("Ring", size).Add(new Image { Sprite = NatureParkArt.WheelRing(shape.Radius), MinimumTouchAlpha = 0.1f });
        var buttons = new List<TButton>();
        for (var index = 0; index < count; index++)
        {
            var angle = float.DegreesToRadians(90 + ((count - 1) / 2f - index) * shape.SpacingDegrees);
            var at = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * shape.Radius;
            buttons.Add(slot(root.Centered($"Slot {index}", new Vector2(shape.ButtonSize), at), index));
        }

        return (root, ring, buttons);
    }

    /// <summary>A child of a new object of the world that follows the finger, for each picture.</summary>
    public static SpriteRenderer[] Carried(SceneObject holder, params string[] names) =>
        [.. names.Select(name => holder.Child(name).Add(new SpriteRenderer { SortingOrder = 60 }))];
}
