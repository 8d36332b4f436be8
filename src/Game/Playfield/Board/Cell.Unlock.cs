using Hatchmerge.Game.Ads;
using Hatchmerge.Game.Feedback.Sounds;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Playfield.Income;
using Hatchmerge.Game.UI.Hud;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim.Ads;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.Playfield.Board;

// Locked, on offer or unlocked: the look of each state, and buying.
public partial class Cell
{
    /// <summary>Placement of the rewarded video that buys a cell.</summary>
    public const string k_UnlockPlacement = "cell_unlock";

    private Action? m_OnUnlockVideoWatched;
    // Set while this cell's own unlock is being announced: its key is saved only after the event, and a
    // nested unlock re-running this cell's offer must not take it for a cell still to be bought.
    private bool m_IsUnlocking;

    private static StorageManager Storage => StorageManager.Instance;

    /// <summary>Sets the cell up from the store at board start; returns whether it is unlocked.</summary>
    public bool Initialize(CellUnlockData i_UnlockData)
    {
        m_UnlockData = i_UnlockData;
        SpawnMonster(MonsterType, MonsterLevel);
        string price = CollectableNumbers.hideBigNumber(i_UnlockData.Price);
        for (int i = 0; i < m_Prices.Length; i++) m_Prices[i].Text = price;
        m_FocusState = eFocusState.NotFocused;
        processUnlock();
        return IsUnlocked;
    }

    /// <summary>Tries to buy the cell (a touch began on a locked cell's monster).</summary>
    public void Click()
    {
        CellUnlockData? data = m_UnlockData;
        if (data is null || IsUnlocked) return;
        int n = Storage.RevealedCellAmount;
        if (!IsBuyableAt(data, n)) return;
        switch (data.GetUnlockType(n))
        {
            case eCellUnlockType.Cash:
                if (Storage.CoinsAmount < data.Price) return;
                Storage.CoinsAmount -= data.Price;
                // The counter must not walk the balance back up by the price just paid.
                TopCoinsManager.Instance.DecreaseCoins(data.Price);
                unlockCell();
                break;
            case eCellUnlockType.Free:
                unlockCell();
                break;
            case eCellUnlockType.Diamond:
                if (Storage.GetCollectable(eCollectableType.Diamond) < data.Price) return;
                Storage.SubtractCollectable(eCollectableType.Diamond, data.Price, false);
                unlockCell();
                break;
            case eCellUnlockType.RV:
                eRewardVideoCallResult result = AdsManager.Instance.ShowRewardVideo(m_OnUnlockVideoWatched ??= unlockCell, null, k_UnlockPlacement);
                // A video that cannot play is said so on the HUD, never met with silence.
                if (result != eRewardVideoCallResult.Success && !HUDManager.IsInstanceNull) HUDManager.Instance.ShowWarning(RewardVideoMessage.TextFor(result));
                break;
        }
    }

    /// <summary>Opens the cell without asking its own price: the unlock-place screen has been paid.</summary>
    internal void UnlockFromOffer() => unlockCell();

    /// <summary>Unlocked look: monster shown, active floor, no lock, no price tags.</summary>
    public void Show()
    {
        if (m_Monster is not null) SetShown(m_Monster.GameObject, true);
        SetFloor(m_ActiveMaterial);
        SetShown(m_InactiveLines, false);
        SetShown(m_BuyRoot, false);
    }

    /// <summary>Locked look; the monster object stays touchable only when asked.</summary>
    public void Hide(bool i_IsKeepCollider)
    {
        if (m_Monster is not null) SetShown(m_Monster.GameObject, i_IsKeepCollider);
        SetFloor(m_InactiveMaterial);
        SetShown(m_InactiveLines, true);
    }

    public void ShowBuyLabel() => SetShown(m_BuyRoot, true);

    public void HideBuyLabel() => SetShown(m_BuyRoot, false);

    /// <summary>Shows the price tag of the current kind; the revealed-cell count names the kind.</summary>
    internal void ShowPriceTag(eCellUnlockType i_UnlockType)
    {
        SetShown(m_BuyCashRoot, i_UnlockType == eCellUnlockType.Cash);
        SetShown(m_BuyDiamondRoot, i_UnlockType == eCellUnlockType.Diamond);
        SetShown(m_BuyRVRoot, i_UnlockType == eCellUnlockType.RV);
    }

    /// <summary>Hides the three price tags (the holder stays as it is).</summary>
    internal void HidePriceTags()
    {
        SetShown(m_BuyCashRoot, false);
        SetShown(m_BuyDiamondRoot, false);
        SetShown(m_BuyRVRoot, false);
    }

    /// <summary>Unlocked, hidden, or on offer with the tag of its kind; a free cell on offer opens at once.</summary>
    #pragma warning disable IDE1006 // the framework's fixed name
    private void processUnlock()
    #pragma warning restore IDE1006
    {
        if (IsUnlocked || m_IsUnlocking)
        {
            Show();
            return;
        }
        Hide(false);
        CellUnlockData? data = m_UnlockData;
        int n = Storage.RevealedCellAmount;
        if (data is null || !IsBuyableAt(data, n))
        {
            if (m_Monster is not null) SetShown(m_Monster.GameObject, false);
            HideBuyLabel();
            return;
        }
        // Shown so that a touch on the cell reaches its monster, which forwards it to Click.
        if (m_Monster is not null) SetShown(m_Monster.GameObject, true);
        ShowBuyLabel();
        HidePriceTags();
        SetFloor(m_PurchaseMaterial);
        eCellUnlockType kind = data.GetUnlockType(n);
        if (kind == eCellUnlockType.Free) unlockCell();
        else ShowPriceTag(kind);
    }

    #pragma warning disable IDE1006 // the framework's fixed name
    private void unlockCell()
    #pragma warning restore IDE1006
    {
        if (IsUnlocked || m_IsUnlocking) return;
        m_IsUnlocking = true;
        Show();
        // Never past the board's size, whatever count the save came with.
        int count = Math.Min(Storage.RevealedCellAmount + 1, Field.IsInstanceNull ? int.MaxValue : Field.Instance.m_Cells.Count);
        Storage.RevealedCellAmount = count;
        // The cells a new board opens for free come quietly; a bought one (or one a purchase frees) celebrates.
        if (m_UnlockData is not null && m_UnlockData.GetUnlockType(count) != eCellUnlockType.Free)
        {
            m_UnlockVFX?.Play();
            SoundManagerBase.PlaySFXIfPresent(GameSounds.Unlock, 1f);
        }
        OnUnlock.Raise(this);
        // Saved after the event, so its handlers still see this cell as locked.
        Store.SetInt(Keys.Unlock, 1);
        m_IsUnlocking = false;
    }

    private void OnOtherCellUnlocked(Cell i_Cell)
    {
        if (i_Cell != this && m_UnlockData is not null) processUnlock();
    }

    /// <summary>The count from which the cell is on offer: its level, or a few reveals earlier for a video.</summary>
    private static bool IsBuyableAt(CellUnlockData i_Data, int i_RevealedCount) =>
        i_Data.IsUseRV ? i_RevealedCount >= i_Data.Level - i_Data.RVOffset : i_RevealedCount >= i_Data.Level;
}
