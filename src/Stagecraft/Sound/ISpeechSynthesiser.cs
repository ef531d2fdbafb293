namespace Korvani.Stagecraft.Sound;

/// <summary>Turns text into sound. It may be called from any thread, and blocks until it is done.</summary>
public interface ISpeechSynthesiser
{
    /// <exception cref="IOException">The synthesiser could not be run, or failed.</exception>
    Waveform Speak(Utterance utterance);
}
