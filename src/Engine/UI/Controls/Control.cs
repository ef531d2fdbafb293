namespace Korvani.Engine.UI;

/// <summary>The base of what a finger operates. It darkens its picture while pressed and fades it while it cannot be used.</summary>
public abstract class Control : UiBehaviour, IPressListener, ISelectListener
{
    private UiVisual? _tinted;
    private (int Changes, UiGroup[] Groups)? _groups;

    public bool Interactable { get; set; } = true;

    /// <summary>What shows the state; the visual on the same object when there is none.</summary>
    public UiVisual? TargetVisual { get; set; }

    public Color PressedTint { get; set; } = new(0.85f, 0.85f, 0.85f, 1);

    public Color DisabledTint { get; set; } = new(0.8f, 0.8f, 0.8f, 0.5f);

    /// <summary>A finger came down on the control while it was usable.</summary>
    public EngineEvent OnPressed { get; } = new();

    public bool IsPressed { get; private set; }

    /// <summary>Enabled and interactable, and so is every <see cref="UiGroup"/> around it.</summary>
    public bool IsUsable => IsActiveAndEnabled && Interactable && GroupsAllowInteraction;

    /// <summary>
    /// Whether no group at or above it forbids interaction. The groups are looked up again only once the hierarchy has changed: a paint
    /// asks for the tint of every control in view in every frame.
    /// </summary>
    private bool GroupsAllowInteraction
    {
        get
        {
            var changes = SceneObject.HierarchyChanges;
            if (_groups is not { } known || known.Changes != changes)
                _groups = known = (changes, UiGroup.Around(Transform));

            foreach (var group in known.Groups)
            {
                if (group is { Enabled: true, Interactable: false })
                    return false;
            }

            return true;
        }
    }

    internal Color StateTint => !Enabled ? Color.White : !IsUsable ? DisabledTint : IsPressed ? PressedTint : Color.White;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        IsPressed = true;
        UiEvents.Selected = SceneObject;
        OnPressed.Invoke();
    }

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public virtual void OnSelect()
    {
    }

    public virtual void OnDeselect()
    {
    }

    protected override void OnEnable()
    {
        _tinted = TargetVisual ?? Get<UiVisual>();
        _tinted?.TintedBy = this;
    }

    protected override void OnDisable()
    {
        IsPressed = false;
        _tinted?.TintedBy = null;
        if (UiEvents.Selected == SceneObject)
            UiEvents.Selected = null;
    }
}
