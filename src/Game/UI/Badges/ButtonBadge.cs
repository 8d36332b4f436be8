using Hatchmerge.Engine.Core;

namespace Hatchmerge.Game.UI.Badges;

/// <summary>The notification badge of a game-screen button: switched by a rule, reporting when it comes on.</summary>
public static class ButtonBadge
{
    /// <summary>Shows or hides the badge; true when it was hidden and is now shown.</summary>
    public static bool Light(GameObject? i_Badge, bool i_Shown)
    {
        if (i_Badge is null) return false;
        bool wasShown = i_Badge.ActiveSelf;
        i_Badge.SetActive(i_Shown);
        return i_Shown && !wasShown;
    }
}
