/*
 * Drives a HUD warning panel through a test scene whose time the tests move themselves, and checks
 * what is visible at chosen moments. The fixture builds a holder, a base panel with a backing
 * image and a label below it, then puts the message component on the holder. Because the component
 * sits above the panel it hides, it stays active while the panel is off. The last test builds its
 * own scene, since it needs the holder inactive before the component is added.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.UI.Hud;

namespace Hatchmerge.Game.Tests.UI;

public class WarningMessageTests
{
    private sealed class Fixture : IDisposable
    {
        public Fixture()
        {
            RectTransform holder = UiObject.CreateRect("Warning", Scene.Canvas.Transform);
            Base = UiObject.CreateRect(WarningMessage.k_BaseName, holder);
            Back = UiObject.Create(WarningMessage.k_BackName, Base).AddComponent<Image>();
            Back.Color = new Color(0.2f, 0.1f, 0.3f, 0.8f);
            Text = UiObject.Create(WarningMessage.k_TextName, Base).AddComponent<Text>();
            // The component is given no references: the children's names, taken from its own
            // constants, are the only link. So they are built first, and the scene starts only
            // after the durations are set.
            Message = holder.GameObject.AddComponent<WarningMessage>();
            Message.ShowFadeDuration = 0.2f;
            Message.MoveDuration = 1f;
            Message.MoveOffset = 100f;
            Scene.Start();
        }

        public UiTestScene Scene { get; } = new();
        public RectTransform Base { get; }
        public Image Back { get; }
        public Text Text { get; }
        public WarningMessage Message { get; }

        public void Dispose() => Scene.Dispose();
    }

    [Theory]
    // seconds after showing → shown, backing opacity, text opacity, height drifted (fades of 0.2 s and a
    // 1 s drift of 100, all easing out: 1 − (1 − t)²)
    [InlineData(0.0, true, 0f, 0f, 0f)]
    [InlineData(0.1, true, 0.6f, 0.75f, 19f)]
    [InlineData(0.2, true, 0.8f, 1f, 36f)]
    [InlineData(0.5, true, 0.8f, 1f, 75f)]
    [InlineData(0.9, true, 0.2f, 0.25f, 99f)]   // half way through fading out
    [InlineData(1.05, false, 0f, 0f, 100f)]
    public void The_warning_starts_hidden_fades_in_drifts_up_and_hides_again(double seconds, bool shown, float back, float text, float height)
    {
        using var f = new Fixture();
        Assert.False(f.Base.GameObject.ActiveSelf);

        f.Message.SetText("NO SPACE");
        f.Message.Show();
        Assert.True(f.Base.GameObject.ActiveSelf);
        Assert.Equal("NO SPACE", f.Text.Content);
        // SeekTo takes an absolute time, so the row's offset is added to the clock as it stands
        // after Show.
        f.Scene.Host.SeekTo(f.Scene.World.Time.UnscaledTime + seconds);

        Assert.Equal(shown, f.Base.GameObject.ActiveSelf);
        // At 0.1 s the fade is half done: 1 − 0.5² = 0.75, so the backing has 0.8 × 0.75 = 0.6. At
        // 0.9 s a quarter is left, giving 0.2.
        Assert.Equal(back, f.Back.Color.A, 3);
        Assert.Equal(text, f.Text.Color.A, 3);
        Assert.Equal(height, f.Base.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void Showing_again_while_shown_starts_over_from_the_first_step()
    {
        using var f = new Fixture();
        f.Message.Show();
        // The fade-out runs from 0.8 s to 1 s, so this stops in the middle of it.
        f.Scene.Run(0.9f);

        f.Message.Show();

        Assert.Equal(Vector2.Zero, f.Base.AnchoredPosition);
        Assert.Equal(0f, f.Back.Color.A);
        Assert.Equal(0f, f.Text.Color.A);
        // The first showing's fade-out would have hidden the panel here.
        f.Scene.Run(0.3f);
        Assert.True(f.Base.GameObject.ActiveSelf);
        Assert.Equal(0.8f, f.Back.Color.A, 3);
        // Now 1.1 s into the second showing, past its 1 s length.
        f.Scene.Run(0.8f);
        Assert.False(f.Base.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_line_set_before_the_message_wakes_reaches_its_label()
    {
        using var scene = new UiTestScene();
        RectTransform holder = UiObject.CreateRect("Warning", scene.Canvas.Transform);
        RectTransform panel = UiObject.CreateRect(WarningMessage.k_BaseName, holder);
        Text text = UiObject.Create(WarningMessage.k_TextName, panel).AddComponent<Text>();
        holder.GameObject.SetActive(false);
        WarningMessage message = holder.GameObject.AddComponent<WarningMessage>();

        message.SetText("HATCH FIRST");
        holder.GameObject.SetActive(true);
        scene.Start();
        message.Show();

        Assert.Equal("HATCH FIRST", text.Content);
        Assert.True(panel.GameObject.ActiveSelf);
    }
}
