using System.Numerics;
using Hatchmerge.Engine.Rendering;
using Raylib_cs;

namespace Hatchmerge.Engine.RaylibHost.Scene;

/// <summary>
/// Puts a camera's own view and projection into the window library's matrix stack, so what is drawn
/// matches exactly what the engine's ray casts and screen projections compute.
/// </summary>
internal static unsafe class CameraMatrices
{
    public static void Begin(Camera camera)
    {
        Rlgl.DrawRenderBatchActive();
        Matrix4x4 projection = camera.ProjectionMatrix;
        Matrix4x4 view = camera.ViewMatrix;
        // A System.Numerics matrix (row vectors) lies in memory exactly as the column-major array the
        // matrix stack takes for the same transform.
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf((float*)&projection);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf((float*)&view);
        Rlgl.EnableDepthTest();
    }

    public static void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
    }
}
