using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;

namespace TovrelSDKSlim.Collectable;

/// <summary>
/// How an earn message is drawn: a bold outlined label beside a small currency model, on an optional
/// rounded panel, built for the pools. The label's authored text "+{0}" is the message's format.
/// </summary>
public static class EarnMessageLook
{
    public const string k_PlainFormat = "+{0}";
    public const string k_ContentName = "Content";
    public const string k_TextName = "Text";
    public const string k_IconName = "Icon";
    public const string k_PanelName = "Panel";
    public const string k_ParticlesName = "Earn Particles";

    /// <summary>Line height of the label in world units (a monster is about one unit tall).</summary>
    public const float k_FontSize = 0.36f;

    private static readonly Color s_Coin = new(1f, 0.79f, 0.2f);
    private static readonly Color s_Diamond = new(0.38f, 0.86f, 1f);
    private static readonly Color s_Outline = new(0.36f, 0.2f, 0.05f);
    private static readonly Vector3 s_CoinScale = new(0.3f, 0.06f, 0.3f);
    private static readonly Vector3 s_DiamondScale = new(0.26f, 0.26f, 0.26f);
    // Turns a model standing along +Y to face the camera along the message's Z (the message faces the camera).
    private static readonly Quaternion s_FaceForward = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
    private static readonly Quaternion s_GemTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f);

    /// <summary>A fresh, inactive-ready earn message: the pool's template.</summary>
    public static GameObject Create(World i_World)
    {
        var root = new GameObject("Earn Message", i_World);
        root.AddComponent<FaceCamera>();
        CollectableEarnMessage message = root.AddComponent<CollectableEarnMessage>();

        GameObject content = Child(root, k_ContentName);
        WorldGroup group = content.AddComponent<WorldGroup>();

        GameObject panel = Child(content, k_PanelName);
        panel.Transform.LocalPosition = new Vector3(0f, 0f, 0.05f);
        panel.Transform.LocalScale = new Vector3(1.1f, 0.5f, 0.04f);
        MeshRenderer panelRenderer = panel.AddComponent<MeshRenderer>();
        panelRenderer.Mesh = PrimitiveMesh.RoundedBox;
        panelRenderer.CornerRadius = 0.25f;
        panelRenderer.Material = new Material(Color.White) { Unlit = true };
        panel.SetActive(false);

        // Screen left is the message's +X (it is turned like the camera), so the icon sits there and the
        // label starts beside it.
        GameObject icon = Child(content, k_IconName);
        icon.Transform.LocalPosition = new Vector3(0.21f, 0f, 0f);
        MeshRenderer iconRenderer = icon.AddComponent<MeshRenderer>();
        iconRenderer.Material = new Material(Color.White) { Emission = 0.35f };

        GameObject label = Child(content, k_TextName);
        WorldText text = label.AddComponent<WorldText>();
        text.Text = k_PlainFormat;
        text.FontSize = k_FontSize;
        text.Alignment = WorldTextAlignment.Left;
        text.OutlineColor = s_Outline;
        text.OutlineWidth = 0.14f;

        GameObject particles = Child(root, k_ParticlesName);
        ParticleSystem emitter = particles.AddComponent<ParticleSystem>();
        emitter.MaxParticles = 16;
        emitter.GravityModifier = 0.6f;
        emitter.StartColor = s_Coin;

        group.Add(panelRenderer);
        group.Add(iconRenderer);
        group.Add(text);
        message.m_CanvasGroup = group;
        message.m_Panel = panelRenderer;
        message.m_Icon = iconRenderer;
        message.m_Text = text;
        message.m_EarnParticles = emitter;
        return root;
    }

    /// <summary>A gold disc for coins, a turned gem for diamonds.</summary>
    public static void ApplyIcon(MeshRenderer i_Icon, WorldGroup? i_Group, eCollectableType i_Type)
    {
        bool diamond = i_Type == eCollectableType.Diamond;
        i_Icon.Mesh = diamond ? PrimitiveMesh.Cube : PrimitiveMesh.Cylinder;
        i_Icon.Transform.LocalScale = diamond ? s_DiamondScale : s_CoinScale;
        i_Icon.Transform.LocalRotation = diamond ? s_GemTurn : s_FaceForward;
        Color color = diamond ? s_Diamond : s_Coin;
        if (i_Group is not null) i_Group.SetColor(i_Icon, color);
        else i_Icon.Tint = color;
    }

    private static GameObject Child(GameObject i_Parent, string i_Name)
    {
        var go = new GameObject(i_Name, i_Parent.World);
        go.Transform.SetParent(i_Parent.Transform, worldPositionStays: false);
        return go;
    }
}
