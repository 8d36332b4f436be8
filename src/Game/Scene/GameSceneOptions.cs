using Hatchmerge.Game.Content;

namespace Hatchmerge.Game.Scene;

/// <summary>How <see cref="GameScene.Build"/> assembles the scene.</summary>
public sealed class GameSceneOptions
{
    /// <summary>The content folder to load the designer data from; the one beside the executable when null.</summary>
    public string? ContentRoot { get; init; }

    /// <summary>
    /// Load the designer data before building (true by default). Tests that installed their own
    /// configuration turn it off; the world must exist before loading, because a new world clears it.
    /// </summary>
    public bool LoadContent { get; init; } = true;

    /// <summary>Play the start-up splash over the game.</summary>
    public bool ShowSplash { get; init; } = true;

    internal string ResolvedContentRoot => ContentRoot ?? ContentLoader.DefaultContentRoot;
}
