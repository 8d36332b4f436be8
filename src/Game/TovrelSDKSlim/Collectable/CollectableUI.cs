using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim.Pooling;

namespace TovrelSDKSlim.Collectable;

/// <summary>
/// One flying icon from the <see cref="ePoolType.CollectableUI"/> pool. It lives under the counter it flies
/// to, is placed on the element it spawns from, and is animated by one sequence; a payout icon credits its
/// <see cref="Value"/> to the store when it lands, a receive-burst icon changes no amount. Either way it
/// returns itself to the pool. The tween callbacks take the icon as their state, so a flight allocates
/// nothing beyond its pooled tween records.
/// </summary>
public class CollectableUI : Behaviour
{
    private static readonly Func<object, Vector2> s_GetSize = static i_R => ((RectTransform)i_R).SizeDelta;
    private static readonly Action<object, Vector2> s_SetSize = static (i_R, i_V) => ((RectTransform)i_R).SizeDelta = i_V;
    private static readonly Func<object, Vector2> s_GetPosition = static i_R => ((RectTransform)i_R).AnchoredPosition;
    private static readonly Action<object, Vector2> s_SetPosition = static (i_R, i_V) => ((RectTransform)i_R).AnchoredPosition = i_V;
    private static readonly Func<object, Vector3> s_GetScale = static i_R => ((Transform)i_R).LocalScale;
    private static readonly Action<object, Vector3> s_SetScale = static (i_R, i_V) => ((Transform)i_R).LocalScale = i_V;
    private static readonly Func<object, float> s_GetAlpha = static i_G => ((CanvasGroup)i_G).Alpha;
    private static readonly Action<object, float> s_SetAlpha = static (i_G, i_V) => ((CanvasGroup)i_G).Alpha = i_V;
    private static readonly Func<object, float> s_GetAngle = static i_I => ((CollectableUI)i_I).m_Angle;
    private static readonly Action<object, float> s_SetAngle = static (i_I, i_V) => ((CollectableUI)i_I).SetAngle(i_V);
    private static readonly Action<object> s_OnSendComplete = static i_I => ((CollectableUI)i_I).OnSendComplete();
    private static readonly Action<object> s_OnReceiveComplete = static i_I => ((CollectableUI)i_I).OnReceiveComplete();

    public RectTransform? m_RectTransform;
    /// <summary>The icon's look; its opacity fades the whole icon.</summary>
    public CanvasGroup? m_Image;
    public eCollectableType m_CollectableType;
    /// <summary>The share of the amount this icon carries.</summary>
    public int Value;
    public Action<CollectableUI>? m_MoveCompleteCallback;
    public Sequence m_AnimSequence;

    private float m_Angle;

    public virtual eCollectableType CollectableType => m_CollectableType;

    protected override void Awake() => SetRefs();

    protected override void OnEnable() { }

    protected override void OnDisable() { }

    public virtual void SetRefs()
    {
        m_RectTransform ??= Transform as RectTransform;
        m_Image ??= GetComponent<CanvasGroup>();
    }

    /// <summary>Stops whatever ran on the icon and puts it, upright and opaque, over the spawn element with its size.</summary>
    public void Initialize(RectTransform i_Spawn, eCollectableType i_Type)
    {
        SetRefs();
        StopAll();
        RectTransform? rect = m_RectTransform;
        if (rect is not null && rect.Parent is RectTransform space)
        {
            rect.SetAnchors(space.Pivot, space.Pivot);
            rect.Pivot = new Vector2(0.5f, 0.5f);
            rect.AnchoredPosition = UiPoint.CenterIn(i_Spawn, space);
            rect.SizeDelta = UiPoint.SizeIn(i_Spawn, space);
        }
        SetAngle(0f);
        Transform.LocalScale = Vector3.One;
        if (m_Image is not null) m_Image.Alpha = 1f;
        m_CollectableType = i_Type;
        string sprite = GameConfig.Instance.HUD.CollectableData.TryGetValue(i_Type, out CollectableData? data) ? data.CollectableSprite : "";
        ShowLook(sprite);
    }

