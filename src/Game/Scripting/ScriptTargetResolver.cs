using System.Globalization;
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Input;
using Hatchmerge.Engine.Physics;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Layout;

namespace Hatchmerge.Game.Scripting;

/// <summary>
/// Finds what a script target names and where it is on the screen right now: the middle of a UI
/// element's rectangle, or a scene object projected through the main camera. An object with a touch box
/// is touched where a finger would reach it: the box's middle, or, when something nearer the camera
/// covers the middle, the reachable point of the box nearest it. Runs once per step, not per frame.
/// </summary>
public sealed class ScriptTargetResolver(World i_World)
{
    // Where on a touch box to try, as fractions of its size from its middle: the middle first.
    private static readonly float[] s_Spread = [0f, -0.2f, 0.2f, -0.4f, 0.4f];
    private static readonly float[] s_Heights = [0f, 0.5f];

    private readonly List<GameObject> m_Objects = [];
    private readonly List<Vector3> m_Candidates = [];

    /// <summary>The screen pixel (origin top-left) of the target, or false with a message for the player.</summary>
    public bool TryResolve(ScriptTarget i_Target, out Vector2 o_Screen, out string o_Error)
    {
        o_Screen = default;
        GameObject? target = Find(i_Target, out o_Error);
        return target is not null && TryScreenPoint(target, i_Target.Text, out o_Screen, out o_Error);
    }

    /// <summary>The object a target names, or null with a message.</summary>
    public GameObject? Find(ScriptTarget i_Target, out string o_Error)
    {
        o_Error = "";
        m_Objects.Clear();
        i_World.CollectObjects(m_Objects, includeInactive: false);
        switch (i_Target.Kind)
        {
            case eScriptTargetKind.Name:
                GameObject? named = FindByName(i_Target.Names[0]);
                if (named is null) o_Error = $"no active object is named '{InputQuote.Quote(i_Target.Names[0])}'";
                return named;
            case eScriptTargetKind.Path:
                GameObject? found = FindByPath(i_Target.Names);
                if (found is null) o_Error = $"no active object has the path '{InputQuote.Quote(i_Target.Text)}'";
                return found;
            case eScriptTargetKind.Component:
                return FindByComponent(i_Target, out o_Error);
            default:
                GameObject? cell = ScriptCellLocator.Find(i_World, i_Target.CellX, i_Target.CellZ, out o_Error);
                return cell;
        }
    }

    private GameObject? FindByName(string i_Name)
    {
        for (int i = 0; i < m_Objects.Count; i++)
            if (m_Objects[i].Name == i_Name) return m_Objects[i];
        return null;
    }

    /// <summary>The first name may be any active object's; the rest walk down direct children.</summary>
    private GameObject? FindByPath(IReadOnlyList<string> i_Names)
    {
        for (int i = 0; i < m_Objects.Count; i++)
        {
            if (m_Objects[i].Name != i_Names[0]) continue;
            Transform? current = m_Objects[i].Transform;
            for (int n = 1; n < i_Names.Count && current is not null; n++) current = ActiveChild(current, i_Names[n]);
            if (current is not null) return current.GameObject;
        }
        return null;
    }

    private static Transform? ActiveChild(Transform i_Parent, string i_Name)
    {
        for (int i = 0; i < i_Parent.ChildCount; i++)
        {
            Transform child = i_Parent.GetChild(i);
            if (child.GameObject.ActiveInHierarchy && child.GameObject.Name == i_Name) return child;
        }
        return null;
    }

    private GameObject? FindByComponent(ScriptTarget i_Target, out string o_Error)
    {
        o_Error = "";
        int seen = 0;
        for (int i = 0; i < m_Objects.Count; i++)
        {
            if (!Carries(m_Objects[i], i_Target.TypeName)) continue;
            if (seen == i_Target.Index) return m_Objects[i];
            seen++;
        }
        o_Error = seen == 0
            ? $"no active object carries a component of class '{InputQuote.Quote(i_Target.TypeName)}'"
            : $"'{InputQuote.Quote(i_Target.Text)}' asks for object {i_Target.Index.ToString(CultureInfo.InvariantCulture)} (from 0) but only {seen.ToString(CultureInfo.InvariantCulture)} active objects carry '{InputQuote.Quote(i_Target.TypeName)}'";
        return null;
    }

