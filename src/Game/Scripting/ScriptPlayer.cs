using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Input;

namespace Hatchmerge.Game.Scripting;

/// <summary>
/// Plays a session script into the world's input, one finger and the keyboard, exactly as a host
/// would report a player: it runs at the end of every frame and queues the events the next frame
/// applies, so the same player drives a headless run (fixed frames, as fast as possible) and a window
/// (real time, visibly). Each touch step takes at least one frame per event; waits count unscaled
/// time, so a paused game still moves the script on.
/// </summary>
public sealed class ScriptPlayer : IFrameSystem
{
    /// <summary>The finger the script plays with.</summary>
    public const int k_Finger = 0;

    // Frame times add up in floats; a wait must not miss its frame by a rounding error.
    private const double k_TimeEpsilon = 1e-6;

    private readonly ScriptProgram m_Program;
    private readonly ScriptPlayerOptions m_Options;
    private ScriptTargetResolver? m_Resolver;
    private int m_Index;
    private int m_Phase;
    private double m_StepStart;
    private Vector2 m_From;
    private Vector2 m_To;
    private Vector2 m_Held;
    private bool m_IsHeld;

    public ScriptPlayer(ScriptProgram i_Program, ScriptPlayerOptions? i_Options = null)
    {
        ArgumentNullException.ThrowIfNull(i_Program);
        m_Program = i_Program;
        m_Options = i_Options ?? new ScriptPlayerOptions();
    }

    public eScriptPlayerState State { get; private set; }

    /// <summary>Why the script stopped, when it failed.</summary>
    public ScriptException? Error { get; private set; }

    /// <summary>The line being played (0 before the first and after the last step).</summary>
    public int CurrentLine => State == eScriptPlayerState.Running && m_Index < m_Program.Steps.Count ? m_Program.Steps[m_Index].LineNumber : 0;

    public ScriptProgram Program => m_Program;

    /// <summary>Creates a player and registers it with the world's end-of-frame systems.</summary>
    public static ScriptPlayer Install(World i_World, ScriptProgram i_Program, ScriptPlayerOptions? i_Options = null)
    {
        ArgumentNullException.ThrowIfNull(i_World);
        var player = new ScriptPlayer(i_Program, i_Options);
        i_World.AddSystem(FramePhase.EndOfFrame, player);
        return player;
    }

    public void RunFrame(World i_World)
    {
        if (State != eScriptPlayerState.Running) return;
        m_Resolver ??= new ScriptTargetResolver(i_World);
        IReadOnlyList<ScriptStep> steps = m_Program.Steps;
        try
        {
            while (m_Index < steps.Count)
            {
                if (!Advance(i_World, steps[m_Index])) return;
                m_Index++;
                m_Phase = 0;
            }
        }
        catch (ScriptException e)
        {
            Stop(i_World, eScriptPlayerState.Failed, e);
            return;
        }
        if (m_IsHeld)
        {
            // A press left down at the end is lifted, so the game is not left holding a monster.
            i_World.Input.PointerUp(k_Finger, m_Held);
            m_IsHeld = false;
            return;
        }
        Stop(i_World, eScriptPlayerState.Finished, null);
    }

    private void Stop(World i_World, eScriptPlayerState i_State, ScriptException? i_Error)
    {
        if (m_IsHeld) i_World.Input.PointerUp(k_Finger, m_Held);
        m_IsHeld = false;
        State = i_State;
        Error = i_Error;
        if (m_Options.QuitWhenDone) i_World.QuitRequested = true;
    }

