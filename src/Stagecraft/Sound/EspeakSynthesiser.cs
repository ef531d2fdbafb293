using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Korvani.Stagecraft.Sound;

/// <summary>Speaks through the espeak-ng program. The text goes in on standard input, so it can never be taken for an option.</summary>
public sealed class EspeakSynthesiser(string program) : ISpeechSynthesiser
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>The installed synthesiser, if there is one on the search path.</summary>
    public static EspeakSynthesiser? Find() => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(folder => Path.Combine(folder, OperatingSystem.IsWindows() ? "espeak-ng.exe" : "espeak-ng"))
        .FirstOrDefault(File.Exists) is { } path ? new EspeakSynthesiser(path) : null;

    public Waveform Speak(Utterance utterance)
    {
        try
        {
            return Wav.Read(Run(utterance));
        }
        catch (Exception exception) when (exception is Win32Exception or InvalidDataException)
        {
            throw new IOException($"{program} gave no speech: {exception.Message}", exception);
        }
    }

    private byte[] Run(Utterance utterance)
    {
        using var process = Process.Start(Command(utterance))!;
        using var deadline = new CancellationTokenSource(Patience);
        using var killer = deadline.Token.Register(process.Kill);
        process.StandardInput.WriteLine(utterance.Voice.Prosody is { } prosody ? prosody.Markup(utterance.Text) : utterance.Text);
        process.StandardInput.Close();

        using var sound = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(sound);
        var complaint = process.StandardError.ReadToEnd().Trim();
        process.WaitForExit();
        return process.ExitCode == 0 ? sound.ToArray() : throw new IOException($"{program} ended with {process.ExitCode}: {complaint}");
    }

    private ProcessStartInfo Command(Utterance utterance)
    {
        var (_, variant, pitch, pace) = utterance.Voice;
        // -b 1: the text is UTF-8. -z: no pause after the last word, so that words can be strung together. -m: the text is markup.
        string[] markup = utterance.Voice.Prosody is null ? [] : ["-m"];
        return new(program, ["-v", $"{utterance.Dialect}+{variant}", "-p", $"{pitch}", "-s", $"{pace}", "-b", "1", "-z", .. markup,
            "--stdin", "--stdout"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
            CreateNoWindow = true,
        };
    }
}
