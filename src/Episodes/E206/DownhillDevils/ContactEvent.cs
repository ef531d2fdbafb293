using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E206.DownhillDevils;

/// <summary>Turns collisions with objects of one tag into events; after a contact, further contacts are ignored for a while.</summary>
public sealed class ContactEvent : Behaviour, ICollisionEnter, ICollisionExit
{
    private bool _cooldownActive;

    public KorEvent OnContactEvent { get; } = new();
    public KorEvent OnExitEvent { get; } = new();

    public required string Tag { get; set; }

    /// <summary>Seconds of game time after a contact during which new contacts count for nothing.</summary>
    public float Cooldown { get; set; }

    public void OnCollisionEnter(Collision collision)
    {
        if (_cooldownActive || collision.Other.SceneObject.Tag != Tag)
            return;
        OnContactEvent.Invoke();
        CoolDown().Forget();
    }

    public void OnCollisionExit(Collision collision)
    {
        if (collision.Other.SceneObject.Tag == Tag)
            OnExitEvent.Invoke();
    }

    private async Task CoolDown()
    {
        _cooldownActive = true;
        try
        {
            await Wait.Seconds(Cooldown, Lifetime);
        }
        finally
        {
            _cooldownActive = false;
        }
    }
}
