namespace TovrelSDKSlim;

/// <summary>Screen sizes the developer tools can switch the window to.</summary>
public sealed class ResolutionsData
{
    /// <summary>One screen size with its name.</summary>
    public sealed class Resolution
    {
        public string Name = "";
        public int Width;
        public int Height;
    }

    public bool IsDebugEnabled = true;
    public List<Resolution> Resolutions = [];
}
