/*
 * Checks how EventSystem picks the object under a pointer and which press, drag, release and click
 * events it sends. The tests place graphics through UiScene, run a frame so that they are laid
 * out, then simulate fingers by id and compare the shared log with the expected events. Pointer
 * helpers take positions counted from the bottom left, and m_Ui.Screen converts them to the screen
 * positions found in event data. TakeLog is called between steps where a test needs the events of
 * one step alone.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Input;
using Hatchmerge.Engine.UI;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Controls;
using Hatchmerge.Engine.UI.Events;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;

namespace Hatchmerge.Engine.Tests.UI;

public sealed class EventSystemTests : IDisposable
{
    private readonly UiScene m_Ui = new();
    public void Dispose() => m_Ui.Dispose();

    [Theory]
    [InlineData(150f, 150f, "Top click")]      // where both overlap, the later sibling is on top
    [InlineData(50f, 50f, "Bottom click")]     // only the lower one there
    [InlineData(260f, 260f, null)]            // neither
    public void Overlapping_buttons_the_top_one_wins(float x, float y, string? expected)
    {
        // Bottom covers 0 to 200 and Top 100 to 250 on both axes, so (150, 150) is in both, (50,
        // 50) only in Bottom and (260, 260) in neither.
        m_Ui.Button("Bottom", null, 0, 0, 200, 200);
        m_Ui.Button("Top", null, 100, 100, 150, 150);
        m_Ui.Host.RunFrame();

        m_Ui.Tap(x, y);

        Assert.Equal(expected is null ? [] : [expected], m_Ui.TakeLog());
    }

    [Fact]
    public void A_deeper_child_is_above_its_parent_and_the_press_goes_to_the_first_handler_up_the_chain()
    {
        Button button = m_Ui.Button("Button", null, 0, 0, 300, 100);
        Text label = UiObject.CreateRect("Label", button.Transform).GameObject.AddComponent<Text>();
        ((RectTransform)label.Transform).StretchToParent();
        m_Ui.Host.RunFrame();

        // The raycast returns the label, as the topmost graphic, but the click below is still
        // logged by the button: the event climbs from the hit object to the first ancestor that
        // handles it.
        Assert.Same(label, m_Ui.Events.RaycastUi(m_Ui.Screen(150, 50)));
        m_Ui.Tap(150, 50);
        Assert.Equal(["Button click"], m_Ui.TakeLog());
    }

    [Theory]
    [InlineData(5, 0, "Front click")]   // the higher sorting order is on top although created first
    [InlineData(0, 5, "Back click")]
    [InlineData(0, 0, "Back click")]    // a tie goes to the canvas created later
    public void Canvases_are_hit_by_sorting_order_then_creation(int frontOrder, int backOrder, string expected)
    {
        // Both buttons cover the same area on different canvases, so only the canvas order can
        // decide which one is hit.
        m_Ui.Canvas.SortingOrder = frontOrder;
        m_Ui.Button("Front", null, 0, 0, 200, 200);
        Canvas second = UiObject.CreateCanvas("Second", backOrder);
        m_Ui.Button("Back", second.Transform, 0, 0, 200, 200);
        m_Ui.Host.RunFrame();

        m_Ui.Tap(100, 100);

        Assert.Equal([expected], m_Ui.TakeLog());
    }

    /// <summary>
    /// The ways a graphic lying over a button can be set up. The last one pairs a non-blocking
    /// group on the parent with a group on the child that ignores its parents.
    /// </summary>
    public enum Cover { Opaque, NotRaycastTarget, Inactive, GraphicDisabled, GroupNotBlocking, GroupNotBlockingButChildIgnoresIt }

    [Theory]
    [InlineData(Cover.Opaque, false)]
    [InlineData(Cover.NotRaycastTarget, true)]
    [InlineData(Cover.Inactive, true)]
    [InlineData(Cover.GraphicDisabled, true)]
    [InlineData(Cover.GroupNotBlocking, true)]
    [InlineData(Cover.GroupNotBlockingButChildIgnoresIt, false)]
    public void A_cover_over_a_button_blocks_it_unless_it_does_not_take_raycasts(Cover cover, bool buttonClicked)
    {
        m_Ui.Button("Below", null, 0, 0, 200, 200);
        // The panel is a bare rectangle without a graphic, so only the image inside it can cover
        // the button. It also gives the cases below a parent to put a group on.
        RectTransform panel = m_Ui.Rect("Panel", null, 0, 0, 400, 400);
        Image image = m_Ui.Image("Cover", panel, 0, 0, 300, 300);
        switch (cover)
        {
            case Cover.NotRaycastTarget: image.RaycastTarget = false; break;
            case Cover.Inactive: image.GameObject.SetActive(false); break;
            case Cover.GraphicDisabled: image.Enabled = false; break;
            case Cover.GroupNotBlocking: panel.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false; break;
            case Cover.GroupNotBlockingButChildIgnoresIt:
                panel.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
                // The child's own group cuts it off from the panel's setting, so the image blocks
                // again and the button below gets nothing.
                image.GameObject.AddComponent<CanvasGroup>().IgnoreParentGroups = true;
                break;
        }
        m_Ui.Host.RunFrame();

        m_Ui.Tap(100, 100);

        Assert.Equal(buttonClicked ? ["Below click"] : [], m_Ui.TakeLog());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_non_interactable_button_gets_nothing_and_blocks_what_is_below(bool disabledThroughGroup)
    {
        m_Ui.Button("Below", null, 0, 0, 200, 200);
        Button top = m_Ui.Button("Top", null, 0, 0, 200, 200);
        top.OnPress.AddListener(_ => m_Ui.Log.Add("Top press"));
        top.OnRelease.AddListener(_ => m_Ui.Log.Add("Top release"));
        // Interaction can be switched off on a group or on the button itself. IsInteractable and
        // the tint must report both alike.
        if (disabledThroughGroup) top.GameObject.AddComponent<CanvasGroup>().Interactable = false;
        else top.Interactable = false;
        m_Ui.Host.RunFrame();

        m_Ui.Tap(100, 100);
        // An empty log proves two things: the button on top got no press, release or click, and
        // the tap did not fall through to the one below.
        Assert.Empty(m_Ui.TakeLog());
        Assert.False(top.IsInteractable());
        Assert.Equal(top.DisabledColor, top.TargetGraphic!.Tint);

        // Turning it back on restores both clicks and the normal tint.
        if (disabledThroughGroup) top.GetComponent<CanvasGroup>()!.Interactable = true;
        else top.Interactable = true;
        m_Ui.Tap(100, 100);
        // This also fixes the order for a plain tap: press, then release, then click.
        Assert.Equal(["Top press", "Top release", "Top click"], m_Ui.TakeLog());
        Assert.Equal(top.NormalColor, top.TargetGraphic.Tint);
    }

    [Fact]
    public void A_drag_runs_press_begin_drags_release_end_and_no_click()
    {
        // EventRecorder writes the events it receives to the log and keeps their data, in the same
        // order, so an index into Data matches the same entry in the log.
        EventRecorder target = m_Ui.Image("Target", null, 0, 0, 400, 400).GameObject.AddComponent<EventRecorder>();
        target.Log = m_Ui.Log;
        m_Ui.Host.RunFrame();

        m_Ui.Down(0, 100, 100);
        m_Ui.Host.RunFrame();
        m_Ui.Move(0, 105, 100); // within the threshold: no drag yet
        m_Ui.Host.RunFrame();
        // Now 30 from the press point, which is past the threshold. Begin and the first drag both
        // arrive for this one move.
        m_Ui.Move(0, 130, 100);
        m_Ui.Host.RunFrame();
        m_Ui.Move(0, 160, 100);
        m_Ui.Host.RunFrame();
        m_Ui.Up(0, 160, 100);
        m_Ui.Host.RunFrame();

        Assert.Equal(["Target down", "Target begin", "Target drag", "Target drag", "Target up", "Target end"], m_Ui.TakeLog());
        Vector2 press = m_Ui.Screen(100, 100);
        // PressPosition stays at the point where the finger went down, for the whole gesture
        // including the end event.
        Assert.All(target.Data, d => Assert.Equal(press, d.PressPosition));
        // Delta is measured from the previous move and not from the press: 130 - 105 = 25,
        // although the finger is 30 away from where it started.
        Assert.Equal(new Vector2(25, 0), target.Data[1].Delta); // the move that crossed the threshold
        // Index 3 is the second drag: 160 - 130 = 30.
        Assert.Equal(new Vector2(30, 0), target.Data[3].Delta);
        Assert.Equal(m_Ui.Screen(160, 100), target.Data[^1].Position);
    }

    [Theory]
    [InlineData(0f, 0f, true)]     // a plain tap
    [InlineData(8f, 0f, true)]     // a wobble below the threshold still clicks
    [InlineData(0f, 11f, false)]   // past the threshold it is a drag
    public void A_release_over_the_pressed_object_clicks_unless_a_drag_began(float dx, float dy, bool clicked)
    {
        EventRecorder target = m_Ui.Image("Target", null, 0, 0, 400, 400).GameObject.AddComponent<EventRecorder>();
        target.Log = m_Ui.Log;
        m_Ui.Host.RunFrame();

        m_Ui.Down(0, 100, 100);
        m_Ui.Host.RunFrame();
        m_Ui.Move(0, 100 + dx, 100 + dy);
        m_Ui.Host.RunFrame();
        m_Ui.Up(0, 100 + dx, 100 + dy);
        m_Ui.Host.RunFrame();

        string[] log = m_Ui.TakeLog();
        Assert.Equal(clicked, log.Contains("Target click"));
        // Click and drag end exclude each other: a gesture that became a drag finishes with end,
        // any other here with click.
        Assert.Equal(!clicked, log.Contains("Target end"));
        // Up comes second to last in both outcomes, so a handler sees the release before the click
        // or the end of the drag.
        Assert.Equal("Target up", log[^2]);
    }

    [Fact]
    public void Releasing_away_from_a_button_that_handles_no_drag_sends_up_but_no_click()
    {
        // Unlike EventRecorder, this component takes clicks only, so no distance can turn the
        // press into a drag.
        var recorder = m_Ui.Image("Plain", null, 0, 0, 100, 100).GameObject.AddComponent<ClickOnly>();
        m_Ui.Image("Elsewhere", null, 500, 500, 100, 100);
        m_Ui.Host.RunFrame();

        m_Ui.Down(0, 50, 50);
        m_Ui.Host.RunFrame();
        m_Ui.Move(0, 550, 550); // far, but nothing here handles drags: no drag begins
        m_Ui.Host.RunFrame();
        m_Ui.Up(0, 550, 550);
        m_Ui.Host.RunFrame();
        // The release was over Elsewhere, and a click needs press and release on the same object.
        Assert.Equal(0, recorder.Clicks);

        m_Ui.Down(0, 50, 50);
        m_Ui.Host.RunFrame();
        // This moves about 57 away from the press, far beyond the distance that starts a drag
        // elsewhere. Without a drag handler no drag begins, so the release over the same object
        // still clicks.
        m_Ui.Move(0, 90, 90);
        m_Ui.Host.RunFrame();
        m_Ui.Up(0, 90, 90); // moved, but released over it again
        m_Ui.Host.RunFrame();
        Assert.Equal(1, recorder.Clicks);
    }

    /// <summary>
    /// Counts clicks and implements no other pointer interface, which keeps drag handling out of
    /// the test.
    /// </summary>
    private sealed class ClickOnly : Behaviour, IPointerClickHandler
    {
        public int Clicks { get; private set; }
        public void OnPointerClick(PointerEventData e) => Clicks++;
    }

    [Fact]
    public void Two_fingers_on_two_buttons_each_get_their_own_click()
    {
        m_Ui.Button("Left", null, 0, 0, 200, 200);
        m_Ui.Button("Right", null, 500, 0, 200, 200);
        m_Ui.Host.RunFrame();

        m_Ui.Down(0, 100, 100);
        m_Ui.Down(1, 600, 100);
        m_Ui.Host.RunFrame();
        // The finger that went down last is lifted first. The click must follow the finger's id,
        // so only Right is clicked while Left is still held.
        m_Ui.Up(1, 600, 100);
        m_Ui.Host.RunFrame();
        Assert.Equal(["Right click"], m_Ui.TakeLog());
        m_Ui.Up(0, 100, 100);
        m_Ui.Host.RunFrame();
        Assert.Equal(["Left click"], m_Ui.TakeLog());
    }

    [Fact]
    public void A_finger_released_over_the_other_button_clicks_neither()
    {
        m_Ui.Button("Left", null, 0, 0, 200, 200);
        m_Ui.Button("Right", null, 500, 0, 200, 200);
        m_Ui.Host.RunFrame();
        // A threshold this large keeps the 500-unit move from counting as a drag, so a missing
        // click can only come from releasing over another object.
        m_Ui.Events.DragThreshold = 10_000f;

        m_Ui.Down(0, 100, 100);
        m_Ui.Down(1, 600, 100);
        m_Ui.Host.RunFrame();
        m_Ui.Move(0, 600, 100);
        m_Ui.Host.RunFrame();
        // Finger 0 pressed Left but lets go over Right, so it clicks neither. Finger 1 pressed and
        // released on Right, which accounts for the single entry expected below.
        m_Ui.Up(0, 600, 100);
        m_Ui.Up(1, 600, 100);
        m_Ui.Host.RunFrame();

        Assert.Equal(["Right click"], m_Ui.TakeLog());
    }

    [Fact]
    public void Game_code_can_ask_whether_a_finger_is_on_the_ui()
    {
        m_Ui.Button("Button", null, 0, 0, 200, 200);
        m_Ui.Host.RunFrame();

        m_Ui.Down(0, 100, 100);
        m_Ui.Down(1, 700, 700);
        m_Ui.Host.RunFrame();

        // The two queries differ in what they ask: where the finger is now, or where its press
        // began. These fingers have not moved, so both give the same answer.
        Assert.True(m_Ui.Events.IsPointerOverUi(0));
        Assert.False(m_Ui.Events.IsPointerOverUi(1));
        Assert.False(m_Ui.Events.IsPointerOverUi(7)); // no such finger
        Assert.True(m_Ui.Events.IsPressOnUi(0));
        Assert.False(m_Ui.Events.IsPressOnUi(1));
    }

    [Theory]
    [InlineData(100f, 100f, true)]   // centre
    [InlineData(10f, 10f, false)]    // inside the rectangle, outside the circle
    [InlineData(100f, 195f, true)]   // near the top edge of the circle
    public void A_circle_is_hit_inside_its_ellipse_only(float x, float y, bool hit)
    {
        // The circle fills a 200×200 box, so its centre is (100, 100) and its radius 100. The
        // point (10, 10) is about 127 from the centre and misses; (100, 195) is 95 away and hits.
        Image circle = m_Ui.Image("Circle", null, 0, 0, 200, 200);
        circle.Shape = ImageShape.Circle;
        m_Ui.Host.RunFrame();

        Assert.Equal(hit, m_Ui.Events.RaycastUi(m_Ui.Screen(x, y)) == circle);
    }

    [Fact]
    public void A_scaled_up_button_is_hit_where_it_is_drawn()
    {
        Button button = m_Ui.Button("Button", null, 100, 100, 100, 100);
        var rt = (RectTransform)button.Transform;
        // Centring the pivot and moving it to (150, 150) leaves the button on the same square, 100
        // to 200, but lets it grow evenly on all sides when scaled.
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.AnchoredPosition = new Vector2(150, 150);
        m_Ui.Host.RunFrame();

        m_Ui.Tap(215, 150); // right of the unscaled rectangle
        Assert.Empty(m_Ui.TakeLog());
        // At double scale the button covers 50 to 250, so the same tap at x 215 now lands on it.
        rt.LocalScale = new Vector3(2f, 2f, 1f);
        m_Ui.Tap(215, 150);
        Assert.Equal(["Button click"], m_Ui.TakeLog());
    }

    [Fact]
    public void Installing_twice_gives_the_same_system_and_events_are_sent_once()
    {
        // Installing again must return the system the scene already uses. A second one would
        // process the same tap as well and log the click twice.
        Assert.Same(m_Ui.Events, EventSystem.Install(m_Ui.World));
        m_Ui.Button("Button", null, 0, 0, 200, 200);
        m_Ui.Host.RunFrame();

        m_Ui.Tap(100, 100);

        Assert.Equal(["Button click"], m_Ui.TakeLog());
    }

    [Fact]
    public void A_button_deactivated_while_held_gets_no_click()
    {
        Button button = m_Ui.Button("Button", null, 0, 0, 200, 200);
        m_Ui.Host.RunFrame();

        m_Ui.Down(0, 100, 100);
        m_Ui.Host.RunFrame();
        Assert.True(button.IsPressed);
        // The button disappears between press and release. The release must neither click it nor
        // leave it marked as pressed, or it would still count as held when shown again.
        button.GameObject.SetActive(false);
        m_Ui.Up(0, 100, 100);
        m_Ui.Host.RunFrame();

        Assert.Empty(m_Ui.TakeLog());
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void Presses_on_the_ui_are_kept_from_scene_objects()
    {
        m_Ui.Button("Button", null, 0, 0, 200, 200);
        m_Ui.Host.RunFrame();
        var blocker = (Hatchmerge.Engine.Physics.IWorldPointerBlocker)m_Ui.Events;

        // The pointer is built by hand and no press is simulated, so the answer rests on its
        // position alone: over the button it blocks, over empty canvas it does not.
        Assert.True(blocker.BlocksWorldPointer(new Pointer { Id = 0, Position = m_Ui.Screen(100, 100) }));
        Assert.False(blocker.BlocksWorldPointer(new Pointer { Id = 0, Position = m_Ui.Screen(500, 500) }));
    }
}
