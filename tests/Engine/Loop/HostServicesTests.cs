namespace Korvani.Engine.Tests;

public class HostServicesTests
{
    /// <summary>
    /// A service handed in by name is found by every thread that asks for it at once, the first time too, and made once: the first
    /// lookup moves it from the table of names to the table of types, and a thread that asked while it moved found it in neither.
    /// A default kept for a service not handed in is the same one for all of them.
    /// </summary>
    [Fact]
    public void EveryThreadThatAsksForAServiceAtOnceFindsTheSameOne()
    {
        const int Threads = 4, Rounds = 3000;
        var made = 0;
        var hosts = Enumerable.Range(0, Rounds).Select(_ => new HostServices().ProvideWhenAsked(typeof(Version).FullName!, () =>
        {
            Interlocked.Increment(ref made);
            return new Version(1, 0);
        })).ToArray();
        var (missed, failures) = (0, new System.Collections.Concurrent.ConcurrentQueue<Exception>());
        var defaults = new object[Rounds, Threads];
        using var together = new Barrier(Threads);
        var askers = Enumerable.Range(0, Threads).Select(thread => new Thread(() =>
        {
            foreach (var (round, host) in hosts.Index())
            {
                together.SignalAndWait();
                try
                {
                    if (host.Find<Version>() is null)
                        Interlocked.Increment(ref missed);
                    defaults[round, thread] = host.FindOrProvide(static () => new StringWriter());
                }
                catch (Exception failure)
                {
                    failures.Enqueue(failure);
                }
            }
        })).ToList();
        askers.ForEach(static asker => asker.Start());
        askers.ForEach(static asker => asker.Join());

        Assert.Empty(failures);
        Assert.Equal((0, Rounds), (missed, made));
        var notShared = Enumerable.Range(0, Rounds).Count(round => Enumerable.Range(1, Threads - 1)
            .Any(thread => !ReferenceEquals(defaults[round, thread], defaults[round, 0])));
        Assert.Equal(0, notShared);
    }
}
