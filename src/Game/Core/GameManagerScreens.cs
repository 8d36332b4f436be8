using Hatchmerge.Engine.Core;

namespace Hatchmerge.Game.Core;

/// <summary>Opens and closes screens by identifier; the screen manager registers itself as this world service.</summary>
public interface IMenuScreens
{
    void OpenMenuScreen(string i_MenuScreen);
    void CloseMenuScreen(string i_MenuScreen);
}

/// <summary>
/// How the game manager reaches the screens: through the world's <see cref="IMenuScreens"/> service,
/// so that without a screen manager (headless runs of the level loop) the calls do nothing.
/// </summary>
public static class GameManagerScreens
{
    public static void OpenMenuScreen(World i_World, string i_MenuScreen) => i_World.GetService<IMenuScreens>()?.OpenMenuScreen(i_MenuScreen);

    public static void CloseMenuScreen(World i_World, string i_MenuScreen) => i_World.GetService<IMenuScreens>()?.CloseMenuScreen(i_MenuScreen);
}
