using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Feedback.Sounds;
using Hatchmerge.Game.Fight;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Playfield.Board;
using TovrelSDKSlim;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.MenuManagerV1;
using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.Progression.Experience;

/// <summary>
/// The experience level on the game screen. Every merge adds the merged level to the stored experience;
/// the bar shows what is left to the next level (full after a level-up, empty when the experience needed
/// is reached) and slides there. When the bar is found empty the level goes up, the experience starts
/// again at 0 and the level in play counts as completed; that waits for a moment of calm on the board
/// (playing, no fight, no panel over it), so a win is never announced over a fight or a panel.
/// </summary>
public class ExperienceController : Behaviour
{
    public const string k_LevelFormat = "Level {0}";
    /// <summary>A bar at or below this counts as empty.</summary>
    public const float k_EmptyFill = 0.01f;
    private const float k_SlideDuration = 0.45f;

    private static readonly Func<object, float> s_GetFill = static i_I => ((Image)i_I).FillAmount;
    private static readonly Action<object, float> s_SetFill = static (i_I, i_V) => ((Image)i_I).FillAmount = i_V;

    public Text? m_Level;
    public Image? m_FillImage;
    public Tween m_FillTween;
    /// <summary>Experience the first level-up needs; each level after it needs <see cref="m_ExperienceStep"/> more.</summary>
    public int m_BaseExperience = 30;
    public int m_ExperienceStep = 15;

    private Action<int>? m_OnMerge;

    /// <summary>Kept for the tools that read it; the bar itself shows the progress.</summary>
    #pragma warning disable IDE1006 // the framework's fixed name
    public float m_Progression => 0f;
    #pragma warning restore IDE1006

    private static StorageManager Storage => StorageManager.Instance;

    /// <summary>The experience the current level needs to go up.</summary>
    public int NeededExperience => Math.Max(1, m_BaseExperience + m_ExperienceStep * (Storage.ExperienceLevel - 1));

    /// <summary>The bar's fill for the stored experience: 1 just after a level-up, 0 when the need is met.</summary>
    public float TargetFill => Math.Clamp(1f - Storage.ExperienceValue / (float)NeededExperience, 0f, 1f);

    protected override void OnEnable()
    {
        Field.OnMerge.Subscribe(m_OnMerge ??= OnMerged);
        m_FillTween.Kill();
        if (m_FillImage is not null) m_FillImage.FillAmount = TargetFill;
        Refresh();
    }

    protected override void OnDisable()
    {
        if (m_OnMerge is not null) Field.OnMerge.Unsubscribe(m_OnMerge);
        m_FillTween.Kill();
    }

    private void OnMerged(int i_MergeLevel) => AddExperience(i_MergeLevel);

    /// <summary>The same as a merge that made level <paramref name="i_Amount"/> (developer tools).</summary>
    public void AddExpDebug(int i_Amount) => AddExperience(i_Amount);

    private void AddExperience(int i_Amount)
    {
        Storage.ExperienceValue += i_Amount;
        Refresh();
        if (m_FillImage is null) return;
        m_FillTween.Kill();
        m_FillTween = World.Tweens.To(m_FillImage, s_GetFill, s_SetFill, TargetFill, k_SlideDuration).SetEase(Ease.OutCubic).SetIgnoreTimeScale();
    }

    public void Refresh()
    {
        if (m_Level is null) return;
        Span<char> buffer = stackalloc char[LabelText.k_BufferLength];
        int length = LabelText.Compose(buffer, Storage.ExperienceLevel, false, k_LevelFormat);
        m_Level.SetContent(buffer[..length]);
    }

    protected override void Update()
    {
        if (m_FillImage is null || m_FillImage.FillAmount > k_EmptyFill || !IsCalm()) return;
        Storage.ExperienceLevel += 1;
        Storage.ExperienceValue = 0;
        m_FillTween.Kill();
        m_FillImage.FillAmount = 1f;
        SoundManagerBase.PlaySFXIfPresent(GameSounds.Unlock, 1f, 1.5f);
        Refresh();
        if (!GameManager.IsInstanceNull) GameManager.Instance.LevelCompleted();
    }

    private static bool IsCalm()
    {
        if (GameManager.IsInstanceNull || GameManager.Instance.GameState != eGameState.Playing) return false;
        if (PhaseController.Phase != eGamePhase.Training) return false;
        return MenuManager.IsInstanceNull || !MenuManager.Instance.IsBlockScreenOpen();
    }
}