    /// <summary>A component of the class or of a class derived from it, matched by simple or full name.</summary>
    private static bool Carries(GameObject i_Object, string i_TypeName)
    {
        IReadOnlyList<Component> components = i_Object.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsDestroyed) continue;
            for (Type? type = components[i].GetType(); type is not null && type != typeof(object); type = type.BaseType)
                if (type.Name == i_TypeName || type.FullName == i_TypeName) return true;
        }
        return false;
    }

    private bool TryScreenPoint(GameObject i_Target, string i_Text, out Vector2 o_Screen, out string o_Error)
    {
        o_Error = "";
        o_Screen = default;
        if (i_Target.Transform is RectTransform rect && rect.Canvas is { RenderMode: RenderMode.ScreenSpaceOverlay })
        {
            o_Screen = rect.GetScreenRect().Center;
            return OnScreen(o_Screen, i_Text, out o_Error);
        }
        Camera? camera = Camera.Main(i_World);
        if (camera is null)
        {
            o_Error = $"'{InputQuote.Quote(i_Text)}' is a scene object but there is no main camera to see it";
            return false;
        }
        BoxCollider? box = TouchBox(i_Target);
        if (box is null) return Project(camera, i_Target.Transform.Position, i_Text, out o_Screen, out o_Error);
        return ReachableBoxPoint(camera, box, i_Text, out o_Screen, out o_Error);
    }

    /// <summary>
    /// The middle of the touch box on screen, or, when something in front covers the middle (a monster on
    /// the row nearer the camera), the point of the box nearest its middle that a finger can still reach.
    /// </summary>
    private bool ReachableBoxPoint(Camera i_Camera, BoxCollider i_Box, string i_Text, out Vector2 o_Screen, out string o_Error)
    {
        if (!Project(i_Camera, i_Box.Transform.TransformPoint(i_Box.Center), i_Text, out o_Screen, out o_Error)) return false;
        int mask = i_World.GetService<WorldPointerEvents>()?.LayerMask ?? LayerMask.Everything;
        string covering = "";
        m_Candidates.Clear();
        foreach (float y in s_Heights)
            foreach (float x in s_Spread)
                foreach (float z in s_Spread)
                    m_Candidates.Add(new Vector3(x, y, z));
        m_Candidates.Sort(static (i_A, i_B) => i_A.LengthSquared().CompareTo(i_B.LengthSquared()));
        foreach (Vector3 fraction in m_Candidates)
        {
            Vector3 local = i_Box.Center + fraction * i_Box.Size;
            Vector3 point = i_Camera.WorldToScreenPoint(i_Box.Transform.TransformPoint(local));
            var screen = new Vector2(point.X, point.Y);
            if (!IsOnScreen(screen)) continue;
            if (!PhysicsQuery.Raycast(i_World, i_Camera.ScreenPointToRay(screen), out RaycastHit hit, float.PositiveInfinity, mask)) continue;
            if (ReferenceEquals(hit.Collider, i_Box))
            {
                o_Screen = screen;
                return true;
            }
            if (covering.Length == 0) covering = hit.Collider?.GameObject.Name ?? "";
        }
        o_Error = $"'{InputQuote.Quote(i_Text)}' cannot be touched: '{InputQuote.Quote(covering)}' covers its touch box everywhere";
        return false;
    }

    private bool Project(Camera i_Camera, Vector3 i_World3, string i_Text, out Vector2 o_Screen, out string o_Error)
    {
        Vector3 point = i_Camera.WorldToScreenPoint(i_World3);
        o_Screen = new Vector2(point.X, point.Y);
        if (!i_Camera.Orthographic && point.Z <= i_Camera.NearClip)
        {
            o_Error = $"'{InputQuote.Quote(i_Text)}' is behind the camera";
            return false;
        }
        return OnScreen(o_Screen, i_Text, out o_Error);
    }

    private bool IsOnScreen(Vector2 i_Screen) =>
        i_Screen.X >= 0f && i_Screen.Y >= 0f && i_Screen.X <= i_World.Screen.Width && i_Screen.Y <= i_World.Screen.Height;

    private bool OnScreen(Vector2 i_Screen, string i_Text, out string o_Error)
    {
        o_Error = "";
        if (IsOnScreen(i_Screen)) return true;
        ScreenInfo screen = i_World.Screen;
        o_Error = string.Create(CultureInfo.InvariantCulture, $"'{InputQuote.Quote(i_Text)}' is off the screen, at pixel ({i_Screen.X:0}, {i_Screen.Y:0}) of {screen.Width}×{screen.Height}");
        return false;
    }

    /// <summary>The object's enabled touch box, its own or the first among its children.</summary>
    private static BoxCollider? TouchBox(GameObject i_Target)
    {
        BoxCollider? box = i_Target.GetComponent<BoxCollider>();
        if (box is not null && box.IsActiveAndEnabled) return box;
        box = i_Target.GetComponentInChildren<BoxCollider>();
        return box is not null && box.IsActiveAndEnabled ? box : null;
    }
}
