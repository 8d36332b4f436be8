using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Persistence;

namespace TovrelSDKSlim.Haptics;

/// <summary>
/// Plays a vibration pattern when haptics are allowed: the registry's master switch and the player's
/// vibration setting must both be on. The component itself holds nothing; the registry references it.
/// </summary>
public class HapticManager : Behaviour
{
    public static void Haptic(eHapticPattern i_Pattern) => Haptic(i_Pattern, false, true);

    public static void Haptic(eHapticPattern i_Pattern, bool i_DefaultToRegularVibrate, bool i_AllowVibrationOnLegacyDevices)
    {
        if (Managers.IsInstanceNull || !Managers.Instance.IsHapticEnabled) return;
        if (!StorageManager.Instance.IsVibrationOn) return;
        World? world = World.Current;
        if (world is null) return;
        Device(world).Play(i_Pattern, i_DefaultToRegularVibrate, i_AllowVibrationOnLegacyDevices);
    }

    /// <summary>
    /// The world's haptics device. A world whose host registered none gets a recording device, so what
    /// would have vibrated can always be shown.
    /// </summary>
    public static IHapticDevice Device(World i_World)
    {
        IHapticDevice? device = i_World.GetService<IHapticDevice>();
        if (device is not null) return device;
        var recorder = new HapticRecordingDevice();
        i_World.SetService<IHapticDevice>(recorder);
        return recorder;
    }
}
