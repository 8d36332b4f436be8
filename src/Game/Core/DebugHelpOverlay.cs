/*
 * Polls the toggle key once per frame and, while the card is open, compares two watched values
 * with those last drawn. The text is composed again only when one of them differs, so an open card
 * costs little per frame. Opening the card clears the remembered haptic count, which forces a
 * fresh text on that same frame.
 */
using System.Text;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Input;
using Hatchmerge.Engine.UI.Typography;
using TovrelSDKSlim;
using Hatchmerge.Game.UI.Keyboard;
using TovrelSDKSlim.Haptics;

namespace Hatchmerge.Game.Core;

/// <summary>
/// F1 shows or hides a card listing the developer shortcuts and the last haptic pattern the desktop's
/// recording device was asked to play (a desktop has no vibration motor to feel it).
/// </summary>
public sealed class DebugHelpOverlay : Behaviour
{
    public const Key k_ToggleKey = Key.F1;

    public GameObject? m_Panel;
    public Text? m_Body;
    private readonly StringBuilder m_Builder = new();
    /// <summary>
    /// Starts at -1, which differs from the 0 used when there is no recording device, so the first
    /// visible frame draws the text.
    /// </summary>
    private int m_ShownHapticCount = -1;
    private int m_ShownDummyAds = -1;

    protected override void Start() => m_Panel?.SetActive(false);

    protected override void Update()
    {
        if (m_Panel is null) return;
        if (World.Input.GetKeyDown(k_ToggleKey))
        {
            m_Panel.SetActive(!m_Panel.ActiveSelf);
            // Forces a rebuild on opening, which also picks up settings the comparison below does
            // not watch, such as whether the shortcuts are enabled.
            m_ShownHapticCount = -1;
        }
        if (!m_Panel.ActiveSelf) return;
        // Rebuild the text only when something it shows changed.
        HapticRecordingDevice? haptics = World.GetService<IHapticDevice>() as HapticRecordingDevice;
        // Any other haptic device makes the cast yield null, so the count stays 0 and the card
        // says "none yet".
        int hapticCount = haptics?.PlayCount ?? 0;
        int dummyAds = GameSettings.Instance.AdsMediation.m_UseDummyAdsOnDevice ? 1 : 0;
        if (hapticCount == m_ShownHapticCount && dummyAds == m_ShownDummyAds) return;
        m_ShownHapticCount = hapticCount;
        m_ShownDummyAds = dummyAds;
        if (m_Body is not null) m_Body.Content = Describe(haptics);
    }

    private string Describe(HapticRecordingDevice? i_Haptics)
    {
        // Clear returns the same builder, so each rebuild starts empty but reuses its buffer.
        StringBuilder b = m_Builder.Clear();
        KeyboardPlayKeys.Append(b);
        b.Append("<size=46><b>Developer keys</b></size>\n");
        if (!DebugShortcuts.IsEnabled) b.Append("<color=#FF8A80>switched off in content/settings/Shortcuts.json</color>\n");
        foreach (DebugShortcuts.Entry entry in DebugShortcuts.Entries)
            b.Append("<color=#FFD54F><b>").Append(entry.Key).Append("</b></color>  ").Append(entry.Description).Append('\n');
        AdsMediationEditor ads = GameSettings.Instance.AdsMediation;
        b.Append("<color=#FFD54F><b>").Append(GameSettings.Instance.Shortcuts.ToggleDummyAdsKey).Append("</b></color>  Dummy ads: ")
            .Append(ads.m_UseDummyAdsOnDevice ? "<color=#A4EE6C><b>ON</b></color>" : "<b>OFF</b>");
        if (!ads.IsDevelopmentBuild) b.Append(" <color=#FF8A80>(developer builds only)</color>");
        b.Append('\n');
        b.Append("<color=#FFD54F><b>").Append(PeripheryDevKeys.k_RateUsKey).Append("</b></color>  rate-us popup   <color=#FFD54F><b>")
            .Append(PeripheryDevKeys.k_ConsentKey).Append("</b></color>  consent panel   <color=#FFD54F><b>")
            .Append(PeripheryDevKeys.k_SimulatedDeviceKey).Append("</b></color>  next simulated phone\n");
        // F1 is literal text here, so it must be kept in step with k_ToggleKey.
        b.Append("<color=#FFD54F><b>F1</b></color>  this help   <color=#FFD54F><b>F3</b></color>  frame stats   <color=#FFD54F><b>")
            .Append(Fight.FightShortcut.k_Key).Append("</b></color>  fight now\n\n");
        b.Append("<b>Last haptic:</b> ");
        // The pattern match fails for both a missing device and a null LastPattern.
        if (i_Haptics?.LastPattern is { } pattern) b.Append(pattern).Append(" (").Append(i_Haptics.PlayCount).Append(" played)");
        else b.Append("none yet");
        return b.ToString();
    }
}
