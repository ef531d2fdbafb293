using System.Net.Sockets;
using Korvani.Desktop.Display;

namespace Korvani.Desktop.Tests;

/// <summary>Whether a start asks a Wayland compositor for its window before X11.</summary>
public sealed class WaylandTests : IDisposable
{
    private const string Runtime = "RUNTIME";

    private readonly DirectoryInfo _runtime = Directory.CreateTempSubdirectory("korvani-");
    private readonly List<Socket> _compositors = [];

    public void Dispose()
    {
        _compositors.ForEach(static socket => socket.Dispose());
        _runtime.Delete(recursive: true);
    }

    /// <summary>
    /// An X11 desktop has a runtime folder too, with no compositor's socket in it: asking there first loaded the Wayland library and
    /// waited to be refused before every start. A socket that is there is asked, by its default name or the one given.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, null, false)]
    [InlineData("run", null, null, "wayland-0", false)]
    [InlineData(Runtime, null, null, null, false)]
    [InlineData(Runtime, "wayland-1", null, "wayland-0", false)]
    [InlineData(Runtime, null, null, "wayland-0", true)]
    [InlineData(Runtime, "", null, "wayland-0", true)]
    [InlineData(Runtime, "wayland-1", null, "wayland-1", true)]
    [InlineData(null, "/tmp/compositor", null, null, true)]
    [InlineData(null, null, "7", null, true)]
    public void OnlyACompositorWhoseSocketCanBeFoundIsAsked(
        string? runtime, string? display, string? handedOver, string? socket, bool isAsked)
    {
        if (socket is not null)
            Listen(Path.Join(_runtime.FullName, socket));

        var variables = new Dictionary<string, string?>
        {
            ["XDG_RUNTIME_DIR"] = runtime == Runtime ? _runtime.FullName : runtime,
            ["WAYLAND_DISPLAY"] = display,
            ["WAYLAND_SOCKET"] = handedOver,
        };

        Assert.Equal(isAsked, GameWindow.CanReachWayland(name => variables.GetValueOrDefault(name)));
    }

    private void Listen(string path)
    {
        var compositor = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        _compositors.Add(compositor);
        compositor.Bind(new UnixDomainSocketEndPoint(path));
        compositor.Listen();
    }
}
