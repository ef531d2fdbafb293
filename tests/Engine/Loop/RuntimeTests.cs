namespace Korvani.Engine.Tests;

public class RuntimeTests
{
    [Fact]
    public void AModuleLivesAndEndsWithItsAppAndTheNextAppMakesItsOwn()
    {
        Counter first;
        using (new TestHost())
        {
            first = Runtime.Current.Module<Counter>();
            first.Count++;
            Assert.Same(first, Runtime.Current.Module<Counter>());
        }

        using (new TestHost())
        {
            var second = Runtime.Current.Module<Counter>();
            Assert.Equal((true, 0, false), (first.IsDisposed, second.Count, second.IsDisposed));
            Assert.Same(second, Runtime.Current.Module<Counter>());
        }
    }

    private sealed class Counter : IDisposable
    {
        public int Count { get; set; }
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
