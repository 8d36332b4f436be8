/*
 * Supplies one set of board colours and floor materials per world. Callers go through Of, which
 * looks the instance up among the world's services and builds and registers it when none is there;
 * the private constructor leaves no other way in. The colours are static and so common to all
 * worlds, while the materials belong to one instance.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Game.Playfield.Visuals;

namespace Hatchmerge.Game.Playfield.Board;

/// <summary>
/// The board's colours and the five floor materials every cell shares (a floor changes by swapping the
/// shared material, never by editing it).
/// </summary>
public sealed class BoardLook
{
    public static readonly Color ActiveColor = new(0.97f, 0.99f, 0.90f);
    public static readonly Color InactiveColor = new(0.80f, 0.82f, 0.90f);
    public static readonly Color PurchaseColor = new(1f, 0.93f, 0.66f);
    public static readonly Color FromColor = new(0.68f, 0.85f, 1f);
    public static readonly Color ToColor = new(0.60f, 0.95f, 0.66f);
    public static readonly Color TileLip = new(0.46f, 0.72f, 0.42f);
    public static readonly Color Lines = new(0.70f, 0.72f, 0.84f);
    public static readonly Color Badge = new(1f, 1f, 1f);
    public static readonly Color BadgeRim = new(0.36f, 0.30f, 0.55f);
    public static readonly Color Gold = new(1f, 0.80f, 0.22f);
    public static readonly Color GoldDark = new(0.93f, 0.58f, 0.10f);
    public static readonly Color Coin = new(1f, 0.82f, 0.25f);
    public static readonly Color CoinFace = new(1f, 0.90f, 0.45f);
    public static readonly Color Diamond = new(0.22f, 0.60f, 1f);
    public static readonly Color DiamondLight = new(0.55f, 0.88f, 1f);
    public static readonly Color Video = new(1f, 0.40f, 0.52f);
    /// <summary>
    /// The fourth component is alpha, so at 0.82 a little of what lies behind shows through.
    /// </summary>
    public static readonly Color TagBack = new(0.24f, 0.19f, 0.38f, 0.82f);
    public static readonly Color Ink = new(0.23f, 0.18f, 0.36f);

    private BoardLook(World i_World)
    {
        ModelMaterials materials = ModelMaterials.Of(i_World);
        // The five floor materials are created directly, not taken from the cache, so asking Plain
        // for ActiveColor does not hand out this floor's instance.
        Active = new Material(ActiveColor);
        Inactive = new Material(InactiveColor);
        Purchase = new Material(PurchaseColor);
        From = new Material(FromColor) { Emission = 0.15f };
        // Emission is slightly above the 0.15 of From, so the two drag colours differ in glow as
        // well as hue.
        To = new Material(ToColor) { Emission = 0.2f };
        Materials = materials;
    }

    public Material Active { get; }
    public Material Inactive { get; }
    public Material Purchase { get; }
    public Material From { get; }
    public Material To { get; }
    /// <summary>The shared cache for the decoration's plain colours.</summary>
    public ModelMaterials Materials { get; }

    /// <summary>The world's board look, made on first use.</summary>
    public static BoardLook Of(World i_World)
    {
        BoardLook? look = i_World.GetService<BoardLook>();
        if (look is null)
        {
            look = new BoardLook(i_World);
            // Without this registration each call would build another five materials, and cells
            // would no longer share them.
            i_World.SetService(look);
        }
        return look;
    }

    /// <summary>
    /// The result comes from the shared cache, so treat it as read-only: changing it could recolour
    /// other decorations.
    /// </summary>
    public Material Plain(Color i_Color, float i_Emission = 0f) => Materials.Get(i_Color, i_Emission);
}
