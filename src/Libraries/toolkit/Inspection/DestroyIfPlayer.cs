namespace Korvani.Toolkit.Inspection;

/// <summary>Marks an object as a designer's aid, which the running game removes.</summary>
public sealed class DestroyIfPlayer : Behaviour
{
    protected override void OnCreate() => SceneObject.Destroy();
}
