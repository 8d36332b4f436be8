using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Controls;
using Hatchmerge.Game.Persistence;

namespace Hatchmerge.Game.Core;

/// <summary>Switches the player's vibration setting on and off, and shows which it is.</summary>
public class VibrationButton : Behaviour
{
    public Button? m_VibrationButton;
    /// <summary>Shows its on image while vibration is on, its off image otherwise.</summary>
    public ImageToggle? m_VibrationImageToggle;

    private Action? m_OnClick;

    protected override void OnEnable()
    {
        if (EngineObject.Exists(m_VibrationButton)) m_VibrationButton!.OnClick.AddListener(m_OnClick ??= OnClick);
        Refresh();
    }

    protected override void OnDisable()
    {
        if (m_OnClick is not null && EngineObject.Exists(m_VibrationButton)) m_VibrationButton!.OnClick.RemoveListener(m_OnClick);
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
