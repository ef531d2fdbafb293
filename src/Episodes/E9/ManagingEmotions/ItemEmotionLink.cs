using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.GardenParty;

namespace Korvani.Episodes.E9.ManagingEmotions;

/// <summary>The things that help with a feeling; their names are also the helpers' animator triggers for holding them.</summary>
public enum Icon
{
    Teddy = 0,
    Balloon = 1,
    Bracelet = 2,
    Trampoline = 3,
    Canvas = 4,
    Tent = 5,
    Friend = 6,
    Radio = 7,
    SoapBubbles = 8,
}

/// <summary>An item of the scene, the feeling of the helper who needs it, and what is said when it reaches that helper.</summary>
public sealed class ItemEmotionLink
{
    public required GardenPartyDraggable DraggableItem { get; init; }
    public required FeelingType FeelingSolution { get; init; }
    public required Icon Icon { get; init; }
    public required AudioPlayer PositivFeedBackAudio { get; init; }

    /// <summary>The label of the record in lists: its icon's name.</summary>
    public string Name => Icon.ToString();

    public override string ToString() => Name;
}