    /// <summary>Plays a step as far as this frame allows; true when it is over.</summary>
    private bool Advance(World i_World, ScriptStep i_Step)
    {
        InputState input = i_World.Input;
        double now = i_World.Time.UnscaledTime;
        switch (i_Step.Command)
        {
            case eScriptCommand.Wait:
                if (m_Phase == 0)
                {
                    m_StepStart = now;
                    m_Phase = 1;
                }
                return now - m_StepStart >= i_Step.Seconds - k_TimeEpsilon;

            case eScriptCommand.Tap:
            case eScriptCommand.TapAt:
                switch (m_Phase++)
                {
                    case 0:
                        m_From = i_Step.Command == eScriptCommand.Tap ? Resolve(i_Step, i_Step.From!) : ToScreen(i_World, i_Step.FromPoint);
                        input.PointerDown(k_Finger, m_From);
                        return false;
                    case 1:
                        input.PointerUp(k_Finger, m_From);
                        return false;
                    default:
                        return true;
                }

            case eScriptCommand.Press:
                if (m_Phase++ > 0) return true;
                m_Held = Resolve(i_Step, i_Step.From!);
                m_IsHeld = true;
                input.PointerDown(k_Finger, m_Held);
                return false;

            case eScriptCommand.Release:
                if (m_Phase++ > 0) return true;
                input.PointerUp(k_Finger, m_Held);
                m_IsHeld = false;
                return false;

            case eScriptCommand.Drag:
            case eScriptCommand.DragAt:
                return AdvanceDrag(i_World, i_Step, now);

            case eScriptCommand.Key:
                switch (m_Phase++)
                {
                    case 0:
                        input.KeyDown(i_Step.Key);
                        return false;
                    case 1:
                        input.KeyUp(i_Step.Key);
                        return false;
                    default:
                        return true;
                }

            default:
                return AdvanceScreenshot(i_Step);
        }
    }

    /// <summary>Down at the start, a move every frame along the line for the step's seconds, up at the end.</summary>
    private bool AdvanceDrag(World i_World, ScriptStep i_Step, double i_Now)
    {
        InputState input = i_World.Input;
        switch (m_Phase)
        {
            case 0:
                if (i_Step.Command == eScriptCommand.Drag)
                {
                    m_From = Resolve(i_Step, i_Step.From!);
                    m_To = Resolve(i_Step, i_Step.To!);
                }
                else
                {
                    m_From = ToScreen(i_World, i_Step.FromPoint);
                    m_To = ToScreen(i_World, i_Step.ToPoint);
                }
                input.PointerDown(k_Finger, m_From);
                m_StepStart = i_Now;
                m_Phase = 1;
                return false;
            case 1:
                float t = i_Step.Seconds <= 0f ? 1f : (float)Math.Min(1.0, (i_Now - m_StepStart + k_TimeEpsilon) / i_Step.Seconds);
                input.PointerMove(k_Finger, Vector2.Lerp(m_From, m_To, t));
                if (t >= 1f) m_Phase = 2;
                return false;
            case 2:
                input.PointerUp(k_Finger, m_To);
                m_Phase = 3;
                return false;
            default:
                return true;
        }
    }

    private bool AdvanceScreenshot(ScriptStep i_Step)
    {
        if (m_Options.Screenshot is null)
        {
            m_Options.Log?.WriteLine($"warning: {m_Program.SourceName}:{i_Step.LineNumber}: screenshot skipped, a run without a window has no picture");
            return true;
        }
        if (m_Phase++ > 0) return true;
        m_Options.Screenshot(i_Step.Path);
        return false;
    }

    private Vector2 Resolve(ScriptStep i_Step, ScriptTarget i_Target)
    {
        if (m_Resolver!.TryResolve(i_Target, out Vector2 screen, out string error)) return screen;
        throw new ScriptException(m_Program.SourceName, i_Step.LineNumber, error);
    }

    /// <summary>Canvas reference pixels to the current screen, each axis in proportion.</summary>
    public static Vector2 ToScreen(World i_World, Vector2 i_Reference)
    {
        ScreenInfo screen = i_World.Screen;
        return new Vector2(i_Reference.X * screen.Width / ScriptParser.ReferenceResolution.X, i_Reference.Y * screen.Height / ScriptParser.ReferenceResolution.Y);
    }
}
