using Korvani.Common.Configs;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E9.CompassionClouds;

/// <summary>A place on the body where a feeling can be felt, named by its title.</summary>
public sealed class CompassionCloudsBodyTargets : NestedAsset;

/// <summary>Where the body places are made.</summary>
public sealed class CompassionCloudsBodyTargetsContainer : AssetContainer<CompassionCloudsBodyTargets>;

/// <summary>A feeling of the game and what its friend says when every cloud is painted.</summary>
public sealed record CompassionCloudsFeelingData(FeelingType FeelingType, AudioPlayer SuccessAudioPlayer, AudioPlayer IntroAudioPlayer)
{
    public override string ToString() => FeelingType?.Title ?? "";
}

/// <summary>For one feeling, the body places it can be felt in.</summary>
public sealed record CompassionCloudsBodyTransformPerFeelingData(FeelingType FeelingType,
    CompassionCloudsBodyTransformData[] BodyTargetTransformsData)
{
    public override string ToString() => FeelingType?.Title ?? "";
}

/// <summary>
/// A body place: inside a cloud, the shape shown for it and the line said once it is painted; on a friend, where a cloud of it sits.
/// </summary>
public sealed record CompassionCloudsBodyTransformData(CompassionCloudsBodyTargets BodyTarget, Transform BodyTargetTransform,
    AudioPlayer? AudioPlayer = null)
{
    public override string ToString() => BodyTarget?.Title ?? "";
}

/// <summary>The body places of the game.</summary>
public static class BodyPlaces
{
    public static CompassionCloudsBodyTargets Head { get; } = Make("Head");
    public static CompassionCloudsBodyTargets Eyes { get; } = Make("Eyes");
    public static CompassionCloudsBodyTargets Face { get; } = Make("Face");
    public static CompassionCloudsBodyTargets Throat { get; } = Make("Throat");
    public static CompassionCloudsBodyTargets Chest { get; } = Make("Chest");
    public static CompassionCloudsBodyTargets Belly { get; } = Make("Belly");
    public static CompassionCloudsBodyTargets Arms { get; } = Make("Arms");
    public static CompassionCloudsBodyTargets Hands { get; } = Make("Hands");
    public static CompassionCloudsBodyTargets Legs { get; } = Make("Legs");

    public static CompassionCloudsBodyTargetsContainer Container { get; } =
        new() { Name = "Body places", Container = [Head, Eyes, Face, Throat, Chest, Belly, Arms, Hands, Legs] };

    private static CompassionCloudsBodyTargets Make(string name) => new() { Name = name, Title = name };
}
