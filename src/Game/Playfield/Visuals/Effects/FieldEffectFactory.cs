using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using TovrelSDKSlim.Pooling;

namespace Hatchmerge.Game.Playfield.Visuals.Effects;

/// <summary>
/// Makes the board's effects: the pooled merge, destroy and tap-to-speed effects (each plays when it is
/// taken from its pool and goes back by itself), and the confetti a cell plays when it is bought.
/// </summary>
public static class FieldEffectFactory
{
    public const string k_MergeName = "Merge VFX";
    public const string k_DestroyName = "Destroy VFX";
    public const string k_SpeedName = "Speed VFX";
    public const string k_UnlockName = "Unlock VFX";
    public const float k_MergeLifetime = 1.3f;
    public const float k_DestroyLifetime = 0.9f;
    public const float k_SpeedLifetime = 0.55f;
    private const int k_SpeedSparks = 7;

    private static readonly Color s_Ring = new(1f, 0.93f, 0.6f);
    private static readonly Color[] s_SparkColors = [new(1f, 0.86f, 0.3f), new(1f, 1f, 1f), new(0.6f, 0.92f, 1f), new(1f, 0.6f, 0.8f)];

    /// <summary>The merge: a burst of golden stars, rising glitter and a swelling ring.</summary>
    public static GameObject CreateMergeEffect(World i_World)
    {
        GameObject root = Root(i_World, k_MergeName, ePoolType.MergeVFX, k_MergeLifetime);
        Particles(root.Transform, "Stars", ParticlePresets.MergeStars);
        Particles(root.Transform, "Glitter", ParticlePresets.MergeGlitter);
        MeshRenderer ring = ModelParts.Piece(root.Transform, "Ring", PrimitiveMesh.Torus, ModelMaterials.Of(i_World).Get(s_Ring, 0f, i_Unlit: true), Vector3.Zero, Vector3.One);
        ring.GameObject.AddComponent<EffectRing>();
        return root;
    }

    /// <summary>The bin: a white cloud puff with a few dark bits.</summary>
    public static GameObject CreateDestroyEffect(World i_World)
    {
        GameObject root = Root(i_World, k_DestroyName, ePoolType.DestroyVFX, k_DestroyLifetime);
        Particles(root.Transform, "Puff", ParticlePresets.Puff);
        Particles(root.Transform, "Bits", ParticlePresets.PuffBits);
        return root;
    }

    /// <summary>The tap-to-speed effect: interface sparks around the touch, on whatever layer it is put.</summary>
    public static GameObject CreateSpeedEffect(World i_World)
    {
        GameObject root = UiObject.Create(k_SpeedName, null, i_World);
        var rect = (RectTransform)root.Transform;
        rect.SizeDelta = Vector2.Zero;
        RectTransform flash = UiObject.CreateRect("Flash", rect);
        Image flashImage = flash.GameObject.AddComponent<Image>();
        flashImage.Shape = ImageShape.Circle;
        flashImage.RaycastTarget = false;

        var sparks = new RectTransform[k_SpeedSparks];
        var images = new Image[k_SpeedSparks];
        for (int i = 0; i < k_SpeedSparks; i++)
        {
            sparks[i] = UiObject.CreateRect("Spark", rect);
            Image image = sparks[i].GameObject.AddComponent<Image>();
            image.Shape = i % 3 == 2 ? ImageShape.Circle : ImageShape.RoundedRectangle;
            image.CornerRadius = 6f;
            image.Color = s_SparkColors[i % s_SparkColors.Length];
            image.RaycastTarget = false;
            images[i] = image;
        }
        root.AddComponent<UiSparkleBurst>().Bind(sparks, images, flash, flashImage);
        AutoReturnToPool back = root.AddComponent<AutoReturnToPool>();
        back.m_PoolType = ePoolType.SpeedVFX;
        back.m_ReturnDelay = k_SpeedLifetime;
        return root;
    }

    /// <summary>The confetti of a bought cell, as a child of <paramref name="i_Parent"/>; the cell plays it.</summary>
    public static ParticleSystem CreateUnlockEffect(Transform i_Parent)
    {
        Transform t = ModelParts.Group(i_Parent, k_UnlockName, new Vector3(0f, 0.1f, 0f));
        return Particles(t, ParticlePresets.UnlockConfetti);
    }

    internal static GameObject Root(World i_World, string i_Name, ePoolType i_Pool, float i_Lifetime)
    {
        var root = new GameObject(i_Name, i_World);
        AutoReturnToPool back = root.AddComponent<AutoReturnToPool>();
        back.m_PoolType = i_Pool;
        back.m_ReturnDelay = i_Lifetime;
        return root;
    }

    internal static ParticleSystem Particles(Transform i_Parent, string i_Name, Action<ParticleSystem> i_Preset) =>
        Particles(ModelParts.Group(i_Parent, i_Name, Vector3.Zero), i_Preset);

    private static ParticleSystem Particles(Transform i_Object, Action<ParticleSystem> i_Preset)
    {
        ParticleSystem p = i_Object.GameObject.AddComponent<ParticleSystem>();
        p.Material = ModelMaterials.Of(i_Object.GameObject.World).Get(Color.White);
        i_Preset(p);
        return p;
    }
}
