/*
 * Builds the daily-tasks and achievements cards, which share one layout and differ in title, hint
 * line, colours and row count. Build lays down the dimmer, card, ribbon and hint, then calls Row
 * for each goal. Row puts a DailyTask component on the row and fills its fields with the parts
 * that Bar, RewardButton, DoneStamp and TaskIcons create. The texts set here are only starting
 * values, and no goal is read: the finished rows are blank until DailyTask is given one.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Progression.Tasks;
using Hatchmerge.Game.UI.Screens;
using RZ.Game.UI;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The daily-tasks card (orange ribbon) and the achievements card (purple ribbon), each a column of goal
/// rows: a picture on a disc, the goal's words, a progress bar with its count, and the reward button with
/// the coins or gems it pays, which turns into a green DONE stamp once claimed.
/// </summary>
internal static class TasksScreensBuilder
{
    public const string k_RowName = "Task Row";
    public const string k_ClaimButtonName = "Claim Button";
    /// <summary>
    /// Six rows are what the fixed card height holds: a seventh would be centred at 440 - 6 * 200 =
    /// -760, past the lower edge of a card 1400 high.
    /// </summary>
    public const int k_DailyRows = 6;
    public const int k_AchievementRows = 6;
    /// <summary>
    /// Rows are 184 high, so this step leaves a gap of 16 between them.
    /// </summary>
    private const float k_RowStep = 200f;

    public static void BuildDaily(Transform i_Group) => Build(i_Group, "DAILY TASKS", "New goals every day!", UiPalette.Orange, k_DailyRows);

    public static void BuildAchievements(Transform i_Group) => Build(i_Group, "ACHIEVEMENTS", "Big goals, shiny rewards", UiPalette.Purple, k_AchievementRows);

    private static void Build(Transform i_Group, string i_Title, string i_Line, ButtonColors i_Colors, int i_Rows)
    {
        ScreenKit.Dim(i_Group);
        RectTransform inner = ScreenKit.Card(i_Group, new Vector2(0f, -150f), new Vector2(940f, 1400f), i_Pop: false);
        // The ribbon and the close button hang on the outer card, while the hint and the rows go
        // inside its inner panel.
        Transform card = inner.Parent!;
        ScreenKit.Ribbon(card, i_Title, i_Colors, i_FontSize: 72f);
        ScreenKit.Caption(inner, "Hint", i_Line, UiLayout.Top, new Vector2(0f, -104f), new Vector2(800f, 60f), 40f, UiPalette.InkSoft);
        // Rows run downwards from the middle of the panel: 440, 240, 40, -160, -360 and -560.
        for (int i = 0; i < i_Rows; i++) Row(inner, new Vector2(0f, 440f - i * k_RowStep), i, i_Colors);
        ScreenKit.CloseButton(card, CardScreen.k_CloseButtonName);
    }

    private static void Row(RectTransform i_Inner, Vector2 i_Position, int i_Index, ButtonColors i_Colors)
    {
        RectTransform row = UiLayout.Place(i_Inner, k_RowName, UiLayout.Center, i_Position, new Vector2(860f, 184f));
        row.Pivot = UiLayout.Center;
        UiLayout.Rounded(row, Color.White.WithAlpha(0.78f), 50f).Shadow = UiLayout.SoftShadow(4f, 10f, 0.16f);
        DailyTask task = row.GameObject.AddComponent<DailyTask>();

        RectTransform disc = UiLayout.Place(row, "Disc", UiLayout.Left, new Vector2(86f, 0f), new Vector2(128f, 128f));
        disc.Pivot = UiLayout.Center;
        UiLayout.Gradient(disc, i_Colors.Top, i_Colors.Bottom, 64f).Shadow = UiLayout.SoftShadow(4f, 8f, 0.25f);
        RectTransform icon = UiLayout.Fill(disc, "Icon", 14f, 14f, 14f, 14f);
        // Creates all the goal pictures hidden; the icon is handed to the task so that one of them
        // can be found by name and shown.
        TaskIcons.Build(icon);
        task.m_Icon = icon;
        // This pill is centred 14 below the disc's lower edge, so it hangs 34 under the disc and 6
        // under the row, into the gap between rows.
        RectTransform stage = UiLayout.Place(disc, "Stage", UiLayout.Bottom, new Vector2(0f, -14f), new Vector2(84f, 40f));
        stage.Pivot = UiLayout.Center;
        UiLayout.Rounded(stage, Color.White, 20f).Shadow = UiLayout.SoftShadow(2f, 4f, 0.2f);
        task.m_StageText = UiLayout.Label(UiLayout.Fill(stage, "Text", i_Bottom: 2f), "1/3", 30f, i_Colors.Lip);

        RectTransform label = UiLayout.Place(row, "Label", UiLayout.TopLeft, new Vector2(170f, -18f), new Vector2(430f, 70f));
        task.m_Label = UiLayout.Label(label, "", 40f, UiPalette.Ink, TextAlignment.MiddleLeft);
        task.m_Label.WordWrap = true;
        Bar(row, task);

        task.m_RewardButton = RewardButton(row, task);
        task.m_CompleteRoot = DoneStamp(row);
        task.m_CompleteParticles = ScreenKit.Confetti(row, new Vector2(290f, 0f), 16, i_Index + 3);
        // The last value rises by 0.06 a row, from 0.1 to 0.4, so the rows do not all pop
        // together.
        ScreenKit.Pop(row, 0.6f, 0.1f + i_Index * 0.06f);
    }

    /// <summary>A green bar under a lilac cover that shrinks from the left as the count grows, the count over both.</summary>
    private static void Bar(RectTransform i_Row, DailyTask i_Task)
    {
        RectTransform bar = UiLayout.Place(i_Row, "Progress", UiLayout.TopLeft, new Vector2(170f, -104f), new Vector2(420f, 54f));
        UiLayout.Gradient(bar, UiPalette.Green.Top, UiPalette.Green.Bottom, 27f);
        // Added after the green so that it hides it, and before the count so that the number stays
        // on top.
        RectTransform rest = UiLayout.Fill(bar, "Remaining");
        Image cover = UiLayout.Rounded(rest, UiPalette.Hex("#D9D0EE"), 27f);
        cover.FillMethod = FillMethod.Horizontal;
        cover.FillOrigin = FillOrigin.Right;
        // The task gets the cover, not the green, so the fill amount stands for what is still to
        // do: with 3 of 10 done it has to be 0.7, which bares the left 126 of the 420 units.
        i_Task.m_FillImage = cover;
        i_Task.m_ProgressValue = UiLayout.Label(UiLayout.Fill(bar, "Count", i_Bottom: 2f), "0/1", 36f, Color.White).Outlined(UiPalette.InkSoft, 5f);
    }

    private static ExtendedButton RewardButton(RectTransform i_Row, DailyTask i_Task)
    {
        ExtendedButton button = ChunkyButton.Create<ExtendedButton>(i_Row, k_ClaimButtonName, "", UiLayout.Right, new Vector2(-134f, 0f), new Vector2(230f, 140f), UiPalette.Green);
        // Relies on ChunkyButton naming its face with this constant; the rewards go on the face so
        // that they belong to the button.
        Transform face = button.Transform.FindDeep(ChunkyButton.k_FaceName)!;
        // Both rewards fill the same face and are created switched on, so whoever sets up the task
        // has to leave visible only the one it pays.
        i_Task.m_RewardSender = Sender(face, "Coin Reward", eCollectableType.Coin, CollectableIconBuilder.CoinLook);
        i_Task.m_TicketSender = Sender(face, "Gem Reward", eCollectableType.Diamond, CollectableIconBuilder.GemLook);
        return button;
    }

    private static CollectableSender Sender(Transform i_Face, string i_Name, eCollectableType i_Type, Action<RectTransform> i_Look)
    {
        RectTransform holder = UiLayout.Fill(i_Face, i_Name);
        RectTransform icon = UiLayout.Place(holder, CollectableSender.k_IconName, UiLayout.Left, new Vector2(14f, 2f), new Vector2(72f, 72f));
        // With the pivot on the left edge the icon runs from 14 to 86, which is why the amount
        // beside it starts at 84.
        icon.Pivot = UiLayout.Left;
        i_Look(icon);
        Text amount = UiLayout.Label(UiLayout.Fill(holder, CollectableSender.k_TextName, i_Left: 84f, i_Right: 10f, i_Bottom: 4f), "+{0}", 50f, Color.White, TextAlignment.MiddleLeft)
            .Outlined(UiPalette.Green.Lip, 6f);
        CollectableSender sender = holder.GameObject.AddComponent<CollectableSender>();
        sender.m_CollectableType = i_Type;
        sender.m_CollectableText = amount;
        sender.m_CollectableIcon = icon;
        sender.m_AnimType = eCollectableSendAnimType.DailyTask;
        sender.m_IsDecreaseSendAmount = true;
        // The amount is put through the format below, so a reward of 50 reads +50. The label's
        // first text is that same unfilled pattern.
        sender.m_IsUseTextFormat = true;
        sender.m_TextFormat = "+{0}";
        return sender;
    }

    /// <summary>The claimed look: a tilted green DONE stamp with a tick where the button was.</summary>
    private static GameObject DoneStamp(RectTransform i_Row)
    {
        // Uses the claim button's anchor and offset so that it takes the button's place.
        RectTransform stamp = UiLayout.Place(i_Row, "Done", UiLayout.Right, new Vector2(-134f, 0f), new Vector2(210f, 110f));
        stamp.Pivot = UiLayout.Center;
        // Radians, about 7 degrees anticlockwise, turning about the middle because of the pivot
        // set above.
        stamp.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.12f);
        UiLayout.Rounded(stamp, UiPalette.Green.Lip, 30f);
        UiLayout.Rounded(UiLayout.Fill(stamp, "Face", 8f, 8f, 8f, 8f), UiPalette.Hex("#E9FFDD"), 24f);
        UiLayout.Label(UiLayout.Fill(stamp, "Text", i_Bottom: 2f), "DONE!", 50f, UiPalette.Green.Lip);
        // Hidden until the reward is claimed; the row keeps the object as m_CompleteRoot so it can
        // be switched on.
        stamp.GameObject.SetActive(false);
        return stamp.GameObject;
    }
}
