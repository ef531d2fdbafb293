namespace Korvani.Common.Services.Tutorial;

/// <summary>Carries the answer of a <see cref="HelpStepDurationFunction"/>, in seconds.</summary>
public sealed class HelpStepDurationDto(float duration)
{
    /// <summary>So long that a step never ends by time.</summary>
    public static readonly float Endless = (float)(TimeSpan.MaxValue.TotalSeconds / 2);

    public float Duration { get; set; } = duration;
}

/// <summary>Lets the scene say how long a tutorial or help step without media lasts.</summary>
public sealed class HelpStepDurationFunction : EngineEvent<HelpStepDurationDto>
{
    /// <summary>0 when nothing is wired.</summary>
    public float Ask()
    {
        var answer = new HelpStepDurationDto(0);
        Invoke(answer);
        return answer.Duration;
    }
}
