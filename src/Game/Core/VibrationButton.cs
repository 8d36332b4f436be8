using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Controls;
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Core;

/// <summary>
/// The welcome screen's corner switch for the player's vibration setting: an extended button, set up each
/// time it is enabled like every other button, showing its on or off image.
/// </summary>
public class VibrationButton : Behaviour
{
    public ExtendedButton? m_VibrationButton;
    /// <summary>Shows its on image while vibration is on, its off image otherwise.</summary>
    public ImageToggle? m_VibrationImageToggle;

    private Action? m_OnClick;

    protected override void OnEnable()
    {
        m_VibrationButton ??= GetComponent<ExtendedButton>();
        m_VibrationButton?.Setup(m_OnClick ??= OnClick);
        Refresh();
    }

    private void OnClick()
    {
        StorageManager storage = StorageManager.Instance;
        storage.IsVibrationOn = !storage.IsVibrationOn;
        Refresh();
    }

    private void Refresh()
    {
        if (EngineObject.Exists(m_VibrationImageToggle)) m_VibrationImageToggle!.SetIsOnWithoutNotify(StorageManager.Instance.IsVibrationOn);
    }
}
