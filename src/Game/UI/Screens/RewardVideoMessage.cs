using Hatchmerge.Game.Core.Connectivity;
using Hatchmerge.Game.UI.Hud;
using TovrelSDKSlim.Ads;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>What a reward panel says when a rewarded video cannot be shown: one short line, never a dead button.</summary>
public static class RewardVideoMessage
{
    public const string k_MessageName = "Video Message";
    public const string k_NotReadyText = "NO VIDEO RIGHT NOW";
    public const string k_SwitchedOffText = "VIDEOS ARE OFF";
    public const string k_OfflineText = "NO CONNECTION";

    /// <summary>Shows the line for a refused request; a video on its way shows nothing.</summary>
    public static void Show(WarningMessage? i_Message, eRewardVideoCallResult i_Result)
    {
        if (i_Message is null || i_Result == eRewardVideoCallResult.Success) return;
        i_Message.SetText(TextFor(i_Result));
        i_Message.Show();
    }

    /// <summary>The line for a refused request: switched off, or not ready (no video, or offline).</summary>
    public static string TextFor(eRewardVideoCallResult i_Result)
    {
        if (!ConnectivityMonitor.IsOnlineNow) return k_OfflineText;
        bool switchedOff = i_Result is eRewardVideoCallResult.AdsMediationIsDisabledByRemoteSettings or eRewardVideoCallResult.RewardVideoIsDisabledByRemoteSettings;
        return switchedOff ? k_SwitchedOffText : k_NotReadyText;
    }
}
