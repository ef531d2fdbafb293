using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E201.InternetForce;

/// <summary>Leo's words about what reaches him or bounces off: one line at a time, and praise for a block only now and then.</summary>
public sealed class InternetForceVoices : Behaviour
{
    private const int PraiseEvery = 3;
    private int _blocks;

    public required AudioPlayer Blocked { get; set; }
    public required AudioPlayer KindBounced { get; set; }
    public required AudioPlayer UnkindArrived { get; set; }
    public required AudioPlayer KindArrived { get; set; }

    private bool IsQuiet => !Blocked.IsPlaying && !KindBounced.IsPlaying && !UnkindArrived.IsPlaying && !KindArrived.IsPlaying;

    public void OnBlocked()
    {
        if (_blocks++ % PraiseEvery == 0)
            Say(Blocked);
    }

    public void Say(AudioPlayer line)
    {
        if (IsQuiet)
            line.PlayRandomAudio();
    }
}
