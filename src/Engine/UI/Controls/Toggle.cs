namespace Korvani.Engine.UI;

/// <summary>A switch that each click flips. In a <see cref="ToggleSet"/> it is one choice among several.</summary>
public class Toggle : Control, IClickListener
{
    private bool _isOn;

    public bool IsOn
    {
        get => _isOn;
        set => Switch(value, notify: IsAttached);
    }

    /// <summary>Enabled only while the toggle is on.</summary>
    public UiVisual? Checkmark { get; set; }

    public ToggleSet? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            if (IsActiveAndEnabled)
                Join();
        }
    }

    public EngineEvent<bool> OnValueChanged { get; } = new();

    public void SetIsOnWithoutNotify(bool isOn) => Switch(isOn, notify: false);

    public virtual void OnPointerClick(PointerEvent pointer) => Flip();

    /// <summary>What a finger does to the toggle: it cannot switch off the choice of a set that needs one.</summary>
    protected void Flip()
    {
        if (IsUsable && !(IsOn && Group is { AllowSwitchOff: false }))
            IsOn = !IsOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Checkmark?.Enabled = IsOn;
        Join();
    }

    protected override void OnDisable()
    {
        Group?.Members.Remove(this);
        base.OnDisable();
    }

    private void Join()
    {
        Group?.Members.Add(this);
        SwitchOthersOff(notify: true);
    }

    private void Switch(bool isOn, bool notify)
    {
        if (_isOn == isOn)
            return;

        _isOn = isOn;
        if (IsActiveAndEnabled)
        {
            Checkmark?.Enabled = isOn;
            SwitchOthersOff(notify);
        }

        if (notify)
            OnValueChanged.Invoke(isOn);
    }

    private void SwitchOthersOff(bool notify)
    {
        if (!IsOn || Group == null)
            return;

        foreach (var other in Group.Members.Where(member => member != this).ToArray())
            other.Switch(false, notify);
    }
}
