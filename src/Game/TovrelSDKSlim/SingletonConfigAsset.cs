using Hatchmerge.Engine.Events;
using Hatchmerge.Game.Content;

namespace TovrelSDKSlim;

/// <summary>
/// Base of the shared configuration assets. The asset is read from the content folder on first use and
/// kept until a new world starts; callers read it at the moment of use and never cache it.
/// </summary>
public abstract class SingletonConfigAsset<T> where T : SingletonConfigAsset<T>, new()
{
    private static readonly StaticValue<T?> s_Instance = new(null);

    /// <summary>Folder under the content root holding one file per set, e.g. "config".</summary>
    protected internal abstract string ContentFolder { get; }

    /// <summary>
    /// The loaded asset. When none is loaded yet it is read from <see cref="ContentLoader.DefaultContentRoot"/>;
    /// bad or missing files throw a <see cref="ContentException"/> rather than handing out nothing.
    /// </summary>
    public static T Instance => s_Instance.Value ??= ContentLoader.Load<T>(ContentLoader.DefaultContentRoot);

    /// <summary>True while no asset is loaded; never loads one.</summary>
    public static bool IsInstanceNull => s_Instance.Value is null;

    /// <summary>Makes <paramref name="i_Asset"/> the shared one (start-up, tests, developer tools).</summary>
    public static void SetInstance(T? i_Asset) => s_Instance.Value = i_Asset;
}
