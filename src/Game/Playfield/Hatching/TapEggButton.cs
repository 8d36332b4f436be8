using System.Globalization;
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using Hatchmerge.Engine.Randomness;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI.Events;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Feedback.Sounds;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Monsters;
using Hatchmerge.Game.Playfield.Parameters;
using Hatchmerge.Game.Progression;
using Hatchmerge.Game.Progression.Shop;
using Hatchmerge.Game.Progression.Tutorial;
using Hatchmerge.Game.UI.Menu;
using TovrelSDKSlim.Input;
using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.Playfield.Hatching;

/// <summary>
/// The hatch button: its bar fills by itself and faster with every tap; when full the egg breaks and a
/// level-0 monster of the egg's type grows over the button, then jumps to the first empty cell. On a
/// full board the monster waits over the button and taps are refused.
/// </summary>
public partial class TapEggButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public enum eState
    {
        /// <summary>Filling.</summary>
        Timer = 0,
        /// <summary>Hatched: the monster is growing or jumping.</summary>
        Ready = 1,
        /// <summary>A hatched monster waits for a free cell.</summary>
        Full = 2,
    }

    /// <summary>Seconds of unscaled time before the hatch hint is offered to a new player.</summary>
    public const float k_TutorialDelay = 2f;
    private const string k_CountdownFormat = "{0}";
    /// <summary>Countdown texts are made ahead for bars up to an hour long.</summary>
    private const int k_MaxCachedSeconds = 3600;

    /// <summary>An egg has hatched.</summary>
    public static readonly ClassEvent OnReady = new();
    /// <summary>The player tapped while the board is full.</summary>
    public static readonly ClassEvent OnNoSpace = new();

    private static readonly Action s_ShowHatchHint = static () => TutorialManager.Instance.ShowSpeedHatchTutorial();

    public Image? m_FillImage;
    public GameObject? m_TimerHolder;
    public Text? m_Timer;
    /// <summary>Where the egg sits; taps punch it.</summary>
    public Transform? m_EggParent;
    /// <summary>Where a hatched monster waits.</summary>
    public Transform? m_MonsterParent;
    public Egg? m_Egg;
    public Monster? m_Monster;
    /// <summary>Hatch progress, 0 to 1.</summary>
    public float m_Progression;
    public float m_TapIncrease;
    public eState m_State;
    public Tween m_PunchScaleTween;
    public Tween m_PunchRotationTween;
    /// <summary>Punch vector of an automatic tap.</summary>
    public Vector3 m_FinalScale;

    private Action<int>? m_OnShopItemSelected;
    private int m_ShownSeconds = -1;
    private string[] m_CountdownTexts = [];

    public eState State => m_State;

    private static TapEggParameters Settings => GameConfig.Instance.GamePlay.TapEgg;

    protected override void OnEnable()
    {
        m_TapIncrease = 1f / Settings.TapCount;
        m_State = eState.Timer;
        StartNewEgg();
        ShopItem.OnSelected.Subscribe(m_OnShopItemSelected ??= onShopItemSelected);
        if (!TutorialManager.IsSpeedUpHatchTutoriaShown)
            World.Tweens.DelayedCall(k_TutorialDelay, s_ShowHatchHint).SetIgnoreTimeScale();
        DestroyHeldMonster();
    }

    protected override void OnDisable()
    {
        if (m_OnShopItemSelected is not null) ShopItem.OnSelected.Unsubscribe(m_OnShopItemSelected);
        DestroyHeldMonster();
        // The egg stands in the scene, not under the button: it must not stay behind when the button goes.
        RemoveEgg();
    }

    protected override void Update()
    {
        switch (m_State)
        {
            case eState.Timer:
                m_Progression = Math.Clamp(m_Progression + World.Time.DeltaTime / Settings.FullDuration, 0f, 1f);
                RefreshVisuals();
                break;
            case eState.Full:
                if (m_Monster is not null && Field.Instance.FirstEmptyCell is { } cell) SendMonsterTo(cell);
                break;
        }
    }

    /// <summary>
    /// A touch began on the button: a tap. It is a touch of the screen as well, so the input manager
    /// hears it like a touch of the play area (tapping the button speeds income up too).
    /// </summary>
    public void OnPointerDown(PointerEventData i_E)
    {
        onClick();
        InputManager.Instance.InputDown();
    }

    public void OnPointerUp(PointerEventData i_E) => InputManager.Instance.InputUp();

    /// <summary>A tap: adds to the progress, punches the egg and plips higher the fuller the bar, unless an egg has hatched.</summary>
    #pragma warning disable IDE1006 // the framework's fixed name
    public void onClick()
    #pragma warning restore IDE1006
    {
        switch (m_State)
        {
            case eState.Ready:
                return;
            case eState.Full:
                OnNoSpace.Raise();
                return;
        }
        TapEggParameters settings = Settings;
        m_Progression = Math.Clamp(m_Progression + m_TapIncrease, 0f, 1f);
        SoundManagerBase.PlaySFXIfPresent(GameSounds.Tap, 1f, GameSounds.TapPitch(m_Progression));
        TaskManager.IncrementTaskValue(eTaskType.TapKitty);
        TaskManager.IncrementTaskValue(eTaskType.TapKitty_Achievement);
        if (m_EggParent is not null)
        {
            WorldRandom random = World.Random;
            m_PunchScaleTween.Kill();
            m_EggParent.LocalScale = Vector3.One;
            m_PunchScaleTween = World.Tweens.Punch(m_EggParent, TransformTweens.GetLocalScale, TransformTweens.SetLocalScale,
                RandomBetween(random, settings.PunchScaleValueMin, settings.PunchScaleValueMax),
                settings.PunchScaleDuration, settings.PunchScaleVibrato, settings.PunchScaleElasticity);
            m_PunchRotationTween.Kill();
            m_EggParent.LocalRotation = Quaternion.Identity;
            m_PunchRotationTween = World.Tweens.Punch(m_EggParent, TransformTweens.GetLocalEuler, TransformTweens.SetLocalEuler,
                RandomBetween(random, settings.PunchRotationValueMin, settings.PunchRotationValueMax),
                settings.PunchRotationDuration, settings.PunchRotationVibrato, settings.PunchRotationElasticity);
        }
        RefreshVisuals();
    }

    /// <summary>An automatic tap of the auto-merge boost, with a punch of the whole button; false while the board is full.</summary>
    public bool AutoMergeTap()
    {
        m_FinalScale = Vector3.One * GameConfig.Instance.GamePlay.Boosts.AutoMerge.TapButtonPunchScale;
        onClick();
        MenuVariablesEditor menus = GameConfig.Instance.Menus;
        Transform t = Transform;
        World.Tweens.KillTarget(t);
        t.LocalScale = Vector3.One;
        World.Tweens.Punch(t, TransformTweens.GetLocalScale, TransformTweens.SetLocalScale, m_FinalScale,
            menus.ExtendedButtonPunchScaleDuration, menus.ExtendedButtonPunchScaleVibrato, menus.ExtendedButtonPunchScaleElasticity);
        return m_State != eState.Full;
    }

    /// <summary>Another egg was chosen in the shop: the bar starts again with it.</summary>
    #pragma warning disable IDE1006 // the framework's fixed name
    public void onShopItemSelected(int i_EggId)
    #pragma warning restore IDE1006
    {
        RemoveEgg();
        StartNewEgg();
    }

    /// <summary>The bar, the countdown and the egg's size follow the progress; a caught-up bar hatches.</summary>
    private void RefreshVisuals()
    {
        TapEggParameters settings = Settings;
        float fill = m_FillImage?.FillAmount ?? 0f;
        if (m_State == eState.Full)
        {
            fill = 1f;
        }
        else if (m_State == eState.Timer)
        {
            // The bar trails the progress, so the hatch comes a few frames after the progress is full.
            if (fill >= 0.99f) Hatch();
            SetCountdown((int)((1f - m_Progression) * settings.FullDuration));
        }
        fill += (m_Progression - fill) * 0.15f;
        if (m_FillImage is not null) m_FillImage.FillAmount = fill;
        if (m_Egg is not null)
        {
            Vector2 scale = settings.MinMaxEggScale;
            m_Egg.Transform.LocalScale = Vector3.One * (scale.X + (scale.Y - scale.X) * Math.Clamp(m_Progression, 0f, 1f));
        }
    }

    private void SetCountdown(int i_Seconds)
    {
        if (i_Seconds == m_ShownSeconds || m_Timer is null) return;
        m_ShownSeconds = i_Seconds;
        m_Timer.Content = (uint)i_Seconds < (uint)m_CountdownTexts.Length
            ? m_CountdownTexts[i_Seconds]
            : string.Format(CultureInfo.CurrentCulture, k_CountdownFormat, i_Seconds);
    }

    /// <summary>
    /// The texts of every second a bar of this length can show, made when a bar starts, so the countdown
    /// ticking down formats nothing while it runs.
    /// </summary>
    private void PrepareCountdownTexts()
    {
        int count = (int)Math.Min(Settings.FullDuration, k_MaxCachedSeconds) + 1;
        if (m_CountdownTexts.Length >= count) return;
        int old = m_CountdownTexts.Length;
        Array.Resize(ref m_CountdownTexts, count);
        for (int i = old; i < count; i++) m_CountdownTexts[i] = string.Format(CultureInfo.CurrentCulture, k_CountdownFormat, i);
    }

    private static Vector3 RandomBetween(WorldRandom i_Random, Vector3 i_Min, Vector3 i_Max) => new(
        i_Random.Range(i_Min.X, i_Max.X), i_Random.Range(i_Min.Y, i_Max.Y), i_Random.Range(i_Min.Z, i_Max.Z));
}
