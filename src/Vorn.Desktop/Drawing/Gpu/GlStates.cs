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

    /// <summary>Says that each vertex in the bound buffer is made of that many floats for each attribute in turn.</summary>
    public static void DescribeVertex(this GL gl, int[] attributeSizes)
    {
        var (stride, offset) = ((uint)attributeSizes.Sum() * sizeof(float), 0);
        for (var i = 0u; i < attributeSizes.Length; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, attributeSizes[i], VertexAttribPointerType.Float, false, stride, offset);
            offset += attributeSizes[i] * sizeof(float);
        }
    }
}
