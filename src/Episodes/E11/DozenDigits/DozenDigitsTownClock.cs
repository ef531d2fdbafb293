using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.DozenDigits;

/// <summary>The town's tower clock, which gets its numbers back one by one; with all twelve it goes again.</summary>
public sealed class DozenDigitsTownClock : Behaviour
{
    public required ClockParts Parts { get; set; }

    /// <summary>The numerals on the dial, 1 to 12, hidden until found.</summary>
    public required SceneObject[] Numerals { get; set; }

    public required AudioClip OutroLine { get; set; }

    public required Common.Services.Audio.AudioPlayer Voice { get; set; }

    public required Common.Services.Audio.AudioPlayer Chime { get; set; }

    public ParticleEmitter? Sparkle { get; set; }

    public int NumbersShown => Numerals.Count(numeral => numeral.ActiveSelf);

    public Vector3 PlaceOf(int number) => Numerals[number - 1].Transform.Position;

    public void ShowNumber(int number)
    {
        var numeral = Numerals[number - 1];
        numeral.SetActive(true);
        numeral.Transform.PunchScale(new Vector3(0.35f), 0.45f, 6);
    }

    /// <summary>The camera glides to the clock, which chimes and turns round once while its keeper thanks the child.</summary>
    public async Task PlayAsync(Camera camera, CancellationToken token)
    {
        var at = Transform.Position;
        await camera.Transform.TweenPosition(new Vector3(at.X, camera.Transform.Position.Y, camera.Transform.Position.Z), 1)
            .WaitAsync(token);
        Chime.PlayRandomAudio();
        Sparkle?.Play();
        Parts.Clock.SetTime(Parts.Clock.TimeOfDay + TimeSpan.FromHours(12), animated: true, 2);
        await Voice.PlayAudioClipAsync(OutroLine, token);
    }
}
