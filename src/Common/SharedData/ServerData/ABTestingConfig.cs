/*
 * Holds the settings for A/B tests, and copies itself by hand so that a copy gets a guidance
 * record of its own.
 */
namespace Korvani.Common.SharedData.ServerData;

public sealed record ABTestingConfig
{
    public ABTestingConfig()
    {
    }

    /// <summary>
    /// Runs for each "with" expression, so a new property must be copied here too or the copy loses
    /// it.
    /// </summary>
    public ABTestingConfig(ABTestingConfig other)
    {
        // The arrays inside the nested record stay shared between both copies.
        ChildGuidanceSystemConfig = other.ChildGuidanceSystemConfig with { };
        BinarySerializationThreshold = other.BinarySerializationThreshold;
    }

    public ChildGuidanceSystemConfig ChildGuidanceSystemConfig { get; set => field = value ?? field; } = new();

    /// <summary>The share of users, 0 to 1, whose savegame is written in binary.</summary>
    public float BinarySerializationThreshold { get; set; }
}
