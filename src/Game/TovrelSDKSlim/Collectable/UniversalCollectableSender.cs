using System.Numerics;
using Hatchmerge.Engine.UI.Layout;

namespace TovrelSDKSlim.Collectable;

/// <summary>
/// One invisible element on the HUD canvas, anchored at its lower-left corner, that can pay any type from
/// any screen point: it moves itself to the point and its icons spawn on it.
/// </summary>
public class UniversalCollectableSender : CollectableSendingBase
{
    public const string k_Name = "Universal Collectable Sender";

    /// <summary>Sends an amount from a screen point (pixels, origin top-left) to the type's HUD counter.</summary>
    public void Send(eCollectableType i_CollectableType, int i_CollectableAmount, eCollectableSendAnimType i_AnimType, Vector2 i_ScreenPosition, Action? i_CompleteCallback)
    {
        m_SendCompleteCallback = i_CompleteCallback;
        m_CollectableAmount = i_CollectableAmount;
        RectTransform? own = RectTransform;
        if (own is null) return;
        // Anchored at the canvas's lower-left, an anchored position in canvas units is the point itself.
        if (own.Parent is RectTransform canvas && canvas.ScreenToLocal(i_ScreenPosition, out Vector2 local))
            own.AnchoredPosition = local - canvas.Rect.Min;
        CollectableManager? manager = CollectableManager.IsInstanceNull ? null : CollectableManager.Instance;
        StartSending(i_CollectableType, own, manager?.DefaultCollectableTarget(i_CollectableType), Animations.Send(i_AnimType));
    }
}
