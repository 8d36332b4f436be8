/*
 * Builds the tutorial hints and stores each one in its TutorialManager field. Build makes the
 * canvas, looks up the buttons that some hints point at, and calls Hint once for each. Hint
 * assembles a ring, hand and caption under a small root, then adds the screen component to the
 * holder around it and passes it these parts. The game screen and the hatch button must exist
 * before Build runs, since they are searched for here and not looked up again.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Playfield.Hatching;
using Hatchmerge.Game.Progression.Tutorial;
using Hatchmerge.Game.UI.Hud;
using RZ.Game.UI;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The seven hints on a canvas of their own above the screens: each a pointing hand whose fingertip marks
/// the thing to touch, a pulsing ring under the fingertip and a caption bubble above the hand. The hints
/// take no presses, so the touch they ask for goes through to the button or the board.
/// </summary>
internal static class TutorialHintsBuilder
{
    public const string k_CanvasName = "Tutorial Canvas";
    /// <summary>
    /// Derived from the counters' order so that the hints stay above them if that value changes.
    /// </summary>
    public const int k_SortingOrder = HudCountersBuilder.k_CountersSortingOrder + 10;
    private static readonly Color s_Skin = UiPalette.Hex("#FFF3E6");
    private static readonly Color s_Outline = UiPalette.Hex("#3B2F5C");

    private readonly record struct HintLook(string Name, string Caption, float Delay, float Duration);

    public static void Build(World i_World, TutorialManager i_Manager, HUDManager i_Hud, Transform i_Screens)
    {
        Canvas canvas = UiObject.CreateCanvas(k_CanvasName, k_SortingOrder, i_World);
        canvas.AddComponent<DynamicCanvasScaler>();
        Transform root = canvas.Transform;
        i_Manager.m_HintsRoot = canvas.GameObject;
        // Inactive objects are searched too, because the button may be switched off while the
        // scene is being built. When nothing is found the target is null.
        RectTransform? hatch = i_World.FindObjectOfType<TapEggButton>(includeInactive: true)?.Transform as RectTransform;
        Transform? game = i_Screens.Find("Screen_Game");

        // A hint either follows a target, with its position left at zero, or has a null target and
        // a fixed position counted from the canvas's bottom-left corner. The last two numbers are
        // the delay and the duration.
        i_Manager.m_SpeedUpHatchTutorial = Hint<TutorialScreen>(root, new("Hatch Hint", "TAP TO HATCH!", 0.2f, 60f), hatch, Vector2.Zero);
        i_Manager.m_MergeTutorial = Hint<MergeTutorialScreen>(root, new("Merge Hint", "DRAG ONTO ITS TWIN!", 0.6f, 60f), null, new Vector2(540f, 1000f));
        i_Manager.m_SpeedUpEarningsTutorial = Hint<TutorialScreen>(root, new("Earnings Hint", "TAP ANYWHERE TO EARN FASTER!", 0.8f, 4f), null, new Vector2(540f, 1050f));
        i_Manager.m_BattleButtonTutorial = Hint<TutorialScreen>(root, new("Battle Hint", "YOU ARE READY TO FIGHT!", 0.6f, 8f), Target(game, GameScreenBuilder.k_BattleButton), Vector2.Zero);
        i_Manager.m_UpgradeButtonTutorial = Hint<TutorialScreen>(root, new("Upgrade Hint", "MAKE YOUR KITTIES STRONGER!", 0.6f, 6f), Target(game, GameScreenBuilder.k_UpgradesButton), Vector2.Zero);
        i_Manager.m_ShopButtonTutorial = Hint<TutorialScreen>(root, new("Shop Hint", "NEW EGGS IN THE SHOP!", 0.6f, 6f), Target(game, GameScreenBuilder.k_ShopButton), Vector2.Zero);
        i_Manager.m_SpeedUpFightTutorial = Hint<TutorialScreen>(root, new("Fight Hint", "TAP TO CHEER THEM ON!", 0.3f, 3.5f), null, new Vector2(540f, 820f));
    }

    /// <summary>
    /// Gives null, not an exception, when the screen or the named child is missing or is not a
    /// RectTransform.
    /// </summary>
    private static RectTransform? Target(Transform? i_Screen, string i_Name) => i_Screen?.FindDeep(i_Name) as RectTransform;

    private static T Hint<T>(Transform i_Canvas, in HintLook i_Look, RectTransform? i_Target, Vector2 i_Position) where T : TutorialScreen, new()
    {
        RectTransform holder = UiLayout.Fill(i_Canvas, i_Look.Name);
        // The root is a tiny box used as a point: the ring, hand and caption are all placed from
        // its middle, so moving it moves the whole hint.
        RectTransform root = UiLayout.Place(holder, "Root", UiLayout.BottomLeft, i_Position, new Vector2(10f, 10f));
        root.Pivot = UiLayout.Center;
        CanvasGroup group = root.GameObject.AddComponent<CanvasGroup>();
        // One group on the root covers all three parts, so none of them needs its own setting to
        // let touches through.
        group.BlocksRaycasts = false;
        group.Interactable = false;

        RectTransform ring = Ring(root);
        RectTransform hand = Hand(root);
        RectTransform caption = Caption(root, i_Look.Caption);

        // The component sits on the holder, which stays active, and not on the root, which is
        // switched off below; on the root it would be switched off along with the visuals.
        T hint = holder.GameObject.AddComponent<T>();
        hint.m_Root = root;
        hint.m_CanvasGroup = group;
        hint.m_Delay = i_Look.Delay;
        hint.m_Duration = i_Look.Duration;
        hint.m_Target = i_Target;
        hint.m_Hand = hand;
        hint.m_Ring = ring;
        hint.m_Caption = caption;
        root.GameObject.SetActive(false);
        return hint;
    }

    /// <summary>A soft ring under the fingertip (the hint makes it breathe out and in).</summary>
    private static RectTransform Ring(RectTransform i_Root)
    {
        RectTransform ring = UiLayout.Place(i_Root, "Ring", UiLayout.Center, Vector2.Zero, new Vector2(150f, 150f));
        ring.Pivot = UiLayout.Center;
        UiLayout.Circle(ring, Color.White.WithAlpha(0.45f));
        // An inset of 22 leaves a golden disc 106 across inside the white one of 150. Both are
        // see-through, so the thing to touch still shows.
        UiLayout.Circle(UiLayout.Fill(ring, "Inside", 22f, 22f, 22f, 22f), UiPalette.Coin.WithAlpha(0.55f));
        return ring;
    }

    /// <summary>A cartoon glove pointing down, its fingertip at the root's middle: finger, fist, thumb and cuff, outlined.</summary>
    private static RectTransform Hand(RectTransform i_Root)
    {
        RectTransform hand = UiLayout.Place(i_Root, TutorialScreen.k_HandName, UiLayout.Center, new Vector2(0f, 6f), new Vector2(10f, 10f));
        hand.Pivot = UiLayout.Center;
        // The lean has a node of its own, so the hand above it can be moved, turned or scaled
        // without disturbing the angle.
        RectTransform tilt = UiLayout.Place(hand, "Tilt", UiLayout.Center, Vector2.Zero, new Vector2(10f, 10f));
        tilt.Pivot = UiLayout.Center;
        // About 18 degrees anticlockwise. The turn is about the fingertip, which lies at this
        // node's origin, so the tip stays on its mark while the fist swings to the left.
        tilt.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.32f);
        // Outline first, then the glove over it, so every part reads as one shape.
        for (int pass = 0; pass < 2; pass++)
        {
            // Adding 14 to the width and height gives a rim of 7 on each side. Drawing every dark
            // part before any light one keeps a part's rim from crossing its neighbour's fill.
            float grow = pass == 0 ? 14f : 0f;
            Color color = pass == 0 ? s_Outline : s_Skin;
            // Centred at 62 and 124 high, the finger starts exactly at 0, the point being touched.
            // Its radius grows with it, 25 to 32, so the outlined tip stays fully round.
            Part(tilt, "Finger", new Vector2(0f, 62f), new Vector2(50f, 124f) + new Vector2(grow, grow), color, 25f + grow * 0.5f);
            Part(tilt, "Fist", new Vector2(18f, 160f), new Vector2(132f, 112f) + new Vector2(grow, grow), color, 44f);
            Part(tilt, "Thumb", new Vector2(-48f, 150f), new Vector2(46f, 86f) + new Vector2(grow, grow), color, 23f);
            Part(tilt, "Cuff", new Vector2(20f, 228f), new Vector2(124f, 46f) + new Vector2(grow, grow), pass == 0 ? s_Outline : UiPalette.Blue.Bottom, 20f);
        }
        // The creases and the shine come after both passes, or the glove would cover them.
        for (int i = 0; i < 2; i++)
            Part(tilt, "Knuckle", new Vector2(40f + i * 30f, 130f), new Vector2(8f, 40f), s_Outline.WithAlpha(0.35f), 4f);
        Part(tilt, "Shine", new Vector2(-8f, 80f), new Vector2(12f, 50f), Color.White, 6f);
        // Both passes made a child called Fist. The shadow is meant for the first, the outline,
        // which lies behind the whole light glove; on the second it would darken the outline
        // around it.
        tilt.Find("Fist")!.GameObject.GetComponent<Engine.UI.Graphics.Image>()!.Shadow = UiLayout.SoftShadow(8f, 14f, 0.3f);
        return hand;
    }

    private static void Part(RectTransform i_Parent, string i_Name, Vector2 i_Position, Vector2 i_Size, Color i_Color, float i_Radius)
    {
        RectTransform part = UiLayout.Place(i_Parent, i_Name, UiLayout.Center, i_Position, i_Size);
        part.Pivot = UiLayout.Center;
        UiLayout.Rounded(part, i_Color, i_Radius);
    }

    /// <summary>The caption on a dark bubble above the hand.</summary>
    private static RectTransform Caption(RectTransform i_Root, string i_Text)
    {
        // Estimates the width from the character count, not from measured text: the 13 characters
        // of TAP TO HATCH! give 510. From 28 characters on the width stays at 960, so longer
        // captions get no more room.
        float width = MathF.Min(960f, 120f + i_Text.Length * 30f);
        // The bubble's lower edge is at 340 - 56 = 284, just clear of the leaning cuff, whose
        // outline stays under about 280. A taller hand or a steeper lean needs this raised.
        RectTransform bubble = UiLayout.Place(i_Root, "Caption", UiLayout.Center, new Vector2(0f, 340f), new Vector2(width, 112f));
        bubble.Pivot = UiLayout.Center;
        UiLayout.Rounded(bubble, UiPalette.Ink.WithAlpha(0.9f), 56f).Shadow = UiLayout.SoftShadow(8f, 16f, 0.3f);
        Text text = UiLayout.Label(UiLayout.Fill(bubble, "Text", 24f, 4f, 24f, 0f), i_Text, 52f, UiPalette.Hex("#FFE173"));
        text.Outlined(UiPalette.ShadowInk, 4f);
        return bubble;
    }
}
