using Korvani.Engine.Drawing;

namespace Korvani.Toolkit.Pictures;

/// <summary>Draws QR codes, with which parents carry a link over to their phone.</summary>
public static class QRCodeGenerator
{
    public static Texture GenerateQRCode(string text, Rect rect, Color? foreground = null, Color? background = null) =>
        GenerateQRCode(text, (int)rect.Width, (int)rect.Height, foreground, background);

    /// <summary>The code, with its quiet margin, is the largest square in the middle of the texture.</summary>
    public static Texture GenerateQRCode(string text, int width, int height, Color? foreground = null, Color? background = null)
    {
        using var code = QRCoder.QRCodeGenerator.GenerateQrCode(text, QRCoder.QRCodeGenerator.ECCLevel.M);
        var modules = code.ModuleMatrix;
        var side = Math.Min(width, height);
        var pixels = new Color[side * side];
        for (var i = 0; i < pixels.Length; i++)
        {
            // A texture's rows run from the bottom, the code's from the top.
            var (row, column) = (side - 1 - i / side, i % side);
            var isDark = modules[row * modules.Count / side][column * modules.Count / side];
            pixels[i] = isDark ? foreground ?? Color.Black : background ?? Color.White;
        }

        var texture = new Texture(width, height) { Name = "QR code" };
        texture.Fill(background ?? Color.White);
        texture.SetPixels((width - side) / 2, (height - side) / 2, side, side, pixels);
        return texture;
    }
}
