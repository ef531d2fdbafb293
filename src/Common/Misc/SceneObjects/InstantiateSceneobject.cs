namespace Korvani.Common.Misc.SceneObjects;

/// <summary>Copies the object that an event hands it.</summary>
public class InstantiateSceneobject : Component
{
    public bool TakeOverSiblingIndex { get; set; }

    /// <summary>Unset, copies go beside this object.</summary>
    public SceneObject? Parent { get; set; }

    public void InstantiateSceneObject(SceneObject sceneObject)
    {
        var copy = sceneObject.Copy(GetParent());
        if (TakeOverSiblingIndex)
            copy.Transform.SiblingIndex = sceneObject.Transform.SiblingIndex;
    }

    protected Transform? GetParent() => Parent?.Transform ?? Transform.Parent;
}
