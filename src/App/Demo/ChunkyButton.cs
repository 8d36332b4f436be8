using System.Numerics;
using Hatchmerge.Engine;
using Hatchmerge.Engine.Audio;
using Hatchmerge.Engine.UI;
using UiText = Hatchmerge.Engine.UI.Text;
using UiFactory = RZ.Game.UI.UiLayout;

namespace Hatchmerge.App.Demo;

/// <summary>
/// A big rounded button: a darker lip under a glossy gradient face, a bold outlined label, and a squash
/// punch of its scale with a click sound each time it is pressed.
/// </summary>
internal static class ChunkyButton
{
    private const float k_Lip = 18f;

    public static Button Build(Transform parent, string name, string label, Vector2 anchor, Vector2 position, Vector2 size,
        Color top, Color bottom, Color lip)
    {
        RectTransform root = UiFactory.Place(parent, name, anchor, position, size);
        Image lipImage = UiFactory.Rounded(root, lip, size.Y * 0.36f, i_Raycast: true);
        lipImage.Shadow = UiFactory.SoftShadow(10f, 18f, 0.28f);

        RectTransform face = UiFactory.Fill(root, "Face", i_Bottom: k_Lip);
        UiFactory.Gradient(face, top, bottom, size.Y * 0.36f);
        RectTransform gloss = UiFactory.Fill(face, "Gloss", i_Left: 22f, i_Right: 22f, i_Top: 10f, i_Bottom: (size.Y - k_Lip) * 0.55f);
        UiFactory.Rounded(gloss, new Color(1f, 1f, 1f, 0.28f), 30f);

        RectTransform text = UiFactory.Fill(face, "Label", i_Bottom: 6f);
        UiText t = UiFactory.Label(text, label, size.Y * 0.34f, Color.White);
        t.OutlineColor = lip;
        t.OutlineWidth = 5f;

        Button button = root.GameObject.AddComponent<Button>();
        button.OnPress.AddListener(_ => Punch(root));
        return button;
    }

    /// <summary>Squashes the button and lets it spring back; a press during a punch restarts it from rest.</summary>
    public static void Punch(RectTransform root)
    {
        World world = root.World;
        world.Tweens.KillTarget(root, complete: true);
        root.LocalScale = Vector3.One;
        world.Tweens.Punch(root, static t => ((Transform)t).LocalScale, static (t, v) => ((Transform)t).LocalScale = v,
            new Vector3(-0.14f, -0.14f, 0f), 0.38f, vibrato: 6, elasticity: 0.7f);
        world.GetService<IAudioDevice>()?.Play("pop", 0.8f, 1f + world.Random.Range(-0.06f, 0.06f));
    }
}
