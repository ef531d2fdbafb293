using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E6.NaturePark.Field;

/// <summary>The basket of the field, into which the child drags what it has picked.</summary>
public sealed class Basket : Behaviour;

/// <summary>The spade, shown where the finger presses while the spade is held; a tap on a bed with it digs the plant up.</summary>
public sealed class Shovel : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    /// <summary>The spade's picture, a child of the object that follows the finger.</summary>
    public required SceneObject Picture { get; set; }

    public bool IsActive { get; private set; }

    public bool IsShown => Picture.ActiveSelf;

    protected override void OnStart()
    {
        Picture.SetActive(false);
        _inputService.OnMouseDownEvent.Where(_ => IsActive && !_inputService.IsOverUIElement())
            .Subscribe(finger => Show(finger), Lifetime);
        _inputService.OnMouseUpEvent.SubscribeBlind(() => Picture.SetActive(false), Lifetime);
    }

    public void Activate(bool activate)
    {
        IsActive = activate;
        if (!activate)
            Picture.SetActive(false);
    }

    private void Show(Vector3 finger)
    {
        Transform.Position = finger.WithZ(0);
        Picture.SetActive(true);
        Picture.Transform.TweenRotation(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.35f), 0.25f)
            .From(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.2f)).WithEase(Easing.OutBack);
    }
}

/// <summary>
/// What the child has picked, under the finger on its way from the bed to the basket. Pressing on a bed whose harvest lies on it takes it
/// up; over the basket it goes in, and let go anywhere else it goes back to its bed.
/// </summary>
public sealed class HarvestedPlant : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    /// <summary>A child of the object that follows the finger; only it is hidden, so that the object keeps listening.</summary>
    public required SpriteRenderer Picture { get; set; }

    public required NatureParkFieldController FieldController { get; set; }

    public bool IsVisible { get; private set; }

    public FieldBed? FieldBed { get; private set; }

    protected override void OnStart()
    {
        Disappear();
        _inputService.OnMouseDownEvent.Where(_ => FieldController.CurrentFieldState == FieldState.Harvesting)
            .SubscribeBlind(() => AsyncTaskHelper.WaitFramesAndDoAction(1, TakeUp, Lifetime), Lifetime);
        _inputService.MouseWorldPosition.Where(_ => IsVisible).Subscribe(Follow, Lifetime);
        _inputService.OnMouseUpEvent.SubscribeBlind(LetGo, Lifetime);
    }

    public void Appear(FieldBed fieldBed)
    {
        FieldBed = fieldBed;
        Picture.Sprite = fieldBed.Plant.Seed?.Picture.WithWidth(1.5f);
        Transform.Position = _inputService.MouseWorldPosition.Value.WithZ(0);
        IsVisible = true;
        Picture.SceneObject.SetActive(true);
        Picture.Transform.TweenScale(1, 0.25f).From(new Vector3(0.7f)).WithEase(Easing.OutBack);
    }

    public void Disappear()
    {
        IsVisible = false;
        Picture.SceneObject.SetActive(false);
    }

    // What lies under a finger is known from the frame after its press.
    private void TakeUp()
    {
        if (IsVisible || !_inputService.IsMouseDown.Value || _inputService.IsOverUIElement())
            return;

        var bed = _inputService.GetObjectsUnderMouse().Select(thing => thing.Get<FieldBed>())
            .FirstOrDefault(bed => bed is { HasHarvestLying: true });
        if (bed is not null)
            FieldController.ShowHarvestingPlant(bed);
    }

    private void Follow(Vector3 finger)
    {
        Transform.Position = finger.WithZ(0);
        if (FieldBed is { } bed && _inputService.GetObjectsUnderMouse().Any(thing => thing.Get<Basket>() is not null))
        {
            Log.Info("FINISHED PUTTING INTO BASKET");
            Disappear();
            FieldBed = null;
            FieldController.OnHarvestInBasket(bed);
        }
    }

    private void LetGo()
    {
        if (!IsVisible)
            return;

        Disappear();
        if (FieldBed is { HasHarvestLying: true } bed && FieldController.SelectedFieldBed == bed)
            bed.ShowHarvestLying(true);
        FieldBed = null;
    }
}
