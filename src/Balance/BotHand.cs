using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Scripting;

namespace Hatchmerge.Balance;

/// <summary>
/// The bot's one finger, on the same input path as a scripted session: targets are found the way a
/// script names them and touched at the screen point a script would touch, a tap is a press on one frame
/// and a release on the next, a drag moves every frame from one point to the other.
/// </summary>
internal sealed class BotHand(World i_World)
{
    private const int k_Finger = ScriptPlayer.k_Finger;

    private readonly ScriptTargetResolver m_Resolver = new(i_World);
    private Vector2 m_From;
    private Vector2 m_To;
    private int m_Frame;
    private int m_Frames;

    /// <summary>True while a touch is still being played out.</summary>
    public bool IsBusy => m_Frames > 0;

    /// <summary>Starts a tap on a script target (a name, a path, @Component or cell:X,Z); false when it is not on screen.</summary>
    public bool Tap(string i_Target) => TryPoint(i_Target, out Vector2 point) && TapAt(point);

    public bool TapAt(Vector2 i_Point)
    {
        Begin(i_Point, i_Point, 1);
        return true;
    }

    /// <summary>Starts a drag between two script targets over <paramref name="i_Frames"/> frames of movement.</summary>
    public bool Drag(string i_From, string i_To, int i_Frames)
    {
        if (!TryPoint(i_From, out Vector2 from) || !TryPoint(i_To, out Vector2 to)) return false;
        Begin(from, to, Math.Max(1, i_Frames));
        return true;
    }

    /// <summary>Plays the touch's part for this frame: the press, a move, or the release.</summary>
    public void Step()
    {
        if (m_Frames == 0) return;
        if (m_Frame == 0) i_World.Input.PointerDown(k_Finger, m_From);
        else if (m_Frame < m_Frames) i_World.Input.PointerMove(k_Finger, Vector2.Lerp(m_From, m_To, (float)m_Frame / m_Frames));
        else
        {
            i_World.Input.PointerUp(k_Finger, m_To);
            m_Frames = 0;
            return;
        }
        m_Frame++;
    }

    public bool TryPoint(string i_Target, out Vector2 i_O_Point)
    {
        i_O_Point = default;
        ScriptTarget? target = ScriptTarget.Parse(i_Target, out _);
        return target is not null && m_Resolver.TryResolve(target, out i_O_Point, out _);
    }

    private void Begin(Vector2 i_From, Vector2 i_To, int i_Frames)
    {
        m_From = i_From;
        m_To = i_To;
        m_Frame = 0;
        m_Frames = i_Frames;
    }
}
