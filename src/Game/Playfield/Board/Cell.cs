using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Game.Playfield.Monsters;
using TovrelSDKSlim.Input;

namespace Hatchmerge.Game.Playfield.Board;

/// <summary>
/// One square of the board. Whether it is unlocked and which monster stands on it live in the store under
/// the cell's own keys, so the board needs no save step. It always holds one monster object (an empty one
/// on a free place), shows its lock, price and level labels, and colours its floor while the player drags.
/// </summary>
public partial class Cell : Behaviour
{
    /// <summary>A cell was bought or freed; the board and every other cell listen.</summary>
    public static readonly ClassEvent<Cell> OnUnlock = new();

    public Monster? m_Monster;
    /// <summary>The floor tile; its material shows the cell's state.</summary>
    public MeshRenderer? m_Base;
    /// <summary>Where the monster stands; the cell's monster is parented to it.</summary>
    public Transform? m_CenterPosition;
    public Material? m_ActiveMaterial;
    public Material? m_InactiveMaterial;
    public Material? m_PurchaseMaterial;
    public Material? m_FromMaterial;
    public Material? m_ToMaterial;
    /// <summary>Lock decoration, shown while locked.</summary>
    public GameObject? m_InactiveLines;
    public ParticleSystem? m_UnlockVFX;
    public GameObject? m_MonsterLevelRoot;
    public WorldText? m_MonsterLevel;
    public GameObject? m_MaxLevelRoot;
    /// <summary>Holder of all price tags.</summary>
    public GameObject? m_BuyRoot;
    public GameObject? m_BuyCashRoot;
    public GameObject? m_BuyDiamondRoot;
    public GameObject? m_BuyRVRoot;
    /// <summary>Labels that show the price.</summary>
    public WorldText[] m_Prices = [];
    public int m_X;
    public int m_Z;
    /// <summary>This cell's price tag, set by <see cref="Initialize"/>.</summary>
    public CellUnlockData? m_UnlockData;
    /// <summary>A dragged monster was over this cell during the current frame.</summary>
    public bool m_IsFocused;
    public eFocusState m_FocusState;

    private CellKeys? m_Keys;
    private Action<Cell>? m_OnOtherUnlock;

    /// <summary>The store keys of this cell's coordinates.</summary>
    public CellKeys Keys => m_Keys = CellKeys.For(m_Keys, m_X, m_Z);

    public bool IsUnlocked => Store.GetInt(Keys.Unlock, 0) == 1;
    public bool IsLocked => !IsUnlocked;

    /// <summary>An unlocked cell whose monster is the empty one; a locked cell is never empty.</summary>
    public bool IsEmpty => (m_Monster is null || m_Monster.IsEmpty) && IsUnlocked;

    /// <summary>Type of the monster saved on the cell, 0 = empty.</summary>
    public int MonsterType
    {
        get => Store.GetInt(Keys.MonsterType, 0);
        set => Store.SetInt(Keys.MonsterType, value);
    }

    /// <summary>Level of the monster saved on the cell.</summary>
    public int MonsterLevel
    {
        get => Store.GetInt(Keys.MonsterLevel, 0);
        set => Store.SetInt(Keys.MonsterLevel, value);
    }

    /// <summary>World position where the monster stands.</summary>
    public Vector3 CenterPosition => m_CenterPosition is not null ? m_CenterPosition.Position : Transform.Position;

    private IPreferences Store => World.Preferences;

    protected override void OnEnable()
    {
        OnUnlock.Subscribe(m_OnOtherUnlock ??= OnOtherCellUnlocked);
        m_IsFocused = false;
    }

    protected override void OnDisable()
    {
        if (m_OnOtherUnlock is not null) OnUnlock.Unsubscribe(m_OnOtherUnlock);
    }

    /// <summary>Sets the drag role; the cell a drag starts from shows its colour at once.</summary>
    public void SetFocus(eFocusState i_FocusState)
    {
        m_FocusState = i_FocusState;
        switch (i_FocusState)
        {
            case eFocusState.From:
                SetFloor(m_FromMaterial);
                break;
            case eFocusState.Focused:
                m_IsFocused = true;
                break;
            default:
                m_IsFocused = false;
                break;
        }
    }

    /// <summary>
    /// After every update of the frame: while a finger is down the start cell keeps its colour and the
    /// cell under the dragged monster lights up for this frame only; otherwise the floor shows the lock state.
    /// </summary>
    protected override void LateUpdate()
    {
        if (!InputManager.IsInstanceNull && InputManager.Instance.IsInputDown)
        {
            if (m_FocusState == eFocusState.From)
            {
                m_IsFocused = false;
                return;
            }
            if (m_IsFocused)
            {
                SetFloor(m_ToMaterial);
                m_IsFocused = false;
                return;
            }
        }
        SetFloor(IsUnlocked ? m_ActiveMaterial : m_InactiveMaterial);
        m_IsFocused = false;
    }

    private void SetFloor(Material? i_Material)
    {
        if (m_Base is not null && i_Material is not null) m_Base.Material = i_Material;
    }

    private static void SetShown(GameObject? i_Object, bool i_IsShown) => i_Object?.SetActive(i_IsShown);
}
