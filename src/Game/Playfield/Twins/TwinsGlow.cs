using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Feedback;
using Hatchmerge.Game.Persistence.Options;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Monsters;
using Hatchmerge.Game.Playfield.Visuals;

namespace Hatchmerge.Game.Playfield.Twins;

/// <summary>
/// While a monster is held, every monster it could merge with pulses gently and its floor shows a soft
/// ring. The component is switched off between holds, so a frame without one costs nothing; the board
/// is scanned again every frame of a hold, because an automatic merge may change it meanwhile.
/// </summary>
public class TwinsGlow : Behaviour
{
    public const float k_PulseAmount = 0.08f;
    public const float k_PulsePerSecond = 1.6f;
    public const float k_RingBreath = 0.06f;

    /// <summary>The cells, in board order, and the ring on each one's floor.</summary>
    public Cell[] m_Cells = [];
    public Transform[] m_Rings = [];

    /// <summary>The model pulsed on each cell, so it is put back to its size when it stops being a twin.</summary>
    private MonsterVisuals?[] m_Pulsed = [];
    private Monster? m_Held;
    private Action<Monster>? m_OnStartDrag;
    private Action<Monster>? m_OnStopDrag;

    /// <summary>The monster being held, or none.</summary>
    public Monster? Held => m_Held;

    /// <summary>Whether the ring of cell <paramref name="i_Index"/> is showing.</summary>
    public bool IsLit(int i_Index) => m_Rings[i_Index].GameObject.ActiveSelf;

    protected override void Awake()
    {
        m_Pulsed = new MonsterVisuals?[m_Cells.Length];
        // Subscribed once for the whole run: subscribing on every hold would allocate.
        Monster.OnStartDrag.Subscribe(m_OnStartDrag ??= Show);
        Monster.OnStopDrag.Subscribe(m_OnStopDrag ??= OnStopDrag);
        Enabled = false;
    }

    protected override void OnDestroy()
    {
        if (m_OnStartDrag is not null) Monster.OnStartDrag.Unsubscribe(m_OnStartDrag);
        if (m_OnStopDrag is not null) Monster.OnStopDrag.Unsubscribe(m_OnStopDrag);
    }

    /// <summary>A monster was picked up (by a finger or the keyboard): its twins light from this frame.</summary>
    public void Show(Monster i_Held)
    {
        if (!PlayerOptions.IsOn(World.Preferences, ePlayerOption.TwinsGlow)) return;
        m_Held = i_Held;
        Enabled = true;
        Refresh();
    }

    /// <summary>The hold ended: every ring goes out and every pulsed model is back to its size.</summary>
    public void Hide()
    {
        m_Held = null;
        for (int i = 0; i < m_Cells.Length; i++) SetLit(i, false);
        Enabled = false;
    }

    protected override void Update()
    {
        if (m_Held is null || m_Held.IsEmpty) Hide();
        else Refresh();
    }

    protected override void OnDisable()
    {
        if (m_Held is not null) Hide();
    }

    private void OnStopDrag(Monster i_Monster)
    {
        if (i_Monster == m_Held) Hide();
    }

    private void Refresh()
    {
        Monster held = m_Held!;
        float wave = GentleWave.At(World, k_PulsePerSecond);
        for (int i = 0; i < m_Cells.Length; i++)
        {
            Monster? other = m_Cells[i].m_Monster;
            bool isTwin = other is not null && other != held && other.m_State == Monster.eState.Stand
                && m_Cells[i].IsUnlocked && Field.CanMerge(held, other);
            SetLit(i, isTwin);
            if (!isTwin) continue;
            MonsterVisuals? model = other!.m_Visuals;
            if (model is null || model.IsDestroyed) continue;
            model.Transform.LocalScale = model.m_FieldScale * (1f + k_PulseAmount * wave);
            m_Pulsed[i] = model;
            m_Rings[i].LocalScale = new Vector3(1f + k_RingBreath * wave, 1f, 1f + k_RingBreath * wave);
        }
    }

    private void SetLit(int i_Index, bool i_IsLit)
    {
        GameObject ring = m_Rings[i_Index].GameObject;
        if (ring.ActiveSelf != i_IsLit) ring.SetActive(i_IsLit);
        if (i_IsLit) return;
        MonsterVisuals? pulsed = m_Pulsed[i_Index];
        if (pulsed is null) return;
        if (!pulsed.IsDestroyed) pulsed.Transform.LocalScale = pulsed.m_FieldScale;
        m_Pulsed[i_Index] = null;
    }
}
