using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E201.InternetForce;

/// <summary>
/// Leo's words about what reaches him or bounces off: one line at a time, and each only now and then, the first time and then every
/// few times, so that the stream of pieces leaves quiet between his words.
/// </summary>
public sealed class InternetForceVoices : Behaviour
{
    private readonly Dictionary<AudioPlayer, int> _heard = [];
    private float _quietUntil;

    public required AudioPlayer Blocked { get; set; }
    public required AudioPlayer KindBounced { get; set; }
    public required AudioPlayer UnkindArrived { get; set; }
    public required AudioPlayer KindArrived { get; set; }

    /// <summary>How often each line is due: every so many times that its happening is seen.</summary>
    public int BlockedEvery { get; set; } = 3;
    public int KindBouncedEvery { get; set; } = 2;
    public int UnkindArrivedEvery { get; set; } = 3;
    public int KindArrivedEvery { get; set; } = 2;

    /// <summary>Seconds from the start of one of these lines before another may start.</summary>
    public float Pause { get; set; } = 12;

    /// <summary>No line sounds, his own or another: the block of the first spiky bubble cut off the task of the shield.</summary>
    private static bool IsQuiet => !AudioSource.IsAnyPlaying(static clip => clip is Line);

    public void OnBlocked() => Say(Blocked, BlockedEvery);

    public void OnKindBounced() => Say(KindBounced, KindBouncedEvery);

    public void OnUnkindArrived() => Say(UnkindArrived, UnkindArrivedEvery);

    public void OnKindArrived() => Say(KindArrived, KindArrivedEvery);

    private void Say(AudioPlayer line, int every)
    {
        var heard = _heard.GetValueOrDefault(line);
        _heard[line] = heard + 1;
        if (heard % every != 0 || !IsQuiet || Time.Elapsed < _quietUntil)
            return;

        _quietUntil = Time.Elapsed + Pause;
        line.PlayRandomAudio();
    }
}
