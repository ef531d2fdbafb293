using Korvani.Common.Services.Analytics.Events.ABTestEvents.ChildGuidanceSystem;
using Korvani.Common.Services.Parameters;
using Korvani.Engine.Audio;

namespace Korvani.Common.Map;

/// <summary>Whether leaving the game that was started from the map skips it. A refusal carries the event that reports it.</summary>
public sealed record MiniGameCanBeSkippedParameter(bool CanBeSkipped, AudioClip? SkipGameVO, CGSBlockSkipMinigames? BlockedEvent = null)
    : IParameter;