    /// <summary>The icon's children are its looks, one per image name; the one named like the type's image shows (the first when none is).</summary>
    private void ShowLook(string i_Sprite)
    {
        Transform t = Transform;
        int shown = -1;
        for (int i = 0; i < t.ChildCount && shown < 0; i++)
            if (string.Equals(t.GetChild(i).GameObject.Name, i_Sprite, StringComparison.Ordinal)) shown = i;
        if (shown < 0) shown = 0;
        for (int i = 0; i < t.ChildCount; i++) t.GetChild(i).GameObject.SetActive(i == shown);
    }

    /// <summary>Flies to the landing element in the given mode; lands through <see cref="OnSendComplete"/>.</summary>
    public void Send(RectTransform i_Target, SendAnimData.eAnimMode i_AnimMode, SendAnimData i_AnimData, Action<CollectableUI>? i_CompleteMoveCallback)
    {
        if (m_RectTransform is not { } rect || rect.Parent is not RectTransform space) return;
        if (i_AnimMode is not (SendAnimData.eAnimMode.Linear or SendAnimData.eAnimMode.Burst)) return;
        m_MoveCompleteCallback = i_CompleteMoveCallback;
        m_AnimSequence.Kill();
        TweenEngine tweens = World.Tweens;
        Sequence sequence = tweens.CreateSequence();
        TweenData final;
        if (i_AnimMode == SendAnimData.eAnimMode.Linear)
        {
            LinearSendAnimMode linear = i_AnimData.LinearAnimMode;
            sequence.Append(Resize(tweens, rect, linear.InitialSizeDeltaAmount, linear.InitialSizeDeltaDuration, linear.InitialSizeDeltaEase));
            sequence.Join(MoveBy(tweens, rect, new Vector2(linear.InitialMoveOffset.X, linear.InitialMoveOffset.Y), linear.InitialSizeDeltaDuration, linear.InitialMoveEase));
            sequence.Append(Resize(tweens, rect, linear.FinalSizeDeltaAmount, linear.FinalSizeDeltaDuration, linear.FinalSizeDeltaEase));
            final = linear.FinalAnimData;
        }
        else
        {
            BurstSendAnimMode burst = i_AnimData.BurstAnimMode;
            Vector2 offset = BurstOffset(burst.IsLimitAngle, burst.AngleLimitMin, burst.AngleLimitMax, burst.BurstRadius, burst.RadiusThickness) + burst.BurstOffset;
            sequence.Append(Resize(tweens, rect, burst.BurstSizeDeltaAmount, burst.BurstDuration, burst.BurstSizeDeltaEase));
            sequence.Join(MoveBy(tweens, rect, offset, burst.BurstDuration, burst.BurstMoveEase));
            sequence.Append(Resize(tweens, rect, burst.WaitSizeDeltaAmount, burst.WaitSizeDeltaDuration, burst.WaitSizeDeltaEase));
            final = burst.FinalAnimData;
        }
        float duration = MathF.Max(0f, final.Duration);
        sequence.Append(tweens.To(rect, s_GetSize, s_SetSize, UiPoint.SizeIn(i_Target, space), duration).SetEase(final.Ease));
        sequence.Join(tweens.To(rect, s_GetPosition, s_SetPosition, UiPoint.CenterIn(i_Target, space), duration).SetEase(final.Ease));
        m_AnimSequence = sequence.SetIgnoreTimeScale().OnComplete(s_OnSendComplete, this);
    }

