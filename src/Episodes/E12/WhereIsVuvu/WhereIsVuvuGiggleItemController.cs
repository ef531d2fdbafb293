using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E12.WhereIsVuvu;

/// <summary>A cheeky decoy that wiggles and giggles whenever it is tapped, and counts for nothing.</summary>
public sealed class WhereIsVuvuGiggleItemController : Behaviour
{
    public const float WiggleSeconds = 0.6f;

    public required Transform Picture { get; set; }

    public required AudioPlayer Giggle { get; set; }

    public void OnGiggleItemTap()
    {
        _ = Picture.ShakeRotation(WiggleSeconds, 18, vibrato: 6).KillWith(this);
        Giggle.PlayRandomAudio();
    }
}
