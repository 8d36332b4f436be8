using System.Globalization;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Progression.Upgrades;
using Hatchmerge.Game.UI.Badges;
using Hatchmerge.Game.Scene;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim.Collectable;

namespace Hatchmerge.Balance;

/// <summary>
/// What the bot sees, read off the scene the way a player reads the screen: which screens are up, the
/// coin counter's text, the board's monsters by their looks and level tags, the price tags of the places
/// on offer, the ratings matchmaking shows, the badges on buttons and the prices on the upgrade rows. Nothing here reads the store or a manager's state.
/// </summary>
internal sealed class BotEyes(World i_World)
{
    /// <summary>A board place as it looks: its grid spot, what stands on it, and whether it is on offer for coins.</summary>
    public readonly record struct Place(int X, int Z, bool IsOpen, int Type, int Level, bool IsTop, int CoinPrice, bool IsVideoOffer);

    public const string k_BuyButtonName = "Buy Button";

    private readonly List<Place> m_Places = [];
    private List<Cell>? m_Cells;
    private readonly List<(string Row, long Price)> m_Offers = [];

    public bool IsShown(string i_Screen) => i_World.Find(i_Screen) is { ActiveInHierarchy: true };

    /// <summary>An active, interactable button of that name on screen.</summary>
    public bool CanPress(string i_Name, string? i_Screen = null)
    {
        GameObject? holder = i_Screen is null ? null : i_World.Find(i_Screen);
        GameObject? found = holder is null ? i_World.Find(i_Name) : holder.Transform.FindDeep(i_Name)?.GameObject;
        return found is { ActiveInHierarchy: true } && found.GetComponent<Hatchmerge.Engine.UI.Controls.Button>() is { Interactable: true };
    }

    /// <summary>The coin counter as shown ("12.5k" reads as 12,500).</summary>
    public long Coins => ReadAmount(TextOf(i_World.Find(IncomeBuilder.k_TopCoinsName)?.FindChild(HudBuilder.k_CoinsTextName)));

    /// <summary>The board places, front row first, as they look now.</summary>
    public IReadOnlyList<Place> Places()
    {
        m_Places.Clear();
        // The board's cells are made once with the scene; only what they show changes.
        m_Cells ??= i_World.FindObjectsOfType<Cell>(includeInactive: true);
        foreach (Cell cell in m_Cells)
        {
            if (!cell.GameObject.ActiveInHierarchy) continue;
            // A locked place shows its hatching lines, one on offer its price tag; an open one neither.
            bool open = cell.m_InactiveLines is not { ActiveInHierarchy: true } && cell.m_BuyRoot is not { ActiveInHierarchy: true };
            int price = cell.m_BuyCashRoot is { ActiveInHierarchy: true } && cell.m_Prices.Length > 0 ? (int)ReadAmount(cell.m_Prices[0].Text) : -1;
            // A monster is known by its look and its level tag.
            Game.Playfield.Monsters.Monster? monster = open && cell.m_Monster is { IsEmpty: false, GameObject.ActiveInHierarchy: true } ? cell.m_Monster : null;
            m_Places.Add(new Place(cell.m_X, cell.m_Z, open, monster?.Type ?? 0, monster?.Level ?? -1,
                cell.m_MaxLevelRoot is { ActiveInHierarchy: true }, price, cell.m_BuyRVRoot is { ActiveInHierarchy: true }));
        }
        m_Places.Sort(static (i_A, i_B) => i_A.Z != i_B.Z ? i_B.Z.CompareTo(i_A.Z) : i_A.X.CompareTo(i_B.X));
        return m_Places;
    }

    /// <summary>Whether a button shows its badge (the game's "something to buy or claim here").</summary>
    public bool HasBadge(string i_Button) =>
        i_World.Find(i_Button) is { ActiveInHierarchy: true } button && button.Transform.FindDeep(BadgedButton.k_NotificationName) is { GameObject.ActiveInHierarchy: true };

    /// <summary>The upgrade rows on show whose buy button is live, with the price each shows; empty while the upgrades are not up.</summary>
    public List<(string Row, long Price)> UpgradeOffers()
    {
        m_Offers.Clear();
        if (i_World.Find(nameof(Screen_Upgrades)) is not { ActiveInHierarchy: true } screen) return m_Offers;
        foreach (UpgradeUI row in screen.GetComponentsInChildren<UpgradeUI>())
        {
            Transform? buy = row.Transform.FindDeep(k_BuyButtonName);
            if (buy is not { GameObject.ActiveInHierarchy: true } || buy.GameObject.GetComponent<Engine.UI.Controls.Button>() is not { Interactable: true }) continue;
            Transform? price = buy.FindDeep(UpgradeUI.k_PriceName);
            if (price is not { GameObject.ActiveInHierarchy: true }) continue;
            m_Offers.Add((row.GameObject.Name, ReadAmount(TextOf(price.FindDeep(CollectableContainer.k_TextName)?.GameObject))));
        }
        return m_Offers;
    }

    /// <summary>The two sides a versus screen (matchmaking or a challenge) shows, damage plus health each, or null while none is up.</summary>
    public (int Player, int Opponent)? Ratings()
    {
        GameObject? screen = i_World.Find(nameof(Screen_Matchmaking)) is { ActiveInHierarchy: true } matchmaking ? matchmaking : i_World.Find(nameof(Screen_Challenge));
        if (screen is not { ActiveInHierarchy: true }) return null;
        long player = Number(screen, VersusScreenBase.k_PlayerDamageName) + Number(screen, VersusScreenBase.k_PlayerHealthName);
        long opponent = Number(screen, VersusScreenBase.k_OpponentDamageName) + Number(screen, VersusScreenBase.k_OpponentHealthName);
        return ((int)player, (int)opponent);
    }

    private static long Number(GameObject i_Screen, string i_Name) => ReadAmount(TextOf(i_Screen.Transform.FindDeep(i_Name)?.GameObject));

    private static string TextOf(GameObject? i_Object) => i_Object?.GetComponent<Text>()?.Content ?? "";

    /// <summary>A shown amount: digits with an optional decimal part and a k, M or B suffix; nothing readable is 0.</summary>
    public static long ReadAmount(string i_Text)
    {
        ReadOnlySpan<char> text = i_Text.AsSpan().Trim();
        int end = 0;
        while (end < text.Length && (char.IsAsciiDigit(text[end]) || text[end] == '.')) end++;
        if (end == 0 || !double.TryParse(text[..end], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out double value)) return 0;
        double scale = end < text.Length ? char.ToUpperInvariant(text[end]) switch { 'K' => 1e3, 'M' => 1e6, 'B' => 1e9, _ => 1 } : 1;
        return (long)Math.Round(value * scale);
    }
}
