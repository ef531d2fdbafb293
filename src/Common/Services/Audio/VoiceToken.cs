using Korvani.Common.Services.Tutorial;

namespace Korvani.Common.Services.Audio;

/// <summary>
/// The renewable token of a component's voice lines: a new line, a tap or a right answer renews it and so cuts what is being said.
/// A cut line is no reason for the flow that awaits it to stop. <see cref="Hear"/> ends the wait without throwing, so that the end of
/// a round, the win or the next tutorial step still comes after it; only the end of the owner stops the flow. What the flow switched
/// off meanwhile, it switches off with <see cref="Input.InputService.Suspend"/> or <see cref="SwitchedOff"/>, which restore it.
/// </summary>
public sealed class VoiceToken(CancellationToken lifetime)
{
    private CancellationTokenSource? _source;

    /// <summary>The token of the lines being said now.</summary>
    public CancellationToken Current => (_source ??= CancellationTokenSource.CreateLinkedTokenSource(lifetime)).Token;

    /// <summary>Cuts the lines under the current token, and gives the one for the lines that follow.</summary>
    public CancellationToken Renew() => AsyncTaskHelper.RefreshTokenSource(ref _source, lifetime);

    /// <summary>Says the lines under the current token: true when they were heard to their end, false when they were cut.</summary>
    /// <exception cref="OperationCanceledException">Only when the owner has ended, so that nothing of it runs on.</exception>
    public async Task<bool> Hear(Func<CancellationToken, Task> lines)
    {
        var cut = await lines(Current).SuppressCancellation();
        lifetime.ThrowIfCancellationRequested();
        return !cut;
    }

    /// <summary>Says the lines of a tutorial step, and completes the step after them, also when they were cut or failed.</summary>
    public async Task Teach(TutorialStepData step, Func<CancellationToken, Task> lines)
    {
        try
        {
            await Hear(lines);
        }
        finally
        {
            if (!lifetime.IsCancellationRequested)
                step.CompleteStepInParentTutorial();
        }
    }
}
