using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E9.LeosFeelings;

/// <summary>One place of Leo's garden, and the feeling that Leo shows there; the places are played in this order.</summary>
public sealed class LeosFeelingsFeelingData
{
    public required FeelingType FeelingType { get; init; }

    /// <summary>The things of the place, one sticker each.</summary>
    public required LeosFeelingsInteractable[] AreaInteractable { get; init; }

    /// <summary>Shown while the place is the current one.</summary>
    public required SceneObject AreaSceneObject { get; init; }

    public AudioPlayer? AreaIntroAudioPlayer { get; init; }
    public required AudioPlayer AreaOutroAudioPlayer { get; init; }
    public required Sprite EmptyProgressSprite { get; init; }
    public required Sprite CollectedProgressSprite { get; init; }

    /// <summary>Where the camera stands when the place opens, and the walls it may be dragged between.</summary>
    public required Transform CameraStart { get; init; }
    public required Transform LeftWall { get; init; }
    public required Transform RightWall { get; init; }

    public override string ToString() => FeelingType?.Title ?? "";
}
