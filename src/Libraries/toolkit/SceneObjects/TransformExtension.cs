namespace Korvani.Toolkit;

/// <summary>Works on the children and the ancestors of a transform.</summary>
public static class TransformExtension
{
    public static void DestroyAllChildren(this Transform transform)
    {
        foreach (var child in transform.Children.ToArray())
            child.SceneObject.Destroy();
    }

    /// <summary>The product of the ancestors' local scales, whatever their rotations.</summary>
    public static Vector3 GetParentTotalScale(this Transform transform) => transform.Parent?.GetWorldScaling() ?? Vector3.One;

    public static Vector3 GetWorldScaling(this Transform transform) => transform.GetParentTotalScale() * transform.LocalScale;
}
