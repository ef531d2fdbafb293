using Korvani.Common.Services.Audio.Components;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent;

namespace Korvani.Common.LowCodeExtensions.GameFlow;

/// <summary>Lets its step last as long as a sentence that is spoken word by word.</summary>
public sealed class VoiceoverSentenceGSC : GameStepComponentBase
{
    public required VoiceoverSentence Sentence { get; set; }

    public override void StepStarted() => StopStepAfter(Sentence.PlaySentenceAsync);
}
