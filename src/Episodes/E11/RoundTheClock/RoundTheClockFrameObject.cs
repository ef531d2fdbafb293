namespace Korvani.Episodes.E11.RoundTheClock;

/// <summary>What belongs to a part of the day, with what is said when it is asked for and when it is found.</summary>
public sealed class RoundTheClockFrameObject : Behaviour
{
    public required string ObjectName { get; set; }

    public required Line Prompt { get; set; }

    public required Line Found { get; set; }

    /// <summary>The bool of the helper's moves that is set while this is found: Tinky acts out its part of the day.</summary>
    public string? AnimatorControllerParameter { get; set; }

    /// <summary>Its look before it is found, and after.</summary>
    public required SceneObject NotInteractedSceneObject { get; set; }

    public required SceneObject InteractedSceneObject { get; set; }

    public int DelayForCloudPuffInMs { get; set; } = 250;

    public EngineEvent OnVanish { get; } = new();

    public string GetName() => ObjectName;

    public string? GetAnimatorControllerParameter() => AnimatorControllerParameter;

    /// <summary>Shows it as not found yet, for a day that comes round to it again.</summary>
    public void Reset()
    {
        NotInteractedSceneObject.SetActive(true);
        InteractedSceneObject.SetActive(false);
    }

    public async Task Vanish(CancellationToken token)
    {
        OnVanish.Invoke();
        await Wait.Milliseconds(DelayForCloudPuffInMs, token);
        NotInteractedSceneObject.SetActive(false);
        InteractedSceneObject.SetActive(true);
    }
}