    /// <summary>Sprays out from the counter, turning, shrinking and fading as set; returns to the pool at the end.</summary>
    public void Receive(ReceiveAnimData.eAnimMode i_AnimMode, ReceiveBurstAnimMode i_AnimData)
    {
        if (i_AnimMode != ReceiveAnimData.eAnimMode.Burst || m_RectTransform is not { } rect) return;
        m_AnimSequence.Kill();
        TweenEngine tweens = World.Tweens;
        float duration = MathF.Max(0f, i_AnimData.MoveDuration);
        Vector2 offset = BurstOffset(i_AnimData.IsLimitAngle, i_AnimData.AngleLimitMin, i_AnimData.AngleLimitMax, i_AnimData.BurstRadius, i_AnimData.RadiusThickness) + i_AnimData.BurstOffset;
        Sequence sequence = tweens.CreateSequence();
        sequence.Append(MoveBy(tweens, rect, offset, duration, i_AnimData.MoveEase));
        if (i_AnimData.IsScale)
            sequence.Join(tweens.To(rect, s_GetScale, s_SetScale, new Vector3(i_AnimData.FinalScale, i_AnimData.FinalScale, 1f), duration).SetEase(i_AnimData.ScaleEase));
        if (i_AnimData.IsFade && m_Image is not null)
            sequence.Join(tweens.To(m_Image, s_GetAlpha, s_SetAlpha, i_AnimData.FinalFadeValue, duration).SetEase(i_AnimData.FadeEase));
        if (i_AnimData.IsRotate)
        {
            float turn = World.Random.Range(-i_AnimData.RotateOffsetMax, i_AnimData.RotateOffsetMax);
            sequence.Join(tweens.To(this, s_GetAngle, s_SetAngle, m_Angle + turn, duration).SetEase(i_AnimData.RotateEase));
        }
        m_AnimSequence = sequence.SetIgnoreTimeScale().OnComplete(s_OnReceiveComplete, this);
    }

    /// <summary>Landed: the share goes into the store, the icon back to its pool, then the sender hears of it.</summary>
    public virtual void OnSendComplete()
    {
        StorageManager storage = StorageManager.Instance;
        storage.SetCollectable(m_CollectableType, storage.GetCollectable(m_CollectableType) + Value, false);
        ReturnToPool();
        Action<CollectableUI>? callback = m_MoveCompleteCallback;
        m_MoveCompleteCallback = null;
        callback?.Invoke(this);
    }

    public virtual void OnReceiveComplete() => ReturnToPool();

    private void ReturnToPool()
    {
        if (!PoolManager.IsInstanceNull) PoolManager.Instance.Queue(ePoolType.CollectableUI, GameObject);
        else GameObject.SetActive(false);
    }

    private void StopAll()
    {
        m_AnimSequence.Kill();
        TweenEngine tweens = World.Tweens;
        if (m_RectTransform is not null) tweens.KillTarget(m_RectTransform);
        if (m_Image is not null) tweens.KillTarget(m_Image);
        tweens.KillTarget(this);
    }

    private void SetAngle(float i_Degrees)
    {
        m_Angle = i_Degrees;
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, i_Degrees * (MathF.PI / 180f));
    }

    /// <summary>A point in the ring: an angle in the limits (or all round), a radius in the ring's thickness.</summary>
    private Vector2 BurstOffset(bool i_IsLimitAngle, float i_AngleMin, float i_AngleMax, float i_Radius, float i_Thickness)
    {
        float degrees = i_IsLimitAngle ? World.Random.Range(i_AngleMin, i_AngleMax) : World.Random.Range(0f, 360f);
        float radius = World.Random.Range(i_Radius * (1f - Math.Clamp(i_Thickness, 0f, 1f)), i_Radius);
        float radians = degrees * (MathF.PI / 180f);
        return new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * radius;
    }

    private static Tween Resize(TweenEngine i_Tweens, RectTransform i_Rect, float i_Edge, float i_Duration, Ease i_Ease) =>
        i_Tweens.To(i_Rect, s_GetSize, s_SetSize, new Vector2(i_Edge, i_Edge), MathF.Max(0f, i_Duration)).SetEase(i_Ease);

    private static Tween MoveBy(TweenEngine i_Tweens, RectTransform i_Rect, Vector2 i_Offset, float i_Duration, Ease i_Ease) =>
        i_Tweens.To(i_Rect, s_GetPosition, s_SetPosition, i_Offset, MathF.Max(0f, i_Duration)).SetRelative().SetEase(i_Ease);
}
