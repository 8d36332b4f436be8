/*
 * Builds and configures animators for the playback and reset tests on top of a bare SceneFixture,
 * which it owns and disposes. A test adds animators, calls Start, starts the animation and moves
 * time with Run. Members supplies the names for theories, and AddMember turns a name into an
 * animator plus a delegate that reads its property. Scales, positions, directions and colours are
 * all packed into a Vector4, so one comparison serves every kind.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Curves;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using TovrelSDKSlim.Animators;

namespace Hatchmerge.Game.Tests.Core;

/// <summary>
/// A headless world for animators. Animators are added before <see cref="Start"/>, so their start values
/// and settings are in place when their creation and enable hooks run. Frames may be up to a second long.
/// </summary>
internal sealed class AnimatorTestScene : IDisposable
{
    public static readonly Color Red = new(1f, 0f, 0f);
    public static readonly Color Blue = new(0f, 0f, 1f);

    private readonly SceneFixture m_Scene = new(SceneOptions.Bare);

    /// <summary>
    /// The cap on frame time would otherwise be able to shorten a long frame, and Run(0.5f) would
    /// move tweens by less than half a second.
    /// </summary>
    public AnimatorTestScene() => World.Time.MaximumDeltaTime = 1f;

    public HeadlessHost Host => m_Scene.Host;
    public World World => m_Scene.World;

    /// <summary>
    /// Pass an object in when the animator needs a component or parent that is already there, such
    /// as a rect or a renderer; otherwise a new one is made. The 1 s duration is set before the
    /// callback, so the callback can override it.
    /// </summary>
    public T Add<T>(Action<T>? configure = null, GameObject? on = null) where T : AnimatorBase, new()
    {
        GameObject go = on ?? new GameObject(typeof(T).Name, World);
        T animator = go.AddComponent<T>();
        animator.Duration = 1f;
        configure?.Invoke(animator);
        return animator;
    }

    /// <summary>A scaler from scale 1 to 3 over 1 s.</summary>
    public Scaler AddScaler(Action<Scaler>? configure = null) => Add<Scaler>(s =>
    {
        // Set ahead of the caller's callback, which may therefore choose another end scale.
        s.FinalScale = new Vector3(3f);
        configure?.Invoke(s);
    });

    public AnimatorTestScene Start()
    {
        // No frame runs here, so a test's own first Run is the first time that passes.
        m_Scene.Start(i_RunFirstFrame: false);
        return this;
    }

    /// <summary>
    /// Plays one single frame of that length, not a series of short ones.
    /// </summary>
    public void Run(float seconds) => Host.RunFrame(seconds);

    /// <summary>
    /// One animator of each family member, with a way to read the animated property; each animates
    /// from a start value that differs from its end value.
    /// </summary>
    public (AnimatorBase Animator, Func<Vector4> Read) AddMember(string kind)
    {
        switch (kind)
        {
            case nameof(Scaler):
                Scaler scaler = AddScaler();
                return (scaler, () => new Vector4(scaler.Transform.LocalScale, 0f));
            case "LocalMover":
            case "WorldMover":
            {
                // The offset parent makes the two spaces differ: local (1, 1, 1) is world (6, 1,
                // 1). A mover that read or restored the wrong one would miss its start value.
                var parent = new GameObject("parent", World);
                parent.Transform.Position = new Vector3(5f, 0f, 0f);
                var go = new GameObject("moved", World);
                go.Transform.SetParent(parent.Transform, worldPositionStays: false);
                go.Transform.LocalPosition = new Vector3(1f, 1f, 1f);
                bool local = kind == "LocalMover";
                Mover mover = Add<Mover>(m => { m.IsLocal = local; m.FinalPosition = new Vector3(9f, 9f, 9f); }, go);
                return (mover, () => new Vector4(local ? go.Transform.LocalPosition : go.Transform.Position, 0f));
            }
            case nameof(AnchorMover):
            {
                RectTransform rect = UiObject.CreateRect("panel", null, World);
                rect.AnchoredPosition = new Vector2(10f, 20f);
                // The end position mixes two properties: x and y go to the anchored position and z
                // to the local position, so the reader joins both.
                AnchorMover mover = Add<AnchorMover>(m => m.FinalPosition = new Vector3(110f, 220f, 3f), rect.GameObject);
                return (mover, () => new Vector4(rect.AnchoredPosition, rect.LocalPosition.Z, 0f));
            }
            case nameof(Rotator):
            {
                Rotator rotator = Add<Rotator>(r => r.FinalLocalRotation = new Vector3(0f, 90f, 0f));
                // Starting from a tilt instead of the identity means a reset that merely cleared
                // the rotation would be noticed. It must be set before Start to count as the start
                // value.
                rotator.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.3f);
                // Comparing a direction avoids the two signs a quaternion can have for the same
                // rotation.
                return (rotator, () => new Vector4(rotator.Transform.Forward, 0f));
            }
            case nameof(TextBlinker):
            {
                Text label = UiObject.Create("label", null, World).AddComponent<Text>();
                TextBlinker blinker = Add<TextBlinker>(b => { b.Text = label; b.Initial = Red; b.Final = Blue; });
                return (blinker, () => ToVector(label.Color));
            }
            case nameof(SpriteColorChanger):
            {
                var go = new GameObject("sprite", World);
                MeshRenderer renderer = go.AddComponent<MeshRenderer>();
                // The renderer is added first and shares the object with the changer, which is
                // given no reference to it.
                SpriteColorChanger changer = Add<SpriteColorChanger>(c => c.m_Gradient = Gradient.Between(Red, Blue), go);
                return (changer, () => ToVector(renderer.Tint));
            }
            default:
                // A name without a case fails loudly instead of testing nothing.
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "no such member");
        }
    }

    /// <summary>
    /// Each name here needs a case in AddMember. The two movers are the same type with IsLocal
    /// switched, so they have plain strings for names.
    /// </summary>
    public static TheoryData<string> Members => [nameof(Scaler), "LocalMover", "WorldMover", nameof(AnchorMover), nameof(Rotator), nameof(TextBlinker), nameof(SpriteColorChanger)];

    public static Vector4 ToVector(Color c) => new(c.R, c.G, c.B, c.A);

    /// <summary>
    /// The tolerance applies to the distance over all four components together and absorbs float
    /// rounding.
    /// </summary>
    public static void AssertClose(Vector4 expected, Vector4 actual) =>
        Assert.True(Vector4.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    public void Dispose() => m_Scene.Dispose();
}
