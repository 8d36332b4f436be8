using TovrelSDKSlim.Collectable;

namespace TovrelSDKSlim.Persistence;

// Coins and the other collectables. With the collectables mode on, coins are the collectable Coin stored
// under "Coin"; with it off they are stored under "CoinsAmount".
public abstract partial class StorageManagerBase
{
    /// <summary>The HUD set's collectables mode; on unless a subclass reads it from its configuration.</summary>
    protected virtual bool IsUseCollectables => true;

    /// <summary>The configured starting amount of a collectable type, when its table has an entry for it.</summary>
    protected virtual bool TryGetCollectableInitialValue(eCollectableType i_CollectableType, out int o_InitialValue)
    {
        o_InitialValue = 0;
        return false;
    }

    public virtual int CoinsAmount
    {
        get => IsUseCollectables ? GetCollectable(eCollectableType.Coin) : GetInt(nameof(CoinsAmount), 0);
        set
        {
            if (IsUseCollectables)
            {
                SetCollectable(eCollectableType.Coin, value, true);
                return;
            }
            SetInt(nameof(CoinsAmount), value);
            OnCoinsAmountChanged.Raise(value);
        }
    }

    /// <summary>The stored amount, else the configured initial value, else -1.</summary>
    public int GetCollectable(eCollectableType i_CollectableType)
    {
        int fallback = TryGetCollectableInitialValue(i_CollectableType, out int initial) ? initial : -1;
        return GetInt(CollectableKey(i_CollectableType), fallback);
    }

    /// <summary>Stores <paramref name="i_Amount"/> and reports the change (no bound is applied).</summary>
    public virtual void SetCollectable(eCollectableType i_CollectableType, int i_Amount, bool i_IsBlockIndirectEarn)
    {
        int old = GetCollectable(i_CollectableType);
        SetInt(CollectableKey(i_CollectableType), i_Amount);
        OnCollectableAmountChanged.Raise(i_CollectableType, i_Amount - old, i_Amount, i_IsBlockIndirectEarn);
    }

    public void AddCollectable(eCollectableType i_CollectableType, int i_AddAmount, bool i_IsBlockIndirectEarn) =>
        SetCollectable(i_CollectableType, GetCollectable(i_CollectableType) + i_AddAmount, i_IsBlockIndirectEarn);

    /// <summary>Callers check affordability first: the balance may go negative.</summary>
    public void SubtractCollectable(eCollectableType i_CollectableType, int i_SubtractAmount, bool i_IsBlockIndirectEarn) =>
        SetCollectable(i_CollectableType, GetCollectable(i_CollectableType) - i_SubtractAmount, i_IsBlockIndirectEarn);

    /// <summary>Reads 0 and ignores writes while the collectables mode is on.</summary>
    public int TicketsAmount
    {
        get => IsUseCollectables ? 0 : GetInt(nameof(TicketsAmount), 0);
        set { if (!IsUseCollectables) SetInt(nameof(TicketsAmount), value); }
    }

    /// <summary>Reads 0 while the collectables mode is on; a write then goes to the Diamond collectable.</summary>
    public int DiamondAmount
    {
        get => IsUseCollectables ? 0 : GetInt(nameof(DiamondAmount), 0);
        set
        {
            if (IsUseCollectables) SetCollectable(eCollectableType.Diamond, value, false);
            else SetInt(nameof(DiamondAmount), value);
        }
    }

    /// <summary>The member's name, without allocating for the known members.</summary>
    protected static string CollectableKey(eCollectableType i_CollectableType) => i_CollectableType switch
    {
        eCollectableType.Coin => nameof(eCollectableType.Coin),
        eCollectableType.Diamond => nameof(eCollectableType.Diamond),
        eCollectableType.Text => nameof(eCollectableType.Text),
        _ => i_CollectableType.ToString(),
    };
}
