using Raylib_cs;

namespace Hatchmerge.Engine.RaylibHost.Hosting;

/// <summary>Saves the frame just drawn (before it is shown) as a PNG at a full path.</summary>
internal static class ScreenCapture
{
    public static bool Save(string path)
    {
        string full = Path.GetFullPath(path);
        string? folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        Image image = Raylib.LoadImageFromScreen();
        try
        {
            return Raylib.ExportImage(image, full);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
