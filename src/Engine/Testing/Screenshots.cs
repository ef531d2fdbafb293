using Korvani.Engine.Drawing;

namespace Korvani.Engine.Testing;

/// <summary>Pictures of a test's present frame, drawn on the CPU by the code that draws the window.</summary>
public static class Screenshots
{
    public static void SaveScreenshot(this TestHost host, string path, int? width = null, int? height = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, SceneRenderer.Capture(width, height).EncodePng());
    }
}
