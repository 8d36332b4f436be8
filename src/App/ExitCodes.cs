namespace Hatchmerge.App;

internal static class ExitCodes
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int Usage = 2;
    public const int DataFolderInUse = 3;
    /// <summary>The designer data under content/ did not load.</summary>
    public const int BadContent = 4;
}
