using Silk.NET.OpenGL;

namespace Vorn.Desktop.Drawing.Gpu;

internal static class GlStates
{
    /// <summary>For meshes: opaque, sorted by depth, seen from outside only.</summary>
    public static void UseSolidState(this GL gl)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);

        // The engine's space is left-handed, so the outside of a triangle runs clockwise on screen.
        gl.FrontFace(FrontFaceDirection.CW);
    }

    /// <summary>For the interface: blended, in the order drawn.</summary>
    public static void UseFlatState(this GL gl)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
    }
}
