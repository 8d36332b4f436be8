namespace TovrelSDKSlim.Haptics;

/// <summary>The platform's vibration service, registered as a world service. Main thread only.</summary>
public interface IHapticDevice
{
    void Play(eHapticPattern i_Pattern, bool i_DefaultToRegularVibrate, bool i_AllowVibrationOnLegacyDevices);
}
