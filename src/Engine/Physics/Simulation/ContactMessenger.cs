namespace Korvani.Engine.Physics;

/// <summary>Delivers a contact to the behaviours on both of its sides.</summary>
internal static class ContactMessenger
{
    public static void Tell(ContactPhase phase, (Collider A, Collider B) contact)
    {
        TellTrigger(phase, contact.A, contact.B);
        TellTrigger(phase, contact.B, contact.A);
    }

    public static void Tell(ContactPhase phase, Collision collision)
    {
        TellCollision(phase, collision);
        TellCollision(phase, collision.Reversed);
    }

    public static void Tell(ContactPhase phase, (Volume A, Volume B) contact)
    {
        TellVolume(phase, contact.A, contact.B);
        TellVolume(phase, contact.B, contact.A);
    }

    public static void Send<TListener, TMessage>(SceneObject target, TMessage message, Action<TListener, TMessage> call)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is Behaviour { IsDying: false } behaviour and TListener listener)
                behaviour.Guard((call, listener, message), static state => state.call(state.listener, state.message));
        }
    }

    private static void TellTrigger(ContactPhase phase, Collider own, Collider other)
    {
        if (own.SceneObject.IsDying)
            return;

        switch (phase)
        {
            case ContactPhase.Enter:
                Send<ITriggerEnter, Collider>(own, other, static (listener, collider) => listener.OnTriggerEnter(collider));
                own.OnTriggerEntered.Invoke(other);
                break;
            case ContactPhase.Stay:
                if (own.HearsStays)
                    Send<ITriggerStay, Collider>(own, other, static (listener, collider) => listener.OnTriggerStay(collider));
                if (own.OnTriggerStayed.ListenerCount > 0)
                    own.OnTriggerStayed.Invoke(other);
                break;
            default:
                Send<ITriggerExit, Collider>(own, other, static (listener, collider) => listener.OnTriggerExit(collider));
                own.OnTriggerExited.Invoke(other);
                break;
        }
    }

    private static void TellCollision(ContactPhase phase, Collision collision)
    {
        if (phase == ContactPhase.Enter)
            Send<ICollisionEnter, Collision>(collision.Own, collision, static (listener, hit) => listener.OnCollisionEnter(hit));
        else if (phase == ContactPhase.Stay)
            Send<ICollisionStay, Collision>(collision.Own, collision, static (listener, hit) => listener.OnCollisionStay(hit));
        else
            Send<ICollisionExit, Collision>(collision.Own, collision, static (listener, hit) => listener.OnCollisionExit(hit));
    }

    private static void TellVolume(ContactPhase phase, Volume own, Volume other)
    {
        if (phase == ContactPhase.Enter)
            Send<IVolumeEnter, Volume>(own.SceneObject, other, static (listener, volume) => listener.OnVolumeEnter(volume));
        else if (phase == ContactPhase.Exit)
            Send<IVolumeExit, Volume>(own.SceneObject, other, static (listener, volume) => listener.OnVolumeExit(volume));
    }

    private static void Send<TListener, TMessage>(Collider own, TMessage message, Action<TListener, TMessage> call)
    {
        var body = own.Body;
        Send(own.SceneObject, message, call);
        if (body != null && body.SceneObject != own.SceneObject)
            Send(body.SceneObject, message, call);
    }
}
