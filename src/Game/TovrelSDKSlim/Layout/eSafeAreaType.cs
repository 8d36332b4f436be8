namespace TovrelSDKSlim.Layout;

/// <summary>Which vertical insets of the safe area a panel honours.</summary>
public enum eSafeAreaType
{
    None = 0,
    OnlyTop = 1,
    OnlyBottom = 2,
    TopAndBottom = 3,
}

/// <summary>Which simulated notch geometry the development simulation uses.</summary>
public enum eSafeAreaVersion
{
    Version1 = 0,
    Version2 = 1,
}
