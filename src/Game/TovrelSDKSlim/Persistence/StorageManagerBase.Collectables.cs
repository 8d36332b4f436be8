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
            int amount = BalanceMath.Clamp(value);
            SetInt(nameof(CoinsAmount), amount);
            OnCoinsAmountChanged.Raise(amount);
        }
    }

    /// <summary>The stored amount, else the configured initial value, else -1.</summary>
    public int GetCollectable(eCollectableType i_CollectableType)
    {
        int fallback = TryGetCollectableInitialValue(i_CollectableType, out int initial) ? initial : -1;
        return GetInt(CollectableKey(i_CollectableType), fallback);
    }

    /// <summary>Stores <paramref name="i_Amount"/>, held to 0..<see cref="int.MaxValue"/>, and reports the change.</summary>
    public virtual void SetCollectable(eCollectableType i_CollectableType, int i_Amount, bool i_IsBlockIndirectEarn)
    {
        int old = GetCollectable(i_CollectableType);
        int amount = BalanceMath.Clamp(i_Amount);
        SetInt(CollectableKey(i_CollectableType), amount);
        // Reported in 32 bits like the balance; from an unset -1 to the top it stops at the largest change.
        int change = (int)Math.Clamp((long)amount - old, int.MinValue, int.MaxValue);
        OnCollectableAmountChanged.Raise(i_CollectableType, change, amount, i_IsBlockIndirectEarn);
    }

    /// <summary>Adds in 64 bits, so the balance stops at the top instead of wrapping.</summary>
    public void AddCollectable(eCollectableType i_CollectableType, int i_AddAmount, bool i_IsBlockIndirectEarn) =>
        SetCollectable(i_CollectableType, BalanceMath.Add(GetCollectable(i_CollectableType), i_AddAmount), i_IsBlockIndirectEarn);

    /// <summary>Callers check affordability first; spending more than the balance leaves 0.</summary>
    public void SubtractCollectable(eCollectableType i_CollectableType, int i_SubtractAmount, bool i_IsBlockIndirectEarn) =>
        SetCollectable(i_CollectableType, BalanceMath.Add(GetCollectable(i_CollectableType), -(long)i_SubtractAmount), i_IsBlockIndirectEarn);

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
