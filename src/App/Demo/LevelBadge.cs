/*
 * Hangs two siblings under the creature, a squashed box and a text, and returns neither. The box
 * copies the camera's rotation once at build time, so it does not follow a camera that turns
 * later.
 */
using System.Numerics;
using Hatchmerge.Engine;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.App.Demo;

/// <summary>A white rounded tag above a creature with its level number, turned to face the camera.</summary>
internal static class LevelBadge
{
    public static void Build(World world, Transform creature, Camera camera, int level, float size)
    {
        GameObject badge = new("Level Badge", world);
        badge.Transform.SetParent(creature, worldPositionStays: false);
        // Height grows with the creature: size 1 puts the tag at 1.02 + 0.36 = 1.38 above its
        // origin.
        badge.Transform.LocalPosition = new Vector3(0f, size * 1.02f + 0.36f, 0f);
        badge.Transform.Rotation = camera.Transform.Rotation;
        badge.Transform.LocalScale = new Vector3(0.36f, 0.32f, 0.06f);
        MeshRenderer tag = badge.AddComponent<MeshRenderer>();
        tag.Mesh = PrimitiveMesh.RoundedBox;
        tag.CornerRadius = 0.3f;
        tag.Material = new Material(Color.White) { Emission = 0.55f };

        GameObject label = new("Level Number", world);
        // Parented to the creature rather than the badge, so the badge's uneven scale does not
        // distort the digits.
        label.Transform.SetParent(creature, worldPositionStays: false);
        label.Transform.LocalPosition = badge.Transform.LocalPosition + new Vector3(0f, 0f, 0.05f);
        WorldText text = label.AddComponent<WorldText>();
        text.Text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        text.FontSize = 0.3f;
        text.Color = DemoPalette.Ink;
        text.OutlineWidth = 0f;
    }
}
