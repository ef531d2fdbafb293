/*
 * Logs through the static KorLogger and compares the messages that the host recorded after
 * tagging, throttling and filtering.
 */
namespace Korvani.Libraries.Tests.LogService;

public sealed class KorLoggerTests
{
    [Fact]
    public void LinesAreTaggedThrottledAndFilteredByTheirType()
    {
        using var host = new TestHost();
        KorLogger.PrintWarning("{as it is}");
        // The calls come at 0, 0.6 and 1.2 seconds; the second falls within the one-second
        // throttle, so two remain.
        for (var i = 0; i < 3; i++)
        {
            KorLogger.LogMessage("again", throttle: TimeSpan.FromSeconds(1));
            host.Advance(0.6);
        }

        KorLogger.GetLoggerByType(typeof(KorLoggerTests)).Filter = LogSeverity.Error;
        KorLogger.LogWarning("filtered");
        // The object passed along makes this line belong to another type, so the filter set above
        // does not apply.
        KorLogger.LogWarning(new SceneObject(), "from another type");

        Assert.Equal(
            ["[KorLoggerTests] {as it is}", "again", "again", "from another type"], host.Entries.Select(entry => entry.Message));
    }
}
