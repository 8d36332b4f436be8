/*
 * Shows one egg kind and handles its selection and purchase. Initialize stores the egg, and
 * Refresh works out the look from the stored count of unlocked eggs, leaving it in m_State for
 * Click to act on. A purchase changes the storage and raises OnUnlocked, then OnSelected;
 * ShopController answers both by initializing its items again, which is how the neighbouring items
 * change their look. While enabled, the item also refreshes on balance changes.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI.Controls;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Feedback.Sounds;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Playfield.Parameters;
using Hatchmerge.Game.UI.Screens.Juice;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.Persistence;
using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.Progression.Shop;

/// <summary>
/// One egg kind on the shop screen, in one of three looks: bought (a tap selects it for hatching), next
/// to buy (its price in diamonds; a tap buys and selects it when the diamonds cover it), or locked.
/// </summary>
public class ShopItem : Behaviour
{
    /// <summary>The state of an item: bought, next to buy, or further down the line.</summary>
    public enum eState
    {
        Unlocked = 0,
        Purchase = 1,
        Locked = 2,
    }

    private const float k_PunchStrength = 0.1f;
    private const float k_PunchDuration = 0.4f;
    // One swing and no spring back: the tween engine takes no vibrato below 1.
    private const int k_PunchVibrato = 1;

    private static readonly Func<object, Vector3> s_GetScale = static i_T => ((Transform)i_T).LocalScale;
    private static readonly Action<object, Vector3> s_SetScale = static (i_T, i_V) => ((Transform)i_T).LocalScale = i_V;

    /// <summary>An egg kind was selected; carries its index.</summary>
    public static readonly ClassEvent<int> OnSelected = new();
    public static readonly ClassEvent OnUnlocked = new();
    /// <summary>Nothing raises it.</summary>
    public static readonly ClassEvent OnPurchased = new();

    public List<EggPreview> m_Icons = [];
    public CollectableContainer? m_PriceContainer;
    public ConfettiBurst? m_PurchaseParticles;
    public Text? m_EggNumber;
    public Button? m_Button;
    public GameObject? m_UnlockedRoot;
    public GameObject? m_PurchasedRoot;
    public GameObject? m_LockedRoot;
    public GameObject? m_SelectedRoot;
    public EggData? m_Data;
    public eState m_State;

    /// <summary>
    /// Both delegates are kept so that OnDisable can unsubscribe the same instance that OnEnable
    /// subscribed.
    /// </summary>
    private Action? m_OnClick;
    private Action<eCollectableType, int, int, bool>? m_OnBalanceChanged;

    public eState State => m_State;

    private static StorageManager Storage => StorageManager.Instance;

    protected override void OnEnable()
    {
        m_Button?.OnClick.AddListener(m_OnClick ??= Click);
        StorageManagerBase.OnCollectableAmountChanged.Subscribe(m_OnBalanceChanged ??= OnBalanceChanged);
    }

    protected override void OnDisable()
    {
        m_Button?.OnClick.RemoveAllListeners();
        if (m_OnBalanceChanged is not null) StorageManagerBase.OnCollectableAmountChanged.Unsubscribe(m_OnBalanceChanged);
    }

    public void Initialize(EggData i_Data)
    {
        m_Data = i_Data;
        if (m_EggNumber is not null)
        {
            // Twelve characters hold any int: the longest, -2147483648, takes eleven.
            Span<char> digits = stackalloc char[12];
            i_Data.Id.TryFormat(digits, out int length);
            m_EggNumber.SetContent(digits[..length]);
        }
        Refresh();
    }

    /// <summary>
    /// The arguments are ignored because Refresh reads the storage again, so a change of any
    /// collectable type redraws the item.
    /// </summary>
    private void OnBalanceChanged(eCollectableType i_Type, int i_Change, int i_Amount, bool i_IsBlocked) => Refresh();

    public void Refresh()
    {
        // A balance change can arrive before Initialize has supplied an egg; there is nothing to
        // draw then.
        if (m_Data is not { } data) return;
        for (int i = 0; i < m_Icons.Count; i++) m_Icons[i].Show(data);
        int unlocked = Storage.UnlockedEggsNumber;
        // Ids count from 1 in list order. With 3 eggs unlocked, ids 1 to 3 are Unlocked, id 4 is
        // Purchase and id 5 onwards is Locked.
        m_State = data.Id - 1 < unlocked ? eState.Unlocked : data.Id == unlocked + 1 ? eState.Purchase : eState.Locked;
        SetShown(m_UnlockedRoot, m_State == eState.Unlocked);
        SetShown(m_PurchasedRoot, m_State == eState.Purchase);
        SetShown(m_LockedRoot, m_State == eState.Locked);
        if (m_State == eState.Purchase) m_PriceContainer?.SetValue(data.Price);
        SetShown(m_SelectedRoot, data.Id == Storage.SelectedEggNumber + 1);
    }

    /// <summary>What a tap on the item does.</summary>
    public void Click()
    {
        if (m_Data is not { } data) return;
        switch (m_State)
        {
            // A locked item returns before the punch, so a tap on it gives neither sound nor
            // movement.
            case eState.Locked:
                return;
            case eState.Unlocked:
                Select();
                SoundManagerBase.PlaySFXIfPresent(GameSounds.Pop, 1f);
                break;
            case eState.Purchase:
                // Too few diamonds still gets a click sound and the punch, but leaves the storage
                // untouched.
                if (Storage.GetCollectable(eCollectableType.Diamond) >= data.Price) Purchase(data);
                else SoundManagerBase.PlayUIClickSoundIfPresent();
                break;
        }
        Punch();
    }

    private void Purchase(EggData i_Data)
    {
        Storage.SubtractCollectable(eCollectableType.Diamond, i_Data.Price, false);
        m_PurchaseParticles?.Play();
        SoundManagerBase.PlaySFXIfPresent(GameSounds.Unlock, 1f);
        // The count must rise before OnUnlocked is raised, since ShopController lays the items out
        // from it during the event. Buying egg 4 takes the count from 3 to 4, which makes egg 5
        // the next to buy.
        Storage.UnlockedEggsNumber += 1;
        OnUnlocked.Raise();
        Refresh();
        Select();
    }

    private void Select()
    {
        if (m_Data is not { } data) return;
        // The storage and the event carry a zero-based index, so egg 4 is saved as 3. It is saved
        // first because listeners redraw the selected mark from the storage.
        Storage.SelectedEggNumber = data.Id - 1;
        OnSelected.Raise(data.Id - 1);
    }

    private void Punch()
    {
        TweenEngine tweens = World.Tweens;
        // A tap during a running punch would otherwise start from a half-swung scale; stopping the
        // tween and returning to one keeps quick taps from adding up.
        tweens.KillTarget(Transform);
        Transform.LocalScale = Vector3.One;
        tweens.Punch(Transform, s_GetScale, s_SetScale, new Vector3(k_PunchStrength, k_PunchStrength, k_PunchStrength), k_PunchDuration, k_PunchVibrato, 0f).SetIgnoreTimeScale();
    }

    private static void SetShown(GameObject? i_Object, bool i_Shown)
    {
        if (i_Object is not null && i_Object.ActiveSelf != i_Shown) i_Object.SetActive(i_Shown);
    }
}
