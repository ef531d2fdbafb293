using Korvani.Common.UI.Buttons;

namespace Korvani.Episodes.E5.Soundcheck;

/// <summary>A control of the board that works only while the board has power, and asks for help when used without.</summary>
public class PoweredSoundcheckComponent : BaseBehaviour
{
    public SoundcheckCategory Category { get; set; }

    public EngineEvent HasPowerActions { get; } = new();

    public EngineEvent NoPowerActions { get; } = new();

    public bool HasPower { get; protected set; }

    public virtual void SetPower(bool hasPower) => HasPower = hasPower;

    public void TriggerActions() => (HasPower ? HasPowerActions : NoPowerActions).Invoke();
}

/// <summary>A powered button; when the power goes, its lit state's actions run, so that what it started stops.</summary>
public sealed class PoweredSoundcheckButton : PoweredSoundcheckComponent
{
    public ToggleableButton? ToggleableButton { get; set; }

    public override void SetPower(bool hasPower)
    {
        HasPower = hasPower;
        if (!hasPower)
            ToggleableButton?.ActionsWhenToggleIsOn.Invoke();
    }
}
