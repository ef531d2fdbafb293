namespace Korvani.Toolkit.SpringBones;

/// <summary>What a <see cref="SpringBone"/> asks its manager.</summary>
public interface IQuery
{
    bool HasExtraForce();

    Vector3 GetExtraForce();

    bool NeedAlwaysUpdate();

    bool NeedCalcScale();

    /// <summary>The direction in which a bone at rest points, in its own space.</summary>
    Vector3 GetRight();
}
