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

    [Fact]
    public void TheWarning_StartsHidden_FadesInDriftsUpAndHidesAgain()
    {
        using var f = new Fixture();
        Assert.False(f.Base.GameObject.ActiveSelf);

        f.Message.SetText("NO SPACE");
        f.Message.Show();
        Assert.True(f.Base.GameObject.ActiveSelf);
        Assert.Equal("NO SPACE", f.Text.Content);
        f.Scene.Run(0.2f);
        Assert.Equal(0.8f, f.Back.Color.A, 3);
        Assert.Equal(1f, f.Text.Color.A, 3);

        f.Scene.Run(0.7f);
        Assert.InRange(f.Text.Color.A, 0.1f, 0.9f);
        f.Scene.Run(0.15f);
        Assert.False(f.Base.GameObject.ActiveSelf);
        Assert.Equal(100f, f.Base.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void ShowingAgainWhileShown_StartsOverFromTheFirstStep()
    {
        using var f = new Fixture();
        f.Message.Show();
        f.Scene.Run(0.9f);

        f.Message.Show();

        Assert.Equal(Vector2.Zero, f.Base.AnchoredPosition);
        Assert.Equal(0f, f.Back.Color.A);
        Assert.Equal(0f, f.Text.Color.A);
        // The first showing's fade-out would have hidden the panel here.
        f.Scene.Run(0.3f);
        Assert.True(f.Base.GameObject.ActiveSelf);
        Assert.Equal(0.8f, f.Back.Color.A, 3);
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
