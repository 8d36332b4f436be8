using Hatchmerge.Engine.Audio;
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Core.Connectivity;
using Hatchmerge.Game.Scene;
using TovrelSDKSlim;
using TovrelSDKSlim.Analytics;
using TovrelSDKSlim.Persistence;
using TovrelSDKSlim.Sound;

namespace Hatchmerge.App;

/// <summary>Fills a fresh world with the game for either host.</summary>
internal static class GameLauncher
{
    /// <summary>Builds the scene; false (after one line on stderr) when the content data is invalid.</summary>
    public static bool TryBuild(World world, AppOptions options, string dataFolder)
    {
        if (world.GetService<IAudioDevice>() is { } audio) world.SetService<ISoundOutput>(new AudioDeviceSoundOutput(audio));
        // The video buttons go dark while the desktop has no network.
        world.SetService<IConnectivitySource>(new NetworkInterfacesSource());
        // Set after the world exists: creating a world clears class-wide values.
        RemoteSettingsManager.ConfigFilePath.Value = options.RemoteConfigPath ?? Path.Combine(dataFolder, RemoteConfigFile.k_FileName);
        AnalyticsManagerBase.DataFolder.Value = dataFolder;
        TovrelSDKSlim.CrossPromo.VideoAdPlayer.PersistentDataPath.Value = dataFolder;
        world.SetService<IUrlOpener>(new DesktopUrlOpener());
        try
        {
            GameScene.Build(world);
            return true;
        }
        catch (ContentException e)
        {
            Console.Error.WriteLine(e.OneLine);
            return false;
        }
    }
}
