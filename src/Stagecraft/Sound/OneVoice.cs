using Korvani.Common.Services.Audio;

namespace Korvani.Stagecraft.Sound;

/// <summary>
/// One voice at a time in a game: a line that begins silences any other line still sounding, whoever speaks it and on whatever group,
/// as a new line on the voice-line group already does with the one before. The child's tap counted aloud while a task is still being
/// said, a demonstration's line under the tutorial's next prompt: the later one is heard alone. Praise for a move is the exception, as
/// what the game teaches matters more: said while another line sounds, a number just counted or the name of a card just turned, it
/// is left out, also when it is asked for in place on the group of that line. A line cut off or left out is over at once; whoever waits for
/// it waits its length, as for a line that was said.
/// <para>
/// A sentence put together from clips is cut off whole: "Find the", the letter, "letter" are each a clip, the next begun by the same
/// speaker as the one before runs out. The clip that a speaker begins in the frame in which their clip cut off or left out would have
/// run out is the rest of that sentence, and is left out too, unless a clip of theirs that was heard runs out in that frame as well.
/// A speaker is the player that asked the audio service for the clip, or else the source that plays it; what another speaker begins
/// in that frame is a line of its own, and is said. The one that waits for the sentence still waits each clip's length, so the
/// game's timing stays.
/// </para>
/// </summary>
public sealed class OneVoice : BaseBehaviour
{
    // Lines begun longer ago than this have run out, and cannot hand over to a clip any more; no line of a game is as long.
    private const double LongestLine = 60;

    // The clock's sums of frame times and of a clip's length may differ in their last digits.
    private const double Rounding = 1e-5;

    private static readonly HashSet<string> Praise = [.. PraiseLines.Move.Select(line => line.Key)];

    private readonly List<Said> _said = [];

    /// <summary>The clips left out so far because a sentence that they belong to was cut off.</summary>
    public int RestsLeftOut { get; private set; }

    [Inject(Optional = true)] private AudioService? _audioService = null;

    protected override void OnCreate() => AudioSource.AnyStartedOn.AddListener(SilenceOthers, Lifetime);

    /// <summary>
    /// Praise, or the rest of a sentence cut off, asked for in place on the group of the line that sounds, is left out before it could
    /// stop that line.
    /// </summary>
    protected override void OnInstatiationComplete()
    {
        if (_audioService is not { } service)
            return;
        Func<AudioClip, object, bool> givesWay = GivesWay;
        service.GivesWay = givesWay;
        Lifetime.Register(() =>
        {
            if (service.GivesWay == givesWay)
                service.GivesWay = static (_, _) => false;
        });
    }

    private bool GivesWay(AudioClip clip, object speaker)
    {
        if (clip is not Line line)
            return false;

        var now = Time.UnscaledElapsed;
        if (IsRestOfACutSentence(speaker, now - Time.UnscaledDeltaTime, now))
        {
            _said.Add(new Said(line, speaker, now + line.Length) { IsCut = true });
            RestsLeftOut++;
            return true;
        }

        return IsPraise(line) && AudioSource.IsAnyPlaying(other => other is Line && other != clip);
    }

    private void SilenceOthers(AudioClip started, AudioSource source)
    {
        if (started is not Line line)
            return;

        var now = Time.UnscaledElapsed;
        var frameStart = now - Time.UnscaledDeltaTime;
        var speaker = _audioService?.Speaker ?? source;
        _said.RemoveAll(said => said.End < now - LongestLine);

        if (IsRestOfACutSentence(speaker, frameStart, now))
        {
            LeaveOut(line, speaker, now);
            RestsLeftOut++;
            return;
        }

        if (IsPraise(line) && AudioSource.IsAnyPlaying(clip => clip is Line && clip != started))
        {
            LeaveOut(line, speaker, now);
            return;
        }

        foreach (var said in _said)
        {
            if (!said.IsCut && said.End > now && AudioSource.IsAnyPlaying(clip => clip == said.Line))
                said.IsCut = true;
        }

        AudioSource.StopAnyPlaying(clip => clip is Line && clip != started);
        _said.Add(new Said(line, speaker, now + line.Length));
    }

    private bool IsRestOfACutSentence(object speaker, double frameStart, double now)
    {
        bool RunsOutInThisFrame(Said said) => said.Speaker == speaker && said.End > frameStart && said.End <= now + Rounding;

        return _said.Exists(said => said.IsCut && RunsOutInThisFrame(said))
            && !_said.Exists(said => !said.IsCut && RunsOutInThisFrame(said));
    }

    private void LeaveOut(Line line, object speaker, double now)
    {
        AudioSource.StopAnyPlaying(clip => clip == line);
        _said.Add(new Said(line, speaker, now + line.Length) { IsCut = true });
    }

    /// <summary>Praise in any voice: a line in another voice is keyed after the line with the voice's name.</summary>
    private static bool IsPraise(Line line) => Praise.Contains(line.Key.Split('@')[0]);

    /// <summary>A line begun, by whom, when it runs out or would have run out, and whether it was cut off or left out.</summary>
    private sealed class Said(Line line, object speaker, double end)
    {
        public Line Line { get; } = line;
        public object Speaker { get; } = speaker;
        public double End { get; } = end;
        public bool IsCut { get; set; }
    }
}
