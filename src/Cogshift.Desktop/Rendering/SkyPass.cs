using System.Runtime.CompilerServices;

namespace Cogshift.Desktop.Rendering;

/// <summary>
/// Draws the sky last and front to back, into whatever gap the world has left in the picture's alpha. So it costs nothing
/// where it is hidden, and far things dissolve into it and never pop.
/// </summary>
internal sealed class SkyPass(Gpu gpu)
{
    private readonly ShaderProgram program = new(gpu.Gl, "sky");
    private readonly ConditionalWeakTable<Sky, SkyMeshes> meshes = [];

    public void Draw(in View view)
    {
        var parts = meshes.GetValue(view.Sky, static sky => new SkyMeshes(sky));
        var lens = view.IsFlat ? Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(1f, 1f, 1f, 2f) : view.Projection;
        var look = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, view.Forward, view.Up) * lens;
        var gapStart = Vector4.Transform(Vector3.Forward * (view.FogStart + view.FogLength * View.DissolveStart), view.Projection);
        gpu.Use(blend: true, depthTest: true);
        gpu.Gl.BlendFunc(BlendingFactor.OneMinusDstAlpha, BlendingFactor.One);
        program.Use().Set("depth", gapStart.Z / gapStart.W);
        Draw(parts.Hills, look);
        Draw(parts.Clouds, Matrix4x4.CreateRotationY(view.Sky.Rotation * Scalar.ToRadians) * look);
        Draw(parts.Dome, look);
    }

    private void Draw(Mesh? mesh, in Matrix4x4 projection)
    {
        if (mesh is not null)
        {
            program.Set("skyProjection", projection);
            gpu[mesh].Draw();
        }
    }
}
