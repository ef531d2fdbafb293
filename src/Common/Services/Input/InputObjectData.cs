namespace Korvani.Common.Services.Input;

/// <summary>An object that the pointer met, with the name and the screen position that it had then.</summary>
public sealed class InputObjectData(Vector3 position, SceneObject sceneObject)
{
    public string Name { get; } = sceneObject.Name;
    public Vector3 Position => position;
    public SceneObject SceneObject => sceneObject;

    internal static InputObjectData Of(SceneObject hit) => new(CameraHelper.GetWorldToScreenPosition(hit.Transform.Position), hit);
}
