/*
 * Reads a vector for the language and assigns it to the position, rotation or scale of its own
 * transform, in local or world space as the flag says.
 */
using Korvani.Localization;
using Korvani.Localization.Service;

namespace Korvani.Common.Localization;

public enum VectorType
{
    Position,
    Rotation,
    Scale,
}

/// <summary>Places, turns or sizes its object differently for each language. The value is a JSON object with x, y and z.</summary>
public sealed class LocalizedTransformComponent : LocalizedComponentBase
{
    public string Key { get; set; } = "";

    public VectorType VectorType { get; set; }

    public bool Local { get; set; } = true;

    public override Result<bool> Localize(ILocalizationService service, Language lang)
    {
        var text = service.GetData<string>(Key, lang);
        if (!text.IsSuccess)
            return Fail(text.Error);

        // Text that is no vector leaves the transform alone and counts as a success without
        // change.
        if (!LocalizationUtility.TryParseVector3FromJson(text.Data, out var vector))
            return Result<bool>.Success(false);

        // The whole matrix is compared before and after, so one check serves all the cases below.
        var before = Transform.LocalToWorld;
        // Scale is set locally whatever the flag says; the last two arms take Position.
        _ = (VectorType, Local) switch
        {
            (VectorType.Scale, _) => Transform.LocalScale = vector,
            (VectorType.Rotation, true) => Transform.LocalEulerAngles = vector,
            (VectorType.Rotation, false) => Transform.EulerAngles = vector,
            (_, true) => Transform.LocalPosition = vector,
            _ => Transform.Position = vector,
        };
        return Result<bool>.Success(before != Transform.LocalToWorld);
    }
}
