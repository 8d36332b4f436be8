namespace TovrelSDKSlim;

// The developer tools' screen sizes; loaded from content/config/ResolutionsData.json.
public abstract partial class GameConfigBase
{
    public ResolutionsData ResolutionsData = new();
}
