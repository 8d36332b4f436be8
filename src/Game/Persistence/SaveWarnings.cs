namespace Hatchmerge.Game.Persistence;

/// <summary>The one-line warnings about mended saved values; they go where the game's other warnings go.</summary>
public static class SaveWarnings
{
    public static void Write(string i_Line) => Console.Error.WriteLine("warning: save: " + i_Line);
}
