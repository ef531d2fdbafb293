/*
 * Ends the app through the engine's shell when asked.
 */
using Korvani.Engine.Platform;

namespace Korvani.Common.ParentsArea;

public sealed class ApplicationCloser : Behaviour
{
    public void CloseTheApp() => AppShell.Quit();
}
