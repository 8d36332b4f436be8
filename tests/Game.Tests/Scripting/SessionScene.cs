using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Scene;

namespace Hatchmerge.Game.Tests.Scripting;

/// <summary>The game scene as the command line builds it, from the shipped content, splash included.</summary>
internal static class SessionScene
{
    public static GameSceneObjects Build(World i_World, bool i_ShowSplash = true) =>
        GameScene.Build(i_World, new GameSceneOptions { ContentRoot = ContentLoader.DefaultContentRoot, ShowSplash = i_ShowSplash });
}
