namespace Korvani.Engine.Physics;

// Physics calls these on the behaviours of a shape's own object and of its body's object, also on disabled ones.

/// <summary>Told when two colliders, at least one of them a trigger, begin to overlap.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Told in every later physics step of a trigger contact.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}

/// <summary>Told when a trigger contact ends, also because one side was switched off or destroyed.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}

/// <summary>Told when two solid colliders meet, at least one of them on a dynamic body.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collision collision);
}

/// <summary>Told in every later physics step of a collision.</summary>
public interface ICollisionStay
{
    void OnCollisionStay(Collision collision);
}

/// <summary>Told when a collision ends.</summary>
public interface ICollisionExit
{
    void OnCollisionExit(Collision collision);
}

/// <summary>Told when two 3D volumes, at least one of them a trigger, begin to overlap.</summary>
public interface IVolumeEnter
{
    void OnVolumeEnter(Volume other);
}

/// <summary>Told when two 3D volumes stop overlapping.</summary>
public interface IVolumeExit
{
    void OnVolumeExit(Volume other);
}

/// <summary>Told when a joint on the same object gives way, just before it is destroyed.</summary>
public interface IJointBreak
{
    void OnJointBreak(Joint joint);
}
