/*
 * Writes a picture as a PNG, making its folder if needed and replacing a file already there. Only
 * the first three channels of each pixel are kept.
 */
using Desktop.Rendering;
using Engine.Rendering;
using StbImageWriteSharp;

namespace DevTools.Shots;

/// <summary>Writes captured frames to disk.</summary>
internal static class PictureFiles
{
    private const int Channels = 3;

    public static void SavePng(this Picture picture, string path)
    {
        var (width, height) = (picture.Size.X, picture.Size.Y);
        var topFirst = new byte[width * height * Channels];
        for (var i = 0; i < width * height; i++)
        {
            // Reverses the rows but not the columns: in a picture 4 wide and 3 high, the first
            // pixel written is number 8, the start of the last row.
            var source = (height - 1 - i / width) * width + i % width;
            Array.Copy(picture.Pixels, source * Texture.BytesPerPixel, topFirst, i * Channels, Channels);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        new ImageWriter().WritePng(topFirst, width, height, ColorComponents.RedGreenBlue, file);
    }
}
